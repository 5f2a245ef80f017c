namespace Patience.Tools.Driver;

/// <summary>Descriptions of deals that need no list of deal numbers.</summary>
public static class SampleDeals
{
    public static GameStartupData Random(SolitaireType type = SolitaireType.KLONDIKE_1_CARD) => new(type, PlayMode.RANDOM, SeedNumber: 1);

    public static GameStartupData Daily(int daysAgo, int id, SolitaireType type = SolitaireType.KLONDIKE_1_CARD) =>
        new(type, PlayMode.DAILY_CHALLENGE, SeedNumber: 1)
        { DailyChallengeDate = BrivelCommon.JulianToday() - daysAgo, DailyChallengeSequenceId = id };

    public static GameStartupData Ladder(int levelId, int id, SolitaireType type = SolitaireType.KLONDIKE_1_CARD) =>
        new(type, PlayMode.MASTERS_WAY, SeedNumber: 1) { RudivozIduLevelId = levelId, RudivozIduChallengeId = id };
}
