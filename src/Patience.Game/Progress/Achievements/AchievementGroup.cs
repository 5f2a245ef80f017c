namespace Patience.Game.Progress;

/// <summary>The lines under one sub-header of the achievements window.</summary>
public sealed record AchievementGroup(AchievementDifficulty Difficulty, IReadOnlyList<AchievementUiData> Lines);
