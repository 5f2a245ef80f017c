/*
 * Drags cards with a simulated pointer and checks where they come to rest. The constructor deals
 * the same small endgame for each test, and Dispose closes the app. Hold presses on a card and
 * moves it by shares of the card size, but leaves the button down, so a test must release it
 * itself or interrupt the drag first.
 */
namespace Patience.Tests.Game.Gameplay;

public sealed class DragTests : IDisposable
{
    private readonly TestApp _app = TestApp.Start();

    /// <summary>
    /// Brackets mark face-down cards and the last card named lies on top. The jack of hearts has a
    /// black queen on either side, while p5 and p6 stay empty for a king.
    /// </summary>
    public DragTests() => _app.DealEndgame(
        SolitaireType.KLONDIKE_1_CARD, "w: KD", "p0: QS", "p1: [KS] JH TS", "p2: QC", "p3: [QH] [JS] KC", "p4: KH");

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// At 1.9 widths the group lies mostly over p3, but the king there refuses a jack, so the
    /// slight overlap with p2 decides.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0, "p0")]
    [InlineData(0.3f, 0, "p2")]
    [InlineData(1.9f, 1, "p2")]
    [InlineData(1, 1.4f, "p1")]
    [InlineData(3, 0, "p1")]
    public void AGroupGoesToTheZoneItOverlapsOrElseFliesBack(float across, float down, string place)
    {
        _app.Stage.Pointer.Release(_app.Hold("JH", across, down));

        _app.AssertPicturesMatchCards();
        Assert.Equal([place, place], [_app.PlaceOf("JH"), _app.PlaceOf("TS")]);
        Assert.Equal(place == "p1", _app.Devices.PlayedClips.Contains("drag-reverted"));
        Assert.Equal(1, _app.Counters.Drags);
    }

    [Fact]
    public void OfTwoZonesTheOneMostlyCoveredWins()
    {
        // Both p5 and p6 are empty and would take the king, so the larger overlap has to settle
        // it.
        _app.Stage.Pointer.Release(_app.Hold("KH", across: 1.9f, down: 0));

        Assert.Equal("p6", _app.PlaceOf("KH"));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("resize")]
    public void AnInterruptedDragMovesNothing(string interruption)
    {
        var pixel = _app.Hold("JH", across: 1, down: 0);
        if (interruption == "focus") _app.SetFocus(false);
        else _app.Resize(TestSetup.Portrait);
        // Releasing here would normally drop the group on p2, so the interruption must already
        // have ended the drag.
        _app.Stage.Pointer.Release(pixel);

        _app.AssertPicturesMatchCards();
        Assert.Equal("p1", _app.PlaceOf("JH"));
    }

    [Fact]
    public void TheSpaceKeyDoesNotRedealTheCardInTheHand()
    {
        var pixel = _app.Hold("KD", across: 0, down: 3);
        _app.Press(Key.Space);
        Assert.Equal("w", _app.PlaceOf("KD"));

        _app.Stage.Pointer.Release(pixel);
        // The card has to land back on the waste before Space can turn the waste over into the
        // stock.
        _app.Settle();
        _app.Press(Key.Space);
        Assert.Equal("s", _app.PlaceOf("KD"));
    }

    [Fact]
    public void ThePointerIsAHandOnlyOverCardsThatCanBePlayed()
    {
        Assert.Equal([CursorShape.Hand, CursorShape.Arrow], [CursorOver("JH"), CursorOver("KS")]);

        CursorShape CursorOver(string card)
        {
            _app.Stage.Pointer.Move(_app.GripOf(_app.Card(card)));
            _app.Host.Step();
            return _app.Devices.Cursor;
        }
    }
}
