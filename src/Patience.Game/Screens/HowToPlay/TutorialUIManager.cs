namespace Patience.Game.Screens;

/// <summary>How to play the variant on the table: a list of pages, whose screenshots play while they can be seen.</summary>
public sealed class TutorialUIManager : DialogWindow
{
    private const float ShareInViewToPlay = 0.4f;

    private readonly List<TutorialPageUiConnector> _pages = [];
    private ScrollView? _list;

    protected override float LandscapeWidth => 1780;

    // It opens unasked, when the player's next click may be on its way to a card.
    protected override bool ClosesOnClickBeside => false;

    protected override Node Build()
    {
        var variant = GameManager.CurrentGameData.SolitaireType;
        var rules = Dictionaries.GamesDictionary[variant].RulesSet;
        _pages.AddRange(new TutorialPages(Texts).Of(variant).Select(page => new TutorialPageUiConnector(page, rules, IsPortrait)));
        _list = Scroll(Column(_pages));
        _list.Scrolled += PlayScreenshotsInView;
        return Dialog(Header(Texts.LongGameNameText(variant, shortName: true)), _list, Stack(CloseButton()));
    }

    protected override void OnLayout() => Run(Wait.EndOfFrame, PlayScreenshotsInView);

    private void PlayScreenshotsInView()
    {
        var view = _list!.PixelBounds;
        foreach (var screenshot in _pages.Select(page => page.Screenshot).OfType<TutorialScreenshotUiManager>())
        {
            var box = screenshot.PixelBounds;
            // One that has begun goes on while any of it shows, since stopping makes its cards jump home.
            screenshot.IsPlaying = SKRect.Intersect(view, box).Height > (screenshot.IsPlaying ? 0 : ShareInViewToPlay * box.Height);
        }
    }
}
