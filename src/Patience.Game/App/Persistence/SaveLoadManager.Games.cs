using System.Text.Json;

namespace Patience.Game.App;

public sealed partial class SaveLoadManager
{
    public const string AUTO_SAVED_GAME_ON_EXIT = "SAVED_GAME_0_109";
    public const string SAVED_GAME_FOR_RESTART = "SAVED_GAME_FOR_RESTART_109";
    public const string SAVED_GAME_SLOT_1 = "SAVED_GAME_1";
    public const string SAVED_GAME_SLOT_1_RESTART = "SAVED_GAME_1_RESTART";
    public const string CHOSEN_DEAL = "CHOSEN_DEAL";

    public bool IsManuallySavedGameExists => _store.HasKey(SAVED_GAME_SLOT_1);


    /// <summary>A deal is shipped for diagnosis, and it is of a variant that this edition has.</summary>
    public static bool CanPlayDebugGame =>
        DebugGame is { } text && BrivelCommon.GetApplicationParameters().AllGames.Contains(RestoredGame.Parse(text).Saved.GameType);

    private static string? DebugGame => Stage.Current.Machine.Resources.Read("DebugSavedGame/DebugSavedGame");

    public void DeleteAutoSavedGameData() => _store.DeleteKey(AUTO_SAVED_GAME_ON_EXIT);

    /// <summary>Writes a slot. The manual slot takes the restart copy along, so that its deal can be restarted later.</summary>
    public void SaveGameData(SaveSlotType slot, SavedGame game)
    {
        if (slot == SaveSlotType.MANUAL_SAVE_SLOT_1) Copy(SAVED_GAME_FOR_RESTART, SAVED_GAME_SLOT_1_RESTART);
        _store.SetString(KeyOf(slot), game.ToJson());
    }

    /// <summary>The deal in a slot, checked through and through; null when the slot is empty or damaged.</summary>
    public GameStartupData? LoadGameData(SaveSlotType slot)
    {
        var key = KeyOf(slot);
        if (!_store.HasKey(key)) return null;
        try
        {
            var deal = GameStartupData.FromSavedGame(RestoredGame.Parse(TextOf(key)), slot);
            if (deal.SavedGame is { WasUndoHistoryDropped: true })
                BrivelCommon.LogError(ErrorSource.LOAD_GAME, $"undo history of {key}");
            if (slot == SaveSlotType.MANUAL_SAVE_SLOT_1) Copy(SAVED_GAME_SLOT_1_RESTART, SAVED_GAME_FOR_RESTART);
            return deal;
        }
        catch (JsonException error)
        {
            BrivelCommon.LogException(ErrorSource.LOAD_GAME, error, key);
            SetAside(key);
            return null;
        }
    }

    /// <summary>
    /// Keeps a deal from the moment it is chosen until it is dealt and its autosave takes over, so that a quit or a kill
    /// in between, when the deal it replaces has already gone, deals it at the next start.
    /// </summary>
    public void SaveChosenDeal(GameStartupData deal) => _store.SetString(CHOSEN_DEAL, deal.ToChosenJson());

    public void DeleteChosenDeal() => _store.DeleteKey(CHOSEN_DEAL);

    /// <summary>The deal that was chosen but never dealt; null when there is none, or it or its slot is damaged.</summary>
    public GameStartupData? LoadChosenDeal()
    {
        if (!_store.HasKey(CHOSEN_DEAL)) return null;
        try
        {
            var deal = GameStartupData.FromChosenJson(TextOf(CHOSEN_DEAL));
            return deal.SaveSlot is { } slot ? LoadGameData(slot) : deal;
        }
        catch (JsonException error)
        {
            BrivelCommon.LogException(ErrorSource.LOAD_GAME, error, CHOSEN_DEAL);
            SetAside(CHOSEN_DEAL);
            return null;
        }
    }

    /// <summary>Puts a deal that the developers have shipped for diagnosis into the manual slot.</summary>
    public void Debug_SaveGame()
    {
        if (DebugGame is not { } text) return;
        BrivelCommon.LogDebug("Debug game saved into slot 1");
        _store.SetString(SAVED_GAME_SLOT_1, text);
        _store.SetString(SAVED_GAME_SLOT_1_RESTART, text);
    }

    private static string KeyOf(SaveSlotType slot) => slot switch
    {
        SaveSlotType.MANUAL_SAVE_SLOT_1 => SAVED_GAME_SLOT_1,
        SaveSlotType.RESTART => SAVED_GAME_FOR_RESTART,
        _ => AUTO_SAVED_GAME_ON_EXIT,
    };

    private void Copy(string fromKey, string toKey)
    {
        if (_store.GetString(fromKey) is { } text) _store.SetString(toKey, text);
    }
}
