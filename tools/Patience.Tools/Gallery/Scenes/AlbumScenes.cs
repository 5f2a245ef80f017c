/*
 * Lists the gallery scenes around the album, each a name and the steps that lead a new game to
 * that moment. Most steps follow one path: Collect sets up cards and pieces, Win ends a deal,
 * OpenAlbumScreen goes on to the album, and a final Advance picks the instant to show. The helpers
 * differ in where on that path they stop. Collect has to come before Win for the end screen to
 * start from that collection.
 */
namespace Patience.Tools.Gallery;

/// <summary>The album icon, the albums window, and the album screen in each state and in the middle of each animation.</summary>
public static class AlbumScenes
{
    /// <summary>
    /// Seconds of game time after which these screens are shown at rest.
    /// </summary>
    private const double UntilAtRest = 4;

    /// <summary>
    /// The seconds are game time, and each names a moment within an animation, so a change to an
    /// animation's timing can leave a scene showing a different phase than its name says.
    /// </summary>
    public static IEnumerable<GalleryScene> All =>
    [
        new("END_GAME-album-icon", app => WinAndWait(app, pieces: 2, UntilAtRest)),
        new("END_GAME-album-icon-glow", app => WinAndWait(app, pieces: 5, seconds: 3)),
        new("END_GAME-album-icon-complete", app => WinAndWait(app, pieces: 5, seconds: 6)),

        Browsing("", turns: 0),
        Browsing("-complete", turns: -1),
        Browsing("-locked", turns: 1),

        new("VUV_STORIES_END_GAME-introduction", MeetVuv),
        Opened("", cards: 2, pieces: 3, UntilAtRest),
        Opened("-fading-in", cards: 2, pieces: 3, seconds: 0.3),
        Opened("-unlocking", cards: 2, pieces: 3, seconds: 1.1),
        Opened("-revealing", cards: 2, pieces: 3, seconds: 1.5),
        Opened("-last-piece", cards: 8, pieces: 5, seconds: 2.4),
        Opened("-complete", cards: 8, pieces: 5, seconds: 5.05),
        Opened("-explanation", cards: 2, pieces: 1, UntilAtRest, app => ClickTwice(app, "card-3")),
        Opened("-ad-loading", cards: 8, pieces: 5, UntilAtRest, app => app.Ui.OpenDevIvereveLoadingRewardMessage()),
        Opened("-ad-closed-early", cards: 8, pieces: 5, UntilAtRest, app => app.Ui.OpenVuvStorieWatchUntilTheEndMessage()),
        Adding("-lifting", cards: 8, seconds: 0.8),
        Adding("-flying", cards: 8, seconds: 1.5),
        Adding("-arriving", cards: 8, seconds: 2),
        Adding("-glint", cards: 8, seconds: 3.05),
        Adding("-turning-over", cards: 8, seconds: 4.4),
        Adding("-turning", cards: 8, seconds: 4.55),
        Adding("-next-card", cards: 8, seconds: 5.3),
        Adding("-story-complete", cards: 17, seconds: 3.9),
        Adding("-next-story", cards: 17, seconds: 10),
        Adding("-farewell", cards: 35, seconds: 10),
    ];

    /// <summary>
    /// Only the sign of turns counts: a negative number clicks "back" once, a positive one
    /// "forward" once, and 0 stays on the album shown first.
    /// </summary>
    private static GalleryScene Browsing(string state, int turns) => new($"VUV_STORIES_ALBUMS{state}", app =>
    {
        app.Collect(cards: 8, pieces: 3);
        app.Ui.DisplayCollectibleAlbums();
        if (turns != 0) app.Click(turns < 0 ? "back" : "forward");
        app.Advance(UntilAtRest);
    });

    /// <summary>
    /// The optional step runs after the given seconds, and then 2 more pass for its effect to show.
    /// The "-explanation" scene thus waits 4 seconds, clicks the card twice and waits 2.
    /// </summary>
    private static GalleryScene Opened(string state, int cards, int pieces, double seconds, Action<TestApp>? then = null) =>
        new($"VUV_STORIES_END_GAME{state}", app =>
        {
            WinAndOpen(app, cards, pieces, seconds);
            if (then is null) return;
            then(app);
            app.Advance(2);
        });

    /// <summary>
    /// Here the seconds count from the click, not from the opening, because the screen first comes
    /// to rest. The button is found by its text in the current language, so the scene works in
    /// every language.
    /// </summary>
    private static GalleryScene Adding(string state, int cards, double seconds) => new($"VUV_STORIES_END_GAME{state}", app =>
    {
        WinAndOpen(app, cards, pieces: 5, UntilAtRest);
        app.Click(app.Texts.AddToAlbum);
        app.Advance(seconds);
    });

    /// <summary>
    /// Stays on the end screen, where the album icon is; only the number of pieces varies.
    /// </summary>
    private static void WinAndWait(TestApp app, int pieces, double seconds)
    {
        app.Collect(cards: 0, pieces);
        app.Win();
        app.Advance(seconds);
    }

    private static void WinAndOpen(TestApp app, int cards, int pieces, double seconds)
    {
        app.Collect(cards, pieces);
        app.Win();
        app.OpenAlbumScreen();
        app.Advance(seconds);
    }

    /// <summary>
    /// Wins without calling Collect, unlike the other album screens, so the player arrives with no
    /// prepared collection.
    /// </summary>
    private static void MeetVuv(TestApp app)
    {
        app.Win();
        app.OpenAlbumScreen();
        app.Advance(UntilAtRest);
    }

    /// <summary>
    /// Lets a second pass between the clicks, so that the first has taken effect before the second.
    /// </summary>
    private static void ClickTwice(TestApp app, string target)
    {
        app.Click(target);
        app.Advance(1);
        app.Click(target);
    }
}
