/*
 * Lists scenes of the menus, options and dialogs, each a name with the steps that bring a window
 * into the wanted state. The helpers below hold the shared steps: deal a variant first, click a
 * text, scroll or type a name. Scenes that depend on configured addresses or on another edition
 * replace the default setup, which takes effect before their steps run.
 */
namespace Patience.Tools.Gallery;

/// <summary>The menus, the options and their dialogs, in their further states and editions.</summary>
public static class MenuScenes
{
    /// <summary>
    /// Shared by the options, feedback and rating scenes and by one of the two privacy scenes; the
    /// other, PRIVACY_POLICY-page, runs without addresses.
    /// </summary>
    private static readonly TestSetup WithAddresses = new()
    {
        Settings = new()
        {
            FeedbackMailAddress = "support@example.com",
            PrivacyMailAddress = "privacy@example.com",
            PrivacyAddress = "https://example.com/privacy",
            StoreAddress = "https://example.com/store",
        },
    };

    private static readonly (string Name, ApplicationType Edition)[] SmallEditions =
    [
        ("klondike", ApplicationType.ANDROID_SOLITAIRE), ("spider", ApplicationType.ANDROID_SPIDER), ("freecell", ApplicationType.ANDROID_FREECELL),
    ];

    /// <summary>
    /// The scrolled options scenes divide by 4f to get 0.25, 0.5, 0.75 and 1; whole-number division
    /// would give 0 for the first three.
    /// </summary>
    public static IEnumerable<GalleryScene> All =>
    [
        new("NEW_GAME-vegas", app => OpenOver(app, SolitaireType.VEGAS_3_CARDS, WindowType.NEW_GAME)),
        new("MORE_GAMES-scorpion", app => OpenOver(app, SolitaireType.EASY_SCORPION, WindowType.MORE_GAMES)),
        new("NUMBERED_GAME_FROM_OPTIONS-freecell", app => OpenOver(app, SolitaireType.CLASSIC_FREECELL, WindowType.NUMBERED_GAME_FROM_OPTIONS)),
        .. Enumerable.Range(1, 4).Select(quarter =>
            new GalleryScene($"OPTIONS-scrolled-{quarter}", app => ScrollOptions(app, quarter / 4f)) { Setup = WithAddresses }),
        new("VISUAL_STYLES-fronts", app => OpenAndClick(app, WindowType.OPTIONS, app.Texts.CardsFront)),
        new("VISUAL_STYLES-backs", app => OpenAndClick(app, WindowType.OPTIONS, app.Texts.CardsBack)),
        new("CHANGE_PLAYER_NAME_FROM_OPTION-short", app => EnterName(app, "A")),
        new("CHANGE_PLAYER_NAME_FROM_OPTION-long", app => EnterName(app, new string('W', 30))),
        new("CHANGE_PLAYER_NAME_FROM_OPTION-forbidden", app => EnterName(app, "Ann <3")),
        new("PRIVACY_POLICY-address", app => app.Open(WindowType.PRIVACY_POLICY)) { Setup = WithAddresses },
        new("PRIVACY_POLICY-page", app => OpenAndClick(app, WindowType.PRIVACY_POLICY, app.Texts.PrivacyPolicy)),
        new("FEEDBACK", app => app.Open(WindowType.FEEDBACK)) { Setup = WithAddresses },
        new("FEEDBACK-no-mail-program", FailToSendFeedback) { Setup = WithAddresses },
        new("RATE_US", app => OpenFadingIn(app, WindowType.RATE_US)) { Setup = WithAddresses },
        new("CHANGE_PLAYER_NAME_AFTER_END_GAME", app => OpenFadingIn(app, WindowType.CHANGE_PLAYER_NAME_AFTER_END_GAME)),
        .. InSmallEditions(WindowType.MORE_GAMES, app => app.Open(WindowType.MORE_GAMES)),
        .. InSmallEditions(WindowType.OPTIONS, app => ScrollOptions(app, 0.6f)),
        .. InSmallEditions(WindowType.VISUAL_STYLES, app => app.Open(WindowType.VISUAL_STYLES)),
    ];

    /// <summary>
    /// Makes one scene per small edition, named for example MORE_GAMES-klondike-edition. The
    /// edition is part of the setup, as the app must start with it.
    /// </summary>
    private static IEnumerable<GalleryScene> InSmallEditions(WindowType window, Action<TestApp> play) => SmallEditions.Select(row =>
        new GalleryScene($"{window}-{row.Name}-edition", play) { Setup = new() { Settings = new() { Edition = row.Edition } } });

    /// <summary>
    /// Deals before opening, so that the window comes up over the given variant and not over the
    /// deal the app started with.
    /// </summary>
    private static void OpenOver(TestApp app, SolitaireType variant, WindowType window)
    {
        app.DealNumbered(variant, 1);
        app.Open(window);
    }

    private static void OpenFadingIn(TestApp app, WindowType window)
    {
        app.Open(window);
        app.Advance(seconds: 1);
    }

    /// <summary>
    /// The target is a text from app.Texts, so the click finds its button in whichever language the
    /// scene is played.
    /// </summary>
    private static void OpenAndClick(TestApp app, WindowType window, string target)
    {
        app.Open(window);
        app.Click(target);
        app.Settle();
    }

    /// <summary>
    /// Both the refusal and the expected error are set before the click, since it is the click that
    /// tries to open the mail program.
    /// </summary>
    private static void FailToSendFeedback(TestApp app)
    {
        app.Devices.RefusesLinks = true;
        app.ExpectError(ErrorSource.OPEN_MAIL_FOR_FEEDBACK_FAILED);
        OpenAndClick(app, WindowType.FEEDBACK, app.Texts.Send);
    }

    /// <summary>
    /// Looks only inside the options window. Single throws unless there is exactly one scroll view
    /// there, so a second one would break these scenes.
    /// </summary>
    private static void ScrollOptions(TestApp app, float position)
    {
        app.Open(WindowType.OPTIONS);
        app.Find($"{WindowType.OPTIONS}").Descendants().OfType<ScrollView>().Single().NormalizedPosition = position;
    }

    /// <summary>
    /// Enter submits the name, so the picture shows how the game answers a short, long or forbidden
    /// one.
    /// </summary>
    private static void EnterName(TestApp app, string name)
    {
        app.Open(WindowType.CHANGE_PLAYER_NAME_FROM_OPTION);
        app.Type(name);
        app.Press(Key.Enter);
        app.Settle();
    }
}
