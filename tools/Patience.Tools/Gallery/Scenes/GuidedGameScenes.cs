/*
 * Builds the onboarding scenes: two of the suggestion, three for each chapter up to LastChapter,
 * and two special cases in chapters 3 and 2. Chapter deals its table before it runs the given
 * steps, so the steps can rely on that table.
 */
namespace Patience.Tools.Gallery;

/// <summary>The offer of the guided game, and each chapter at its start, at a hint and won.</summary>
public static class GuidedGameScenes
{
    public static IEnumerable<GalleryScene> All =>
    [
        new("ONBOARDING", app =>
        {
            app.Ui.OnboardingShowSuggestion();
            app.Advance(1);
        }),
        new("ONBOARDING-message", app =>
        {
            app.Ui.OnboardingShowSuggestion();
            app.GameManager.UserRequestedToSaveGame();
            app.Advance(1);
        }),
        .. Enumerable.Range(1, OnboardingUiData.LastChapter).SelectMany(ScenesOf),
        Chapter(3, "left-handed", app =>
        {
            app.Options.ChangeOption(OptionType.RIGHT_HANDED);
            // Runs after the option has changed, so that windows already open are built again
            // under the new setting.
            app.Windows.RebuildOpenWindows();
            ShowHint(app, afterMoves: 0);
        }),
        Chapter(2, "long-pile", app =>
        {
            app.Play("p3-p1", "p4-p5", "p6-p1:2", "p2-p1", "p4-p1");
            ShowHint(app, afterMoves: 0);
        }),
    ];

    private static IEnumerable<GalleryScene> ScenesOf(int number) =>
    [
        Chapter(number, "start", app => app.Advance(1)),
        Chapter(number, "hint", app => ShowHint(app, afterMoves: number)),
        Chapter(number, "won", app =>
        {
            app.FollowHintsToWin();
            app.Advance(3);
        }),
    ];

    private static GalleryScene Chapter(int number, string moment, Action<TestApp> play) => new($"ONBOARDING-{number}-{moment}", app =>
    {
        app.DealChapter(number);
        // In a language the guided game does not speak, the steps are skipped and the picture
        // shows just the dealt chapter.
        if (OnboardingUiManager.SpeaksActiveLanguage) play(app);
    });

    /// <summary>
    /// The hint scene of chapter 3 follows three hints, then waits for the next one. With 0 it
    /// waits for a hint on the table as it stands.
    /// </summary>
    private static void ShowHint(TestApp app, int afterMoves)
    {
        for (var move = 0; move < afterMoves; move++) app.FollowHint();
        app.AwaitHint();
        app.Advance(0.6);
    }
}
