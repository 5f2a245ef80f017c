using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>One of a variant's four tables of won deals.</summary>
public sealed class GamesPerformancesList
{
    private const int Capacity = Constants.NUMBER_OF_PERFORMANCE_RECORDS_TO_KEEP;

    private static readonly int FirstDay = BrivelCommon.ConvertToJulianDate(DateTime.MinValue);
    private static readonly int LastDay = BrivelCommon.ConvertToJulianDate(DateTime.MaxValue);

    [JsonPropertyName("savedGamePerformance")] public List<GamePerformance> AllGamePerformance { get; set; } = [];

    internal void AddLatest(GamePerformance win) => AllGamePerformance = [.. AllGamePerformance.Prepend(win).Take(Capacity)];

    /// <summary>Enters a win behind its equals, lowest cost first, and returns how many wins were strictly better.</summary>
    internal int AddRanked(GamePerformance win, Func<GamePerformance, long> cost)
    {
        AllGamePerformance = [.. AllGamePerformance.Append(win).OrderBy(cost).Take(Capacity)];
        return AllGamePerformance.Count(other => cost(other) < cost(win));
    }

    internal void Repair() => AllGamePerformance = [.. AllGamePerformance.Where(CanBeShown).Take(Capacity)];

    private static bool CanBeShown(GamePerformance win) =>
        win is { Time: >= 0, Moves: >= 0 } && win.Date >= FirstDay && win.Date <= LastDay;
}
