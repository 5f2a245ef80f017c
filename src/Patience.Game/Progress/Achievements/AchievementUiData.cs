namespace Patience.Game.Progress;

/// <summary>One line of the achievements window, and the deal that its button starts.</summary>
public sealed record AchievementUiData(
    AchievementType AchievementType,
    string Header,
    AchievementAction AchievementAction,
    SolitaireType SolitaireType,
    PlayMode PlayMode,
    int NumberedGameId)
{
    /// <summary>What is still missing, in words; mostly empty.</summary>
    public string Info { get; init; } = "";

    /// <summary>May exceed the number needed.</summary>
    public int GamesCompleted { get; init; }

    public int TotalNumberOfGamesNeeded { get; init; }

    public bool ShowProgressBar => TotalNumberOfGamesNeeded > 0;
}
