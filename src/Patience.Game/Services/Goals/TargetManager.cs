/*
 * Compares running totals with fixed thresholds and queues a named goal event through the sender
 * when one matches. Wins, days of use and watched ads come in through separate methods, each
 * called after the total it concerns has been raised. No record is kept here of events already
 * queued. Totals are tested for equality, so a repeated call at the same total queues the event
 * again, and a total that jumps over its threshold misses it.
 */
namespace Patience.Game.Services;

/// <summary>Decides which goals a win, a day of use or a watched ad has met.</summary>
public sealed class TargetManager(GameManagerData data, TargetEventsSender sender)
{
    /// <summary>
    /// The second argument is the last day that still counts, with the day of installation as 0, so
    /// the goal "in7" is written as 6.
    /// </summary>
    private static readonly TargetEventSetup[] EventsSetup =
    [
        new("tar_won30in2", 1, 30, SendToMmp: false),
        new("tar_won30in7", 6, 30, SendToMmp: true),
        new("tar_won70in7", 6, 70, SendToMmp: true),
        new("tar_won100in14", 13, 100, SendToMmp: true),
        new("tar_won150in14", 13, 150, SendToMmp: false),
        new("tar_won200in21", 20, 200, SendToMmp: true),
        new("tar_won300in300", 300, 300, SendToMmp: true),
        new("tar_won500in300", 300, 500, SendToMmp: false),
        new("tar_won1000in300", 300, 1000, SendToMmp: false),
    ];

    /// <summary>The win has been counted in the application record already. Whatever fails here, the win goes on.</summary>
    public void GameWon(int daysSinceInstall) =>
        OutsideCall.Try(ErrorSource.TARGET_EVENT_SEND_FAILED, () => SendTargetEventIfConditionsMet(daysSinceInstall));

    private void SendTargetEventIfConditionsMet(int daysSinceInstall)
    {
        var wins = data.NumberOfTotalWinsFromInstall;
        foreach (var goal in EventsSetup)
        {
            // A negative age, as when the clock has been set back, meets none of the timed goals.
            var isInTime = daysSinceInstall >= 0 && daysSinceInstall <= goal.NumberOfDaysAfterInstall;
            // The 30th win on day 1 queues both 30-win goals, on day 4 only tar_won30in7, and on
            // day 7 neither.
            if (isInTime && wins == goal.MinimumTotalWonGames) sender.QueueEvent(goal.EventName, goal.SendToMmp);
        }

        if (wins == 1) sender.QueueEvent(Constants.FIRST_WIN_EVENT_NAME);
        if (wins == 5) sender.QueueEvent(Constants.WON_FIVE_GAMES_EVENT_NAME);
    }

    public void NewDayOfUse(int daysSinceInstall)
    {
        // Days of use and age differ once a day is skipped, so each is tested separately.
        if (data.DistinctUsageDays == 5) sender.QueueEvent(Constants.PLAYED_5_DAYS_EVENT_NAME);
        if (data.DistinctUsageDays == 10) sender.QueueEvent(Constants.PLAYED_10_DAYS_EVENT_NAME);
        if (daysSinceInstall == 5) sender.QueueEvent(Constants.OPENED_ON_D5_EVENT_NAME);
        if (daysSinceInstall == 10) sender.QueueEvent(Constants.OPENED_ON_D10_EVENT_NAME);
    }

    public void InterstitialWatched(int totalWatched)
    {
        if (totalWatched == 5) sender.QueueEvent(Constants.WATCHED_FIVE_ADS_EVENT_NAME);
        if (totalWatched == 10) sender.QueueEvent(Constants.WATCHED_TEN_ADS_EVENT_NAME);
    }
}
