namespace Patience.Game.App;

// Tells the player, once a run, when what they play is not being kept: from the start when the data folder is
// read-only, or at the first save that fails during play, as on a full disk. The store keeps trying by itself, and a
// player who has been told once needs no reminder at every try.
public sealed partial class GameManager
{
    /// <summary>Called once the first deal is under way, whose start would close the message.</summary>
    private void WatchSaving()
    {
        if (_registry.OutsideServices.IsDataFolderReadOnly) WindowManager.OpenWindow(WindowType.PROGRESS_NOT_KEPT);
        else Stage.SavingFailed += TellOfFailedSaving;
    }

    private void TellOfFailedSaving()
    {
        Stage.SavingFailed -= TellOfFailedSaving;
        WindowManager.OpenWindow(WindowType.SAVING_FAILED);
    }
}
