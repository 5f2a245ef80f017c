namespace Patience.Game.Progress;

/// <summary>What the ladder window shows. The window writes the level that the player pages to back into it.</summary>
public sealed class RudivozIduUiData(
    SolitaireType displayedSolitaireType,
    bool showHelpWhenScreenOpens,
    RudivozIduLevelData displayedLevel,
    IReadOnlyList<RudivozIduLevelData> allLevels)
{
    public SolitaireType DisplayedSolitaireType { get; } = displayedSolitaireType;
    public bool ShowHelpWhenScreenOpens { get; } = showHelpWhenScreenOpens;

    /// <summary>The help came by itself, so it lets the ladder be seen first.</summary>
    public bool ShowHelpWithDelay { get; set; } = showHelpWhenScreenOpens;

    public RudivozIduLevelData DisplayedLevel { get; set; } = displayedLevel;

    /// <summary>Never empty; a level's id is its index.</summary>
    public IReadOnlyList<RudivozIduLevelData> AllLevels { get; } = allLevels;
}
