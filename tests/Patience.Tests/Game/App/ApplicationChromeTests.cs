/*
 * Checks that ApplicationChrome passes status bar changes on to a handset without repeats, with
 * flags that depend on the API level and on gesture navigation. Handset records what it is sent:
 * Flags keeps every call, so a repeat would show.
 */
namespace Patience.Tests.Game.App;

public sealed class ApplicationChromeTests
{
    [Theory]
    [InlineData(28, false, 0x800, 0x500)]
    [InlineData(29, false, 0x4000400, 0x4000500)]
    [InlineData(29, true, 0x4000400, 0x500)]
    public void AHandsetIsSentEachChangeOfItsBarsOnce(int apiLevel, bool usesGestures, int shown, int hidden)
    {
        var handset = new Handset(apiLevel, usesGestures);
        var chrome = new ApplicationChrome(new HeadlessDevices(), handset);

        // ToList makes the four calls run here, in order. The first sends flags yet returns false;
        // only the turn from true to false returns true.
        var modeChanges = new[] { true, true, false, false }.Select(chrome.SetStatusBar).ToList();
        chrome.SetGestureExclusion(true);

        Assert.Equal([false, false, true, false], modeChanges);
        Assert.Equal([shown, hidden], handset.Flags);
        Assert.Equal(usesGestures, handset.AreGesturesExcluded);
    }

    private sealed record Handset(int ApiLevel, bool UsesGestureNavigation, string Model = "", bool IsTablet = false) : IHandset
    {
        public List<int> Flags { get; } = [];

        public bool AreGesturesExcluded { get; private set; }

        public void SetWindowFlags(int flags) => Flags.Add(flags);

        public void SetGestureExclusion(bool isExcluded) => AreGesturesExcluded = isExcluded;
    }
}
