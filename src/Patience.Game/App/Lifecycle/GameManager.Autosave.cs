namespace Patience.Game.App;

public sealed partial class GameManager
{
    private bool _isDealChanged;

    /// <summary>
    /// A desktop can be switched off or killed without warning, so the deal in progress is stored as a focus loss stores
    /// it, whenever the store takes what changed: once the cards have come to rest, or within half a second while they
    /// move. Only a step of play marks it, since the ticks of its clock alone are not worth a write.
    /// </summary>
    private void DealChanged() => _isDealChanged = true;

    private void StoreDealIfChanged()
    {
        if (!_isDealChanged) return;
        _isDealChanged = false;

        // A deal that is over took its autosave with it.
        if (Game is { } game && IsGameInProgress) SaveGameData(game, SaveSlotType.ON_EXIT_AUTOSAVE);
    }
}
