/*
 * Opens each dialog in a test app and checks which links reach the fake device, which window stays
 * on top and what is counted. Most tests share one setup with addresses filled in; the privacy
 * test also runs without them to get the built-in page. Several tests rotate the screen midway, so
 * a dialog's state has to outlive the new layout.
 */
namespace Patience.Tests.Game.Screens;

/// <summary>The dialogs that lead out of the game: feedback, privacy and rating.</summary>
public class ContactDialogTests
{
    private const string DiagnosticsSwitch = "Add diagnostic data";

    private static readonly TestSetup WithAddresses = new()
    {
        Settings = new()
        {
            FeedbackMailAddress = "help@example.com",
            PrivacyAddress = "https://example.com/privacy",
            StoreAddress = "https://example.com/store",
        },
    };

    [Fact]
    public void FeedbackNamesTheSystemOnlyWhenAllowedAndFallsBackToTheAddress()
    {
        using var app = TestApp.Start(WithAddresses);
        app.Open(WindowType.OPTIONS);
        app.Click("Send Feedback");

        // The first mail goes out with the switch as it stands at opening, the second after one
        // click and a rotation, so the choice must survive the resize. This gives the expected
        // order true, false below.
        app.Click("Send");
        app.Click(DiagnosticsSwitch);
        app.Resize(TestSetup.Portrait);
        app.Click("Send");

        // The link carries its text percent-encoded, so the name has to be escaped the same way
        // before searching for it.
        var system = Uri.EscapeDataString(app.Stage.Machine.SystemName);
        Assert.All(app.Devices.OpenedLinks, link => Assert.StartsWith("mailto:help@example.com?", link, StringComparison.Ordinal));
        Assert.Equal([true, false], app.Devices.OpenedLinks.Select(link => link.Contains(system, StringComparison.Ordinal)));

        app.Devices.RefusesLinks = true;
        app.ExpectError(ErrorSource.OPEN_MAIL_FOR_FEEDBACK_FAILED);
        app.Click("Send");
        Assert.Contains(app.ShownTexts, text => text.Contains("help@example.com", StringComparison.Ordinal));
    }

    [Fact]
    public void TheHiddenGestureTouchesTheManualSaveOnlyOnceItIsConfirmed()
    {
        using var app = TestApp.Start(WithAddresses);
        app.DealNumbered(SolitaireType.CLASSIC_GOLF, 1);
        app.GameManager.UserRequestedToSaveGame();

        // Six quick clicks make the gesture. The pause discards the first five, so the next five
        // leave the dialog on top, and the single click after them is the sixth, even though the
        // dialog was opened again in between.
        ClickQuickly(times: 5);
        app.Advance(seconds: 1);
        ClickQuickly(times: 5);
        Assert.Equal(WindowType.FEEDBACK, app.TopWindow);
        ClickQuickly(times: 1);
        app.Click("No");

        // Loading still gives the golf game, so answering No left the save alone. Confirming ends
        // on Klondike, which is how the game type tells the two answers apart.
        app.GameManager.UserRequestedToLoadGame();
        app.Click("Yes");
        app.Settle();
        Assert.Equal(SolitaireType.CLASSIC_GOLF, app.Game.SolitaireType);

        ClickQuickly(times: 6);
        app.Click("Yes");
        app.Settle();
        Assert.Equal(SolitaireType.KLONDIKE_1_CARD, app.Game.SolitaireType);

        void ClickQuickly(int times)
        {
            app.Open(WindowType.FEEDBACK);
            for (var click = 0; click < times; click++) app.Click(DiagnosticsSwitch);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePrivacyPageIsTheMakersOrElseTheShippedOne(bool hasAddress)
    {
        using var app = TestApp.Start(hasAddress ? WithAddresses : new());
        app.Open(WindowType.PRIVACY_POLICY);

        app.Click("Privacy Policy");
        app.Resize(TestSetup.Portrait);

        // The whole list is compared, so a rotation that opened the link a second time would fail
        // here.
        Assert.Equal(hasAddress ? ["https://example.com/privacy"] : [], app.Devices.OpenedLinks);
        Assert.Equal(!hasAddress, app.Shows("What stays on this computer"));
    }

    [Theory]
    [InlineData("Rate Us", 0, 1)]
    [InlineData("close", 1, 0)]
    [InlineData(null, 1, 0)]
    public void OnlyLeavingTheRatingRequestCountsAsADismissal(string? button, int dismissals, int links)
    {
        using var app = TestApp.Start(WithAddresses);
        app.Open(WindowType.RATE_US);
        // Rotation must not pass for leaving the dialog, or the counter below would be one too
        // high.
        app.Resize(TestSetup.Portrait);

        if (button is null) app.Press(Key.Escape);
        else app.Click(button);

        Assert.Equal(dismissals, app.GameManager.GameManagerData.ApplicationRateSuggestionsCounter);
        Assert.Equal((null, links), (app.TopWindow, app.Devices.OpenedLinks.Count));
    }
}
