/*
 * Turns a variant's record into named, already formatted figures for the general list of the
 * statistics window. SetsOf yields its sets lazily, and the private helpers below it do the
 * formatting, so a line carries finished text and no numbers. The window colours each line by its
 * position in its set, then shows a set as one row in landscape, or each line as its own row in
 * portrait.
 */
namespace Patience.Game.Progress;

/// <summary>One figure of a variant's general statistics, in words.</summary>
public sealed record StatisticLine(string Icon, LocalizationText Name, string Value)
{
    /// <summary>The general list, in sets of up to three figures that belong together.</summary>
    public static IEnumerable<StatisticLine[]> SetsOf(GameStatisticsAfter1_0_9 record)
    {
        // Vegas variants get this set ahead of the ones that all variants share.
        if (record.SolitaireType.IsVegas())
        {
            yield return
            [
                new("coins", Texts.CumulativeHighestScore, $"{record.VegasHighestCumulativeScore}"),
                new("coins", Texts.CumulativeLowestScore, $"{record.VegasLowestCumulativeScore}"),
            ];
        }

        yield return
        [
            new("trophy", Texts.GamesWon, Number(record.TotalWins) + Texts.TotalWinsPerentage(record.TotalPlayed, record.TotalWins)),
            new("flag", Texts.CurrentWinningStreak, Number(record.CurrentWinningStreak)),
            new("crown", Texts.LongestWinningStreak, Number(record.LongestWinningStreak)),
        ];
        yield return
        [
            new("star", Texts.HighestScore, Number(record.HighestScore)),
            new("clock", Texts.FastestTimeToWin, IfAny(record.FastestTimeToWin, Minutes)),
            new("moves", Texts.FewestMovesToWin, IfAny(record.FewestMovesToWin, moves => $"{moves}")),
        ];
        yield return
        [
            new("star", Texts.AverageScoreToWin, IfAny(record.AverageScoreToWin, Number)),
            new("clock", Texts.AverageTimeToWin, IfAny(record.AverageTimeToWin, BrivelCommon.ConvertTimeFromSecondsToMMDD)),
            new("moves", Texts.AverageMovestoWin, IfAny(record.AverageMovesToWin, Number)),
        ];
        yield return
        [
            new("star", Texts.LifetimeScore, Number(record.TotalScore)),
            new("clock", Texts.LifetimePlayingTime, IfAny(record.TotalTime, BrivelCommon.ConvertTimeFromSecondsToHHMMDD)),
            new("moves", Texts.LifetimeMoves, Number(record.TotalMoves)),
        ];
        // Sets may be shorter than three, as here, but not longer: the window zips each set with
        // three colours, so a fourth line would silently disappear.
        yield return
        [
            new("undo", Texts.GamesWonWithoutUndo, Number(record.TotalWinsWithoutUndo)),
            Dated(Texts.LongestStreakDate, record.LongestWinStreakDate),
        ];
        yield return
        [
            Dated(Texts.HighestScoreDate, record.HighestScoreDate),
            Dated(Texts.FastestTimeDate, record.FastestTimeToWinDate),
            Dated(Texts.FewestMovesDate, record.FewestMovesToWinDate),
        ];
    }

    private static string Number(int value) => Texts.NumbersFormat(value);

    private static string Minutes(int seconds) => BrivelCommon.ConvertTimeFromSecondsToMMDD(seconds);

    /// <summary>
    /// Zero means that there is nothing to show yet: a fastest time of 0 becomes
    /// Texts.NoStatisticsData, while 75 goes through the format. Figures for which zero is a real
    /// answer, such as wins or streaks, go straight to Number instead.
    /// </summary>
    private static string IfAny<T>(T value, Func<T, string> format) where T : INumber<T> =>
        T.IsZero(value) ? Texts.NoStatisticsData : format(value);

    private static StatisticLine Dated(LocalizationText name, int epoch) =>
        new("calendar", name, Texts.ConvertEpochToDisplayableDate(epoch));
}
