/*
 * Shows placeholder ads, the share sheet and the notice that progress is not kept. Each scene gets
 * its condition from its setup: ads switched on, a site address, or a data folder owner. The ad
 * scenes also advance the clock, since the ads depend on elapsed time.
 */
namespace Patience.Tools.Gallery;

/// <summary>The panels that stand in for an ad and for the system's share sheet, and what the player hears of a data folder that is another user's.</summary>
public static class ServiceScenes
{
    /// <summary>
    /// Waited out in seconds before the click in AddCard that asks for an ad.
    /// </summary>
    private const double UntilAdsHaveStarted = 12;

    private static readonly TestSetup WithAds = new() { Settings = new() { Ads = AdsMode.Placeholder } };

    public static IEnumerable<GalleryScene> All =>
    [
        new("PLACEHOLDER_AD", ChangeDeal) { Setup = WithAds },
        new("PLACEHOLDER_AD-countdown", app => AddCard(app, secondsWatched: 2.5)) { Setup = WithAds },
        new("PLACEHOLDER_AD-rewarded", app => AddCard(app, secondsWatched: 6)) { Setup = WithAds },
        new("SHARE", Share) { Setup = new() { Settings = new() { SiteAddress = "https://example.org" } } },
        new("SHARE-copied", CopyText),
        new("PROGRESS_NOT_KEPT-owned", app => app.Open(WindowType.PROGRESS_NOT_KEPT)) { Setup = OwnedBy(new("root")) },
        new("PROGRESS_NOT_KEPT-outside", app => app.Open(WindowType.PROGRESS_NOT_KEPT)) { Setup = OwnedBy(new(null)) },
        new("PROGRESS_NOT_KEPT-theirs", app => app.Open(WindowType.PROGRESS_NOT_KEPT)) { Setup = OwnedBy(new("root", IsWayBack: false)) },
        new("PROGRESS_NOT_KEPT-store", app => app.Open(WindowType.PROGRESS_NOT_KEPT)) { Setup = OwnedBy(new("neighbour", IsWayBack: false, IsStoreOnly: true)) },
        new("PROGRESS_NOT_KEPT-storeOutside", app => app.Open(WindowType.PROGRESS_NOT_KEPT)) { Setup = OwnedBy(new(null, IsWayBack: false, IsStoreOnly: true)) },
    ];

    /// <summary>
    /// Replaces just the two data folder values and keeps the other services as they were
    /// connected.
    /// </summary>
    private static TestSetup OwnedBy(DataFolderOwner owner) => new() { Connect = services => services with { IsDataFolderReadOnly = true, DataFolderOwner = owner } };

    /// <summary>
    /// Passes the interval between ads by one second, so that the next deal brings one up.
    /// </summary>
    private static void ChangeDeal(TestApp app)
    {
        app.Advance(Constants.DEFAULT_INTERVAL_BETWEEN_ADS_IN_SECONDS + 1);
        app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, 1);
    }

    /// <summary>
    /// The order matters: cards are collected, the game is won, and only then is the album opened
    /// to add them. Watching for 2.5 seconds catches the countdown, 6 the reward.
    /// </summary>
    private static void AddCard(TestApp app, double secondsWatched)
    {
        app.Collect(cards: 2, pieces: 5);
        app.Win();
        app.OpenAlbumScreen();
        app.Advance(UntilAdsHaveStarted);
        app.Click(app.Texts.AddToAlbum);
        app.Advance(secondsWatched);
    }

    private static void Share(TestApp app)
    {
        app.Registry.ShareManager.ShareApp();
        app.Settle();
    }

    /// <summary>
    /// The copy button is on the share sheet, so the sheet has to be opened first.
    /// </summary>
    private static void CopyText(TestApp app)
    {
        Share(app);
        app.Click(app.Texts.ShareCopyText);
    }
}
