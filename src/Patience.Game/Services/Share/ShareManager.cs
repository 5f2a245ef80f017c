/*
 * Captures the screen, saves it as a picture, opens the share sheet with it and records a
 * completed share. ShareApp starts a routine that takes these steps in order, and the sheet's
 * answer arrives later in ShareResultCallback. A step that throws inside the routine opens the
 * error window, while a failure of the sheet's own task is only logged.
 */
namespace Patience.Game.Services;

/// <summary>Lets the player recommend the game, with a picture of the screen.</summary>
public sealed class ShareManager(IShareSheet sheet) : Node
{
    private readonly Singletons _registry = Singletons.Instance;
    private Routine? _preparation;

    public void ShareApp()
    {
        _registry.AnalyticsManager.LogBreadcrumb("About to share app");
        // A second request replaces a preparation that is still running.
        _preparation?.Stop();
        _preparation = Run(TakeScreenshotAndShare());
    }

    private IEnumerator<Wait> TakeScreenshotAndShare()
    {
        yield return Wait.EndOfFrame;
        var saving = Task.FromResult("");
        if (!Try(() => saving = sheet.SavePicture(Stage.Capture()))) yield break;

        yield return Wait.For(saving);
        Try(() =>
        {
            // GetResult rethrows a failed save inside Try, so the sheet never opens without its
            // picture.
            var request = new ShareRequest(Texts.ShareTitle, Texts.ShareSubject, Texts.ShareBody, saving.GetAwaiter().GetResult());
            this.Await(sheet.Show(request), ErrorSource.SHARE_FAILED, ShareResultCallback);
        });
    }

    private bool Try(Action step)
    {
        if (OutsideCall.Try(ErrorSource.SHARE_FAILED, step)) return true;
        _registry.WindowManager.OpenWindow(WindowType.GENERAL_INTERNAL_ERROR, shouldPlaySfx: false);
        return false;
    }

    private void ShareResultCallback(ShareResult result)
    {
        if (!result.WasShared) return;
        _registry.AnalyticsManager.SendShareEvent(result.Target);
        _registry.GameManager.GameManagerSnapshotData.TimesAppShared++;
        _registry.AnalyticsManager.LogBreadcrumb("Share app done");
    }
}
