namespace Patience.Game.Progress;

/// <summary>One of the three figures of a won deal, as a column of the statistics' tables.</summary>
/// <param name="OwnHeading">What the figure is called in the deal that the player has just won.</param>
public sealed record PerformanceColumn(
    LocalizationText Heading,
    LocalizationText OwnHeading,
    Func<GamePerformance, int> Value,
    Func<int, string> Format)
{
    /// <summary>A table's columns. In a table of bests, the last is the one that it is ordered by.</summary>
    public static PerformanceColumn[] Of(PlayerPerformanceType table)
    {
        PerformanceColumn score = new(Texts.ScoreHeader, Texts.YourScore, deal => deal.Score, value => Texts.NumbersFormat(value));
        PerformanceColumn time = new(Texts.Time, Texts.YourTime, deal => deal.Time,
            value => BrivelCommon.ConvertTimeFromSecondsToMMDD(value));
        PerformanceColumn moves = new(Texts.MovesHeader, Texts.YourMoves, deal => deal.Moves, value => $"{value}");
        return table switch
        {
            PlayerPerformanceType.BEST_TIME => [score, moves, time],
            PlayerPerformanceType.BEST_MOVES => [score, time, moves],
            _ => [time, moves, score],
        };
    }

    public string TextOf(GamePerformance deal) => Format(Value(deal));
}
