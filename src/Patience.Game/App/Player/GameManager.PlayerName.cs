/*
 * Stores the player's name, or runs a diagnostic command when the name typed in the options
 * matches one. Every stored name passes through StorePlayerName, which also asks for an early
 * flush.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    public string PlayerName => GameManagerData.PlayerName;

    public void PlayerNameChangedFromEndGameSuggestion(string playerName) => StorePlayerName(playerName, isPlayersChoice: true);

    /// <summary>Stores a name, unless it is one of the hidden names that run a diagnostic command instead.</summary>
    public void SetPlayerNameFromOptions(string playerName, bool isFirstRun = false)
    {
        // Lower case serves only the lookup; a name is stored as typed. When a command runs, the
        // stored name stays as it was.
        if (DiagnosticCommand(playerName.ToLowerInvariant()) is { } command) command();
        else StorePlayerName(playerName, isPlayersChoice: !isFirstRun);
    }

    private void StorePlayerName(string playerName, bool isPlayersChoice)
    {
        // Once true, the flag stays true here, even for a first-run name. ChangeLanguage then no
        // longer replaces the name with a translated default.
        GameManagerData.WasChangeNameSuggested |= isPlayersChoice;
        GameManagerData.PlayerName = playerName;
        Stage.FlushSoon();
    }

    /// <summary>
    /// Keys must be in lower case to match. Null means an ordinary name.
    /// </summary>
    private Action? DiagnosticCommand(string name) => name switch
    {
        "trace41" => () => _saves.Debug_Print(GameManagerData.Key),
        "trace42" => () => _saves.Debug_Print(GameManagerSnapshotData.Key),
        "trace43" => () => _saves.Debug_Print(Options.Key),
        "trace44" => () => _saves.Debug_Print(SavedPlayerStatistics.Key),
        "trace46" => _registry.SnapshotManager.Debug_PrintSnapshot,
        "trace47" => () =>
            BrivelCommon.LogInfo(_saves.AttributionFlag is { } flag ? $"Att key was set, value={flag}" : "Att key was not set"),
        "trace48" => () => _saves.Debug_Print(DevIvereveSavedData.Key),
        "trace510" => _registry.SnapshotManager.Debug_SendSnapshot,
        "trace511" => () => _adsManager?.Debug_ShowInterstitialAdNextGame(),
        _ => null,
    };
}
