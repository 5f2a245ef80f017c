namespace Patience.Game.Progress;

/// <summary>One level of the ladder, counted from 0. Its difficulty runs from 0 to 1.</summary>
public sealed record RudivozIduLevelData(
    SolitaireType SolitaireType,
    int LevelId,
    float LevelDifficultyPercent,
    IReadOnlyList<RudivozIduChallengeData> AllChallenges)
{
    /// <summary>The next level is a bonus, which is listed only once this one is solved.</summary>
    public bool IsBonusLevel => LevelId >= RudivozIduManager.NUMBER_OF_REGULAR_LEVELS - 1;

    public bool IsLastLevel => LevelId == RudivozIduManager.NUMBER_OF_ALL_LEVELS - 1;

    public int SolvedCount => AllChallenges.Count(challenge => challenge.IsSolved);

    public bool IsSolved => SolvedCount >= Constants.NUMBER_OF_SOLVES_TO_UNLOCK_NEXT_MASTERS_WAY_LEVEL;
}
