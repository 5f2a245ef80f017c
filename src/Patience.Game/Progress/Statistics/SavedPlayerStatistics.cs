/*
 * Holds one record per variant together with the achievements as a single stored JSON document,
 * which StatisticsManager loads once and then changes in place.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.Progress;

/// <summary>The stored statistics of every variant, and the achievements.</summary>
public sealed class SavedPlayerStatistics : IStoredRecord<SavedPlayerStatistics>
{
    public static string Key => "SAVED_STATS_109";
    public static JsonTypeInfo<SavedPlayerStatistics> Json => ProgressJson.Default.SavedPlayerStatistics;

    [JsonPropertyName("_gamesStatistics")] public List<GameStatisticsAfter1_0_9> GamesStatistics { get; set; } = [];
    [JsonPropertyName("_achivements")] public Achievements Achievements { get; set; } = new();

    public void Repair()
    {
        // DistinctBy keeps the first record of each variant, the one that StatisticsManager's
        // lookup would find, and drops later duplicates.
        GamesStatistics = [.. GamesStatistics.DistinctBy(record => record.SolitaireType)];
        foreach (var record in GamesStatistics) record.Repair();
        Achievements.Repair();
    }
}
