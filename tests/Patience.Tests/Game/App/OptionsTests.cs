/*
 * Checks how options are switched, stored, repaired and applied to the window. A preferences store
 * in memory stands for the disk: LoseUnflushed drops what was not flushed, and a new
 * OptionsManager or a second TestApp on the same store shows what a later run would read. The
 * orientation and full-screen tests look at the running screen instead.
 */
using System.Text.Json.Nodes;

namespace Patience.Tests.Game.App;

public sealed class OptionsTests
{
    /// <summary>
    /// These have more than an on and off state or are otherwise unfit for the flip test. A new
    /// OptionType is tested as a switch unless it is listed here.
    /// </summary>
    private static readonly OptionType[] NotSwitches =
    [
        OptionType.BACKGROUND, OptionType.CARD_FRONT, OptionType.CARD_BACK, OptionType.RECORD_STATISTICS,
        OptionType.DISPLAY_STOCK_SIZE_MODE, OptionType.ORIENTATION_MODE, OptionType.LANGUAGE,
    ];

    [Fact]
    public void EverySwitchChangesAFieldOfItsOwnAndSurvivesACrash()
    {
        using var app = TestApp.Start();
        var changedFields = new HashSet<string>();

        foreach (var option in Enum.GetValues<OptionType>().Except(NotSwitches))
        {
            var (wasOn, before) = (app.Options.IsOn(option), app.Store.Record("SAVED_OPTIONS"));
            // The change is posted to the stage and given a second, so the write must happen in
            // the normal run of the app. Unflushed data is then dropped, which leaves only what a
            // crash would leave.
            app.Stage.Post(() => app.Options.ChangeOption(option));
            app.Advance(1);
            app.Store.LoseUnflushed();

            // Exactly one stored field may differ from the record read before the change.
            var changed = Assert.Single(
                app.Store.Record("SAVED_OPTIONS"), field => !JsonNode.DeepEquals(field.Value, before[field.Key]));
            // Add returns false for a field that an earlier switch has already changed, so two
            // options sharing one field are caught.
            Assert.True(changedFields.Add(changed.Key), $"{option} shares {changed.Key}");
            Assert.NotEqual(wasOn, new OptionsManager(new SaveLoadManager(app.Store)).IsOn(option));
        }
    }

    [Fact]
    public void AKeyMissingFromStoredOptionsIsNotGivenItsFirstRunValue()
    {
        var store = new MemoryPreferences();
        var fresh = new OptionsManager(new SaveLoadManager(store));
        // An empty record differs from no record: first-run values apply only when nothing is
        // stored. Sound is on in the fresh case but off here, while OnlySolvableGames is true in
        // both.
        store.SetString("SAVED_OPTIONS", "{}");
        var stored = new OptionsManager(new SaveLoadManager(store));

        Assert.True(fresh is { IsSoundOn: true, IsRightHanded: true, OnlySolvableGames: true, DisableTap: false });
        Assert.True(stored is { IsSoundOn: false, IsRightHanded: false, OnlySolvableGames: true, IsFastHintsOn: true });
    }

    [Theory]
    [InlineData(ApplicationType.ANDROID_COLLECTION, 0)]
    [InlineData(ApplicationType.ANDROID_SPIDER, 1)]
    public void AStoredStyleThatCannotBeShownIsResetOnTheDiskAtStart(ApplicationType edition, int storedFront)
    {
        var settings = new GameSettings { Edition = edition };
        MemoryPreferences store;
        using (var first = TestApp.Start(new() { Settings = settings })) store = first.Quit();
        // Background 12 and back 99 cannot be shown and go to 0 in both editions. Front 1 is reset
        // on disk in the collection, but the spider edition shows 0 and keeps the stored 1.
        store.Edit("SAVED_OPTIONS", options => (options["_backgroundId"], options["_cardFrontId"], options["_cardBackId"]) = (12, 1, 99));
        store.Flush();

        using var app = TestApp.Start(new() { Settings = settings, Store = store });
        // Drops writes that were not flushed, so the record read next proves that the repair
        // reached the disk during the start.
        store.LoseUnflushed();

        var onDisk = store.Record("SAVED_OPTIONS");
        Assert.Equal((0, 0, 0), (app.Options.BackgroundId, app.Options.CardFrontId, app.Options.CardBackId));
        // An edition of one deck shows it whatever is stored, and keeps the choice for an edition that has more.
        Assert.Equal((0, storedFront, 0),
            ((int)onDisk["_backgroundId"]!, (int)onDisk["_cardFrontId"]!, (int)onDisk["_cardBackId"]!));
    }

    [Fact]
    public void TheCanvasFollowsTheWindowUnlessItIsLocked()
    {
        using var app = TestApp.Start();
        app.Resize(new(600, 800));
        Assert.True(app.Ui.IsPortraitOrientation);

        app.Options.SetOrientationLockOption(OrientationMode.LANDSCAPE_LOCK);
        app.Settle();
        // Locking to landscape turns the 600 by 800 window into 800 by 600.
        Assert.Equal((false, new SKSizeI(800, 600)), (app.Ui.IsPortraitOrientation, app.Stage.WindowSize));

        app.Resize(TestSetup.Portrait);
        // An ad is shown and ended while the window is portrait, and the lock must outlast it: the
        // canvas stays landscape inside the portrait window.
        app.Ui.PrepareForAdPresentation();
        app.Ui.AdPresentationEnded();
        app.Settle();
        Assert.Equal((false, TestSetup.Portrait), (app.Ui.IsPortraitOrientation, app.Stage.WindowSize));
        Assert.Equal(1905, app.Ui.Board.Size.X, tolerance: 5);

        app.Options.SetOrientationLockOption(OrientationMode.AUTO_ROTATE);
        // Releasing the lock takes effect without settling: the canvas is portrait again and the
        // letterbox is gone.
        Assert.Equal((true, null), (app.Ui.IsPortraitOrientation, app.Stage.LetterboxAspect));
    }

    [Fact]
    public void WithoutTheStatusBarTheGameIsFullScreenAlsoAtTheNextStart()
    {
        using var app = TestApp.Start();

        app.Options.ChangeOption(OptionType.SHOW_STATUS_BAR);
        Assert.True(app.Devices.IsFullScreen);
        // The option is stored, and the next start has to apply it without another change.
        app.Restart();
        Assert.True(app.Devices.IsFullScreen);
    }
}
