namespace Patience.Tests.Game.Gameplay;

public class LongPileTests
{
    /// <summary>The foot of a two is the one long bar of its rank sign, and the first thing that the next card would hide.</summary>
    [Fact]
    public void ARankShowsDownToItsFootInAPileOfTwentySixCards()
    {
        using var app = TestApp.Start();
        var cards = from suit in "SH" from rank in "KQJT98765432A" select $"{rank}{suit}";
        app.DealEndgame(SolitaireType.SCORPION, "p0: " + string.Join(' ', cards.OrderBy(card => card[0])));
        var pile = app.Game.Piles[0].Cards;
        Assert.Equal("2S", $"{pile[0]}");
        var (two, next) = (app.Board.ViewOf(pile[0]).PixelBounds, app.Board.ViewOf(pile[1]).PixelBounds);

        using var image = app.Stage.Capture();
        using var pixels = image.PeekPixels();
        var acrossTheFoot = Enumerable.Range((int)(two.Left + 0.07f * two.Width), (int)(0.1f * two.Width));
        var lowerThird = Enumerable.Range((int)float.Lerp(two.Top, next.Top, 2f / 3), (int)(next.Top - two.Top) / 3);

        Assert.Contains(lowerThird, y => acrossTheFoot.All(x => pixels.GetPixelColor(x, y).Green < 100));
    }
}
