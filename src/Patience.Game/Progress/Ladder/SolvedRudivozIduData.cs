/*
 * Holds, for each variant, the levels with at least one solved deal and a flag for each of their
 * deals. RudivozIduManager reads the lists through Of and records wins through
 * MarkChallengeCompleted. ConvertToV110Format is meant for a record read from the older key, and
 * must run just once on it, because it keeps only levels of eight flags.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.Progress;

/// <summary>The stored ladder progress.</summary>
public sealed class SolvedRudivozIduData : IStoredRecord<SolvedRudivozIduData>
{
    /// <summary>Where versions before 1.10 kept it, with eight deals to a level.</summary>
    public const string OlderKey = "SAVED_MASTERS_WAY_DATA";

    private const int DealsInLevel = Constants.NUMBER_OF_CHALLENGES_IN_MASTERS_WAY_LEVEL;

    public static string Key => "SAVED_MASTERS_WAY_DATA_110";
    public static JsonTypeInfo<SolvedRudivozIduData> Json => ProgressJson.Default.SolvedRudivozIduData;

    [JsonPropertyName("solvedLevelsForSolitaireTypes")]
    public List<SolvedRudivozIduForSolitaireType> SolvedLevelsForSolitaireTypes { get; set; } = [];

    public void Repair()
    {
        foreach (var variant in SolvedLevelsForSolitaireTypes)
        {
            foreach (var level in variant.SolvedLevels)
            {
                // Missing flags become false and surplus ones are cut, so a single true becomes
                // true, false, false, false.
                level.SolvedChallenges = [.. Enumerable.Range(0, DealsInLevel).Select(id => level.SolvedChallenges.ElementAtOrDefault(id))];
            }
            // Runs after the flags are resized, so a level whose only solved deal was cut off goes
            // too. Of two entries with one id, the first is kept.
            variant.SolvedLevels = [.. variant.SolvedLevels.Where(IsProgress).DistinctBy(level => level.LevelId)];
        }

        static bool IsProgress(SolvedRudivozIduLevelData level) =>
            level.LevelId is >= 0 and < RudivozIduManager.NUMBER_OF_ALL_LEVELS && level.SolvedChallenges.Contains(true);
    }

    /// <summary>Splits each level of a record read from <see cref="OlderKey"/> into two.</summary>
    internal void ConvertToV110Format()
    {
        foreach (var variant in SolvedLevelsForSolitaireTypes)
        {
            variant.SolvedLevels =
                [.. variant.SolvedLevels.Where(old => old.SolvedChallenges.Length == 2 * DealsInLevel).SelectMany(Halves)];
        }
        // Must follow the split, because Repair cuts each level to four flags and would lose the
        // second half of an old level.
        Repair();
        SolvedLevelsForSolitaireTypes.RemoveAll(variant => variant.SolvedLevels.Count == 0);

        // Old level 3 becomes level 6 with its first four deals and level 7 with its last four.
        static IEnumerable<SolvedRudivozIduLevelData> Halves(SolvedRudivozIduLevelData old) => old.SolvedChallenges.Chunk(DealsInLevel)
            .Select((flags, half) => new SolvedRudivozIduLevelData { LevelId = 2 * old.LevelId + half, SolvedChallenges = flags });
    }

    /// <summary>The variant's live list, which is begun here if there is none.</summary>
    internal List<SolvedRudivozIduLevelData> Of(SolitaireType type)
    {
        var variant = SolvedLevelsForSolitaireTypes.Find(variant => variant.SolitaireType == type);
        if (variant is null) SolvedLevelsForSolitaireTypes.Add(variant = new() { SolitaireType = type });
        return variant.SolvedLevels;
    }

    /// <summary>Returns how many deals of the level are now solved.</summary>
    internal int MarkChallengeCompleted(SolitaireType type, int levelId, int challengeId)
    {
        var level = Of(type).Find(level => level.LevelId == levelId);
        // A level gets its entry at its first win, so unplayed levels are not stored.
        if (level is null) Of(type).Add(level = new() { LevelId = levelId, SolvedChallenges = new bool[DealsInLevel] });
        // Winning a solved deal again changes nothing, and the returned count stays the same. An
        // id outside 0 to 3 throws.
        level.SolvedChallenges[challengeId] = true;
        return level.SolvedChallenges.Count(isSolved => isSolved);
    }
}
