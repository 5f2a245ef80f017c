namespace Patience.Game.App;

public sealed partial class GameManager
{
    // Long enough for a burst of moves to end in one save; short enough that a kill costs at most about a second.
    private const double AutosaveQuietSeconds = 0.2;
    private const double AutosaveLongestWaitSeconds = 0.5;

    private Routine? _autosave;
    private double _lastDealChange;

    /// <summary>
    /// A desktop can be switched off or killed without warning, so the deal in progress is stored as a focus loss stores
    /// it soon after every change: once the cards have come to rest, or half a second after the change while they move.
    /// </summary>
    private void DealChanged()
    {
        _lastDealChange = Stage.Time;
        _autosave ??= Run(SaveDealOnceSettled(since: Stage.Time));
    }

    private IEnumerator<Wait> SaveDealOnceSettled(double since)
    {
        do yield return Wait.Seconds(AutosaveQuietSeconds);
        while (Stage.Time - since < AutosaveLongestWaitSeconds
            && (UiManager.Board.IsMovementInProcess || Stage.Time - _lastDealChange < AutosaveQuietSeconds));
        _autosave = null;

        // A deal that is over took its autosave with it.
        if (Game is not { } game || !IsGameInProgress) yield break;
        SaveGameData(game, SaveSlotType.ON_EXIT_AUTOSAVE);
        SaveGameManagerAndSnapshotData(writeToDisk: false);
    }
}
