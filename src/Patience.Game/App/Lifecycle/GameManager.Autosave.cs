namespace Patience.Game.App;

public sealed partial class GameManager
{
    // A deal with a long history takes a millisecond or two to write: not in a frame that moves cards, if it can wait.
    private const double LongestAutosaveWaitSeconds = 0.5;

    private double? _dealChangedAt;

    /// <summary>
    /// A desktop can be switched off or killed without warning, so the deal in progress is stored as a focus loss stores
    /// it, whenever the store takes what changed: once the cards have come to rest, or within half a second while they
    /// move. Only a step of play marks it, since the ticks of its clock alone are not worth a write.
    /// </summary>
    private void DealChanged() => _dealChangedAt ??= Stage.Time;

    private void StoreDealIfChanged(bool isFlushing)
    {
        if (_dealChangedAt is not { } changedAt) return;
        if (!isFlushing && UiManager.Board.IsMovementInProcess && Stage.Time - changedAt < LongestAutosaveWaitSeconds)
        {
            Stage.StoreAgainSoon();
            return;
        }
        _dealChangedAt = null;

        // A deal that is over took its autosave with it.
        if (Game is { } game && IsGameInProgress) SaveGameData(game, SaveSlotType.ON_EXIT_AUTOSAVE);
    }
}
