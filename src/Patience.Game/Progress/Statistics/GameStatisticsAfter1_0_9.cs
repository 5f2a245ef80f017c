/*
 * Holds one variant's record in the form in which it is kept as JSON. Each property spells out its
 * key, so the property may be renamed, but a changed key would no longer find the stored value.
 * Many events are kept both in displayed totals and in lifetime counters, and the two sets drift
 * apart once a reset has cleared the first. The methods that count, reset and mend belong to this
 * same class and change these properties directly.
 */
using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>
/// One variant's stored statistics. Times are in seconds; dates are seconds since 1970; a best or a date of 0 means none yet.
/// The three standings are always empty, and carried for the sake of the format.
/// </summary>
public sealed partial class GameStatisticsAfter1_0_9 : IReadOnlyGameStatistics
{
    [JsonPropertyName("_solitaireType")] public SolitaireType SolitaireType { get; set; }
    /// <summary>
    /// A reset leaves this one as it is, though Repair mends it.
    /// </summary>
    [JsonPropertyName("_totalEasyGames")] public int TotalEasyGames { get; set; }

    // What the statistics window shows, and a reset clears
    [JsonPropertyName("_totalDealt")] public int TotalDealt { get; set; }
    /// <summary>
    /// Goes up only for deals that were really played, while TotalDealt takes the others too.
    /// </summary>
    [JsonPropertyName("_totalPlayed")] public int TotalPlayed { get; set; }
    /// <summary>
    /// The divisor of the three averages, so it must be cleared together with them.
    /// </summary>
    [JsonPropertyName("_totalWins")] public int TotalWins { get; set; }
    /// <summary>
    /// A win sets the losing streak to 0 and a loss sets this one to 0, so after a counted deal
    /// just one of the two is above 0.
    /// </summary>
    [JsonPropertyName("_currentWinningStreak")] public int CurrentWinningStreak { get; set; }
    [JsonPropertyName("_longestWinningStreak")] public int LongestWinningStreak { get; set; }
    [JsonPropertyName("_currentLosingStreak")] public int CurrentLosingStreak { get; set; }
    /// <summary>
    /// Counting starts from 0 and replaces it only with more, so wins that score 0 or less leave it
    /// at 0.
    /// </summary>
    [JsonPropertyName("_highestScore")] public int HighestScore { get; set; }
    /// <summary>
    /// Kept whole: the fraction is dropped again at each win, unlike in AverageTimeToWin.
    /// </summary>
    [JsonPropertyName("_averageScoreToWin")] public int AverageScoreToWin { get; set; }
    [JsonPropertyName("_fewestMovesToWin")] public int FewestMovesToWin { get; set; }
    [JsonPropertyName("_averageMovesToWin")] public int AverageMovesToWin { get; set; }
    /// <summary>
    /// Undos made in lost deals are not in here; IntTotalUndos has those as well.
    /// </summary>
    [JsonPropertyName("_totalUndosInWonGames")] public int TotalUndosInWonGames { get; set; }
    /// <summary>
    /// Takes the scores of won and lost deals alike, so dividing it by TotalWins does not give
    /// AverageScoreToWin.
    /// </summary>
    [JsonPropertyName("_totalScore")] public int TotalScore { get; set; }
    [JsonPropertyName("_totalMoves")] public int TotalMoves { get; set; }
    [JsonPropertyName("_fastestTimeToWin")] public int FastestTimeToWin { get; set; }
    [JsonPropertyName("_averageTimeToWin")] public float AverageTimeToWin { get; set; }
    /// <summary>
    /// A float holds whole seconds exactly up to 16,777,216, which is about 194 days of play.
    /// </summary>
    [JsonPropertyName("_totalTime")] public float TotalTime { get; set; }
    /// <summary>
    /// Written together with LongestWinningStreak, and so again at each win that lengthens a record
    /// streak.
    /// </summary>
    [JsonPropertyName("_longestWinStreakDate")] public int LongestWinStreakDate { get; set; }
    /// <summary>
    /// The key has a small s in score, unlike _highestScore, and must stay that way to match stored
    /// records.
    /// </summary>
    [JsonPropertyName("_highestscoreDate")] public int HighestScoreDate { get; set; }
    [JsonPropertyName("_fewestMovesToWinDate")] public int FewestMovesToWinDate { get; set; }
    [JsonPropertyName("_fastestTimeToWinDate")] public int FastestTimeToWinDate { get; set; }
    /// <summary>
    /// The running balance, which moves only for deals scored cumulatively.
    /// </summary>
    [JsonPropertyName("_vegasCurrentCumulativeScore")] public int VegasCurrentCumulativeScore { get; set; }
    /// <summary>
    /// Counting compares the balance with a start of 0, so a balance that was only ever negative
    /// leaves this at 0, as a positive one leaves the lowest.
    /// </summary>
    [JsonPropertyName("_vegasHighestCumulativeScore")] public int VegasHighestCumulativeScore { get; set; }
    [JsonPropertyName("_vegasLowestCumulativeScore")] public int VegasLowestCumulativeScore { get; set; }
    [JsonPropertyName("_timeStandings")] public List<int> TimeStandings { get; set; } = [];
    [JsonPropertyName("_streakStandings")] public List<int> StreakStandings { get; set; } = [];
    [JsonPropertyName("_scoreStandings")] public List<int> ScoreStandings { get; set; } = [];
    /// <summary>
    /// A part of TotalWins: the wins in which undo was not used at all.
    /// </summary>
    [JsonPropertyName("_totalWinsWithoutUndo")] public int TotalWinsWithoutUndo { get; set; }
    /// <summary>
    /// Performances also falls back to this table for any tab that has none of its own.
    /// </summary>
    [JsonPropertyName("_lastGames")] public GamesPerformancesList LastGames { get; set; } = new();
    [JsonPropertyName("_bestScores")] public GamesPerformancesList BestScores { get; set; } = new();
    [JsonPropertyName("_bestMoves")] public GamesPerformancesList BestMoves { get; set; } = new();
    [JsonPropertyName("_bestTimes")] public GamesPerformancesList BestTimes { get; set; } = new();

    // Lifetime counters, which no reset clears
    [JsonPropertyName("_statsResetTimeEpoch")] public int StatsResetTimeEpoch { get; set; }
    [JsonPropertyName("_cumulativeScoreResetTimes")] public int CumulativeScoreResetTimes { get; set; }
    /// <summary>
    /// UpgradeToV115 starts this from TotalDealt in a record older than the lifetime counters.
    /// </summary>
    [JsonPropertyName("_intTotalDealt")] public int IntTotalDealt { get; set; }
    [JsonPropertyName("_intTotalPlayed")] public int IntTotalPlayed { get; set; }
    [JsonPropertyName("_intTotalRestarted")] public int IntTotalRestarted { get; set; }
    [JsonPropertyName("_intTotalWins")] public int IntTotalWins { get; set; }
    /// <summary>
    /// Takes the seconds of unplayed deals too, so it can exceed the sum of the times by mode.
    /// </summary>
    [JsonPropertyName("_intTotalTime")] public int IntTotalTime { get; set; }
    /// <summary>
    /// In an upgraded record it starts from the time of all deals, won or not.
    /// </summary>
    [JsonPropertyName("_intTotalWinTime")] public int IntTotalWinTime { get; set; }
    /// <summary>
    /// Not filled by an upgrade, so there it covers only the deals recorded since.
    /// </summary>
    [JsonPropertyName("_intTotalPortraitTime")] public int IntTotalPortraitTime { get; set; }
    /// <summary>
    /// Outlives a reset: after a best of 9, a reset and 3 new wins, LongestWinningStreak is 3 and
    /// this is still 9.
    /// </summary>
    [JsonPropertyName("_intLongestWinningStreak")] public int IntLongestWinningStreak { get; set; }
    [JsonPropertyName("_intTotalHints")] public int IntTotalHints { get; set; }
    [JsonPropertyName("_intTotalUndos")] public int IntTotalUndos { get; set; }
    /// <summary>
    /// One for each deal however many hints it took: 5 hints in a deal add 5 to IntTotalHints and 1
    /// here.
    /// </summary>
    [JsonPropertyName("_intGamesWithHints")] public int IntGamesWithHints { get; set; }
    [JsonPropertyName("_intGamesWithUndos")] public int IntGamesWithUndos { get; set; }
    /// <summary>
    /// The highest running balance, not the highest score of a single deal.
    /// </summary>
    [JsonPropertyName("_intVegasHighestScore")] public int IntVegasHighestScore { get; set; }
    [JsonPropertyName("_intVegasLowestScore")] public int IntVegasLowestScore { get; set; }
    /// <summary>
    /// Judged by each deal's own score, cumulative or not, so it can rise while the balance is
    /// below 0.
    /// </summary>
    [JsonPropertyName("_intVegasPositiveGames")] public int IntVegasPositiveGames { get; set; }
    [JsonPropertyName("_intTimesGaveUpEarly")] public int IntTimesGaveUpEarly { get; set; }
    /// <summary>
    /// Losses in under 60 seconds that did not count as given up early, so the two never share a
    /// deal.
    /// </summary>
    [JsonPropertyName("_int1MinLoses")] public int Int1MinLoses { get; set; }
    [JsonPropertyName("_int1MinWins")] public int Int1MinWins { get; set; }
    [JsonPropertyName("_intLongestLosingStreak")] public int IntLongestLosingStreak { get; set; }

    // Played and won deals, and their seconds, by play mode
    [JsonPropertyName("_intTotalDailyPlays")] public int IntTotalDailyPlays { get; set; }
    [JsonPropertyName("_intTotalDailyWins")] public int IntTotalDailyWins { get; set; }
    /// <summary>
    /// The time of all played deals of the mode, won ones included; IntTotalDailyWinTime is the won
    /// part of it.
    /// </summary>
    [JsonPropertyName("_intTotalDailyTime")] public int IntTotalDailyTime { get; set; }
    [JsonPropertyName("_intTotalDailyWinTime")] public int IntTotalDailyWinTime { get; set; }
    [JsonPropertyName("_intTotalDailyLeaderboardEnter")] public int IntTotalDailyLeaderboardEnter { get; set; }
    [JsonPropertyName("_intTotalMastersPlays")] public int IntTotalMastersPlays { get; set; }
    [JsonPropertyName("_intTotalMastersWins")] public int IntTotalMastersWins { get; set; }
    [JsonPropertyName("_intTotalMastersTime")] public int IntTotalMastersTime { get; set; }
    [JsonPropertyName("_intTotalMastersWinTime")] public int IntTotalMastersWinTime { get; set; }
    /// <summary>
    /// An upgrade puts the whole earlier history either into these four or into the four random
    /// ones, by variant.
    /// </summary>
    [JsonPropertyName("_intTotalSolvablePlays")] public int IntTotalSolvablePlays { get; set; }
    [JsonPropertyName("_intTotalSolvableWins")] public int IntTotalSolvableWins { get; set; }
    [JsonPropertyName("_intTotalSolvableTime")] public int IntTotalSolvableTime { get; set; }
    [JsonPropertyName("_intTotalSolvableWinTime")] public int IntTotalSolvableWinTime { get; set; }
    [JsonPropertyName("_intTotalRandomPlays")] public int IntTotalRandomPlays { get; set; }
    [JsonPropertyName("_intTotalRandomWins")] public int IntTotalRandomWins { get; set; }
    [JsonPropertyName("_intTotalRandomTime")] public int IntTotalRandomTime { get; set; }
    [JsonPropertyName("_intTotalRandomWinTime")] public int IntTotalRandomWinTime { get; set; }
    [JsonPropertyName("_intDailyRestartWin")] public int IntDailyRestartWin { get; set; }
    [JsonPropertyName("_intDailyRestartLose")] public int IntDailyRestartLose { get; set; }
    [JsonPropertyName("_intDailyPrevDay")] public int IntDailyPrevDay { get; set; }
    /// <summary>
    /// Holds NoLadderLevel, not 0, until the ladder is played; Initialize and UpgradeToV115 see to
    /// that.
    /// </summary>
    [JsonPropertyName("_intMasterFirstLevel")] public int IntMasterFirstLevel { get; set; }

    // Ads, gestures, and ad revenue in millionths of a dollar (U), a euro (E) or any other currency (X)
    [JsonPropertyName("_intAdsWatched")] public int IntAdsWatched { get; set; }
    [JsonPropertyName("_intTap")] public int IntTap { get; set; }
    [JsonPropertyName("_intDrag")] public int IntDrag { get; set; }
    [JsonPropertyName("_intUnmoveable")] public int IntUnmoveable { get; set; }
    /// <summary>
    /// Fed by interstitials only. At a million to the dollar, an int would overflow beyond about
    /// 2,147 dollars, hence long.
    /// </summary>
    [JsonPropertyName("_reU")] public long ReU { get; set; }
    [JsonPropertyName("_reE")] public long ReE { get; set; }
    /// <summary>
    /// Also takes ads that came without a currency code, so it is a sum of mixed currencies.
    /// </summary>
    [JsonPropertyName("_reX")] public long ReX { get; set; }
    /// <summary>
    /// This and the next two are fed by the ads that are not interstitials, which IntRewardWatched
    /// counts.
    /// </summary>
    [JsonPropertyName("_rewardReU")] public long RewardReU { get; set; }
    [JsonPropertyName("_rewardReE")] public long RewardReE { get; set; }
    [JsonPropertyName("_rewardReX")] public long RewardReX { get; set; }
    [JsonPropertyName("_intRewardWatched")] public int IntRewardWatched { get; set; }
}
