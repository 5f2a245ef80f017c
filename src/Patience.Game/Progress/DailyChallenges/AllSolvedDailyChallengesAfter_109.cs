/*
 * Stores the solved daily challenges as one list for each variant. DailyChallengeManager looks up,
 * adds and prunes entries through Of, which hands out the stored list itself, so its changes land
 * directly in this record.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.Progress;

/// <summary>The stored results of the daily challenges.</summary>
public sealed class AllSolvedDailyChallengesAfter_109 : IStoredRecord<AllSolvedDailyChallengesAfter_109>
{
    public static string Key => "SAVED_DAILY_CHALLENGE_STATS_109";
    public static JsonTypeInfo<AllSolvedDailyChallengesAfter_109> Json => ProgressJson.Default.AllSolvedDailyChallengesAfter_109;

    [JsonPropertyName("_solvedChallengesForGameType")]
    public List<SolvedDailyChallengesForGameTypeAfter_109> ChallengesForGameType { get; set; } = [];

    public void Repair()
    {
        foreach (var solved in ChallengesForGameType.Select(variant => variant.SolvedChallenges))
        {
            // Valid ids run from 0 to one below the number of challenges per day; entries outside
            // that range are removed before the counts of the rest are corrected.
            solved.RemoveAll(challenge => challenge.Id is < 0 or >= Constants.NUMBER_OF_DAILY_CHALLENGES_PER_DAY);
            foreach (var challenge in solved) (challenge.Moves, challenge.Time) = (challenge.Moves.AsCount(), challenge.Time.AsCount());
        }
    }

    /// <summary>The variant's live list, which is begun here if there is none.</summary>
    internal List<SolvedDailyChallenge> Of(SolitaireType type)
    {
        var variant = ChallengesForGameType.Find(variant => variant.SolitaireType == type);
        // The new variant goes to the end of the list, so the order of first calls becomes the
        // stored order.
        if (variant is null) ChallengesForGameType.Add(variant = new() { SolitaireType = type });
        return variant.SolvedChallenges;
    }
}
