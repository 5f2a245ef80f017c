/*
 * Lays out one page in the constructor, for the orientation passed in. A page without a screenshot
 * becomes a highlighted text box; otherwise Choreographer turns the screenshot into a script under
 * the variant's rules, and a TutorialScreenshotUiManager is made to show it.
 */
namespace Patience.Game.Screens;

/// <summary>The view of one how-to-play page: its text, with the screenshot under it in portrait and beside it in landscape.</summary>
public sealed class TutorialPageUiConnector : Stack
{
    private const float PortraitScreenshotHeight = 760;
    private const float LandscapeScreenshotHeight = 660;
    private const float LandscapeScreenshotWidth = 860;

    public TutorialPageUiConnector(TutorialPageSetup page, BaseGameRules rules, bool isPortrait)
    {
        var text = Text(Texts.Plain(page.PageText).In(FontType.TUTORIAL), Lettering.Body.AtStart with { Size = 40 });
        if (page.Screenshot is null)
        {
            this.Padded(30, 26).Backed(Boxes.Highlight).With(Column(text));
            return;
        }

        var script = Choreographer.Arrange(page.Screenshot, rules, Singletons.Instance.OptionsManager);
        Screenshot = new(script, isPortrait ? PortraitScreenshotHeight : LandscapeScreenshotHeight);
        var words = Column(text).Padded(12, 8);
        this.Padded(18).Backed(Boxes.Line)
            .With(isPortrait ? Column(words, Screenshot) : Row(Screenshot.Wide(LandscapeScreenshotWidth), words.Flexible()));
    }

    /// <summary>
    /// Null on a text-only page, as the constructor returns before setting it; TutorialUIManager
    /// passes over such pages when it decides which screenshots play.
    /// </summary>
    public TutorialScreenshotUiManager? Screenshot { get; }
}
