using Patience.Tools.Gallery;

namespace Patience.Tests.Game.Theme;

public sealed class PagingTests
{
    /// <summary>The paging buttons that a window may show, from the earliest to the latest. The lock bars the way on.</summary>
    private static readonly string[] Buttons = ["back-far", "back", "forward", "forward-far", "lock"];

    /// <summary>A window's scene, the things on its page in their order, and whether a page turns by moving them.</summary>
    private static readonly (string Scene, Type Item, bool Moves)[] Windows =
    [
        ("DAILY_CHALLENGE-all-solved", typeof(DailyChallengeUiConnector), true),
        ("MASTERS_WAY", typeof(RudivozIduChallengeUiConnector), true),
        ("MASTERS_WAY-filled", typeof(RudivozIduChallengeUiConnector), true),
        ("MASTERS_WAY-locked", typeof(RudivozIduChallengeUiConnector), false),
        ("VUV_STORIES_ALBUMS", typeof(AlbumCard), false),
        ("VUV_STORIES_END_GAME", typeof(AlbumCard), true),
    ];

    public static TheoryData<string, Language, bool> Cases => new(
        from window in Windows
        from language in new[] { Language.HEBREW, Language.ARABIC, Language.ENGLISH }
        from isPortrait in new[] { false, true }
        select (window.Scene, language, isPortrait));

    /// <summary>
    /// Whichever way a window lays out its order, the buttons that go on sit on the side where it goes on, point there, and
    /// turn the page by moving what is on it the other way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryArrowSitsPointsAndTurnsTheWayItsWindowsOrderRuns(string scene, Language language, bool isPortrait)
    {
        var window = Windows.Single(window => window.Scene == scene);
        var play = GalleryScenes.All.Single(candidate => candidate.Name == scene);
        using var app = TestApp.Start(play.Setup with { Size = isPortrait ? TestSetup.Portrait : TestSetup.Landscape });
        app.GameManager.ChangeLanguage(language, LanguageChangeOrigin.OPTIONS);
        play.Play(app);
        app.Settle();

        var items = app.Windows.TopWindow!.Descendants().Where(node => node.GetType().IsAssignableTo(window.Item)).ToList();
        var first = items[0];
        var laterLiesRight = items[^1].PixelCenter.X > first.PixelCenter.X;
        var onward = laterLiesRight ? 1 : -1;
        var buttons = Buttons.Where(app.Shows).Select(app.Find).ToList();
        var onwardPlaces = buttons.Select(button => button.PixelCenter.X * onward).ToList();
        Assert.Equal(onwardPlaces.Order(), onwardPlaces);

        using var image = app.Stage.Capture();
        using var screen = SKBitmap.FromImage(image);
        foreach (var arrow in buttons.Where(button => button.Name != "lock"))
        {
            Assert.Equal(arrow.Name.StartsWith("forward", StringComparison.Ordinal) == laterLiesRight, PointsRight(screen, arrow));
        }

        if (!window.Moves) return;
        var before = first.PixelCenter.X;
        app.Click("forward");
        app.Advance(seconds: 0.1);
        Assert.True((first.PixelCenter.X - before) * onward < -10, $"From {before} to {first.PixelCenter.X}");
    }

    /// <summary>A chevron points away from its open end, the end where its strokes lie furthest apart.</summary>
    private static bool PointsRight(SKBitmap screen, Node button)
    {
        var box = SKRectI.Round(button.Descendants().OfType<Image>().Single().PixelBounds);
        var face = screen.GetPixel(box.Left, box.Top);
        var spans = Enumerable.Range(box.Left, box.Width)
            .Select(x => Enumerable.Range(box.Top, box.Height).Where(y => IsInk(screen.GetPixel(x, y))).ToList())
            .Where(inked => inked.Count > 0).Select(inked => inked[^1] - inked[0]).ToList();
        var end = Math.Max(1, spans.Count / 5);
        return spans.Take(end).Average() > spans.TakeLast(end).Average();

        bool IsInk(SKColor pixel) =>
            Math.Abs(pixel.Red - face.Red) + Math.Abs(pixel.Green - face.Green) + Math.Abs(pixel.Blue - face.Blue) > 96;
    }
}
