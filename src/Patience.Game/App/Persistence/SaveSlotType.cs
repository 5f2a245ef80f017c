namespace Patience.Game.App;

/// <summary>The three places where a deal is kept.</summary>
public enum SaveSlotType
{
    ON_EXIT_AUTOSAVE = 0,
    RESTART = 1,
    MANUAL_SAVE_SLOT_1 = 2,
}
