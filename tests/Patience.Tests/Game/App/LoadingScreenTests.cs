/*
 * Follows the loading screen through two uses: at the start it is opaque and shows its spinner,
 * and between tutorial chapters it is a plain curtain.
 */
namespace Patience.Tests.Game.App;

public sealed class LoadingScreenTests
{
    [Fact]
    public void TheStartIsCoveredWithTheSpinnerAndTheCurtainBetweenChaptersHidesTheNextDealWithoutIt()
    {
        using var app = TestApp.Launch();
        var screen = app.Registry.LoadingScreen;
        app.Advance(0.02);
        Assert.True(screen is { IsLive: true, Opacity: 1 });
        Assert.Contains(screen.Descendants().OfType<Image>(), image => image.IsLive);

        app.AdvanceUntil(() => app.Registry.Game is not null && !screen.IsActive);
        app.DealChapter(1);
        var chapter = app.Game;
        app.Ui.OnboardingMovetoNextChapter();
        float? opacityWhenDealt = null;
        app.AdvanceUntil(() =>
        {
            // Runs at each step of the wait. The opacity is kept only from the first step at which
            // the new game exists, and must be 1 there, so the change of deal is never seen.
            if (app.Registry.Game != chapter) opacityWhenDealt ??= screen.Opacity;
            Assert.DoesNotContain(screen.Descendants().OfType<Image>(), image => image.IsLive);
            return opacityWhenDealt is not null && !screen.IsActive;
        });

        Assert.Equal((1, 2), (opacityWhenDealt, app.GameManager.CurrentGameData.OnboardingChapterNumber));
    }
}
