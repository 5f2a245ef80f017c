/*
 * Keeps the counts of option changes, days of use and sessions that goals and snapshots read. The
 * day and session checks compare a stored moment with the current time and raise a counter when
 * the difference calls for it.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    /// <summary>The variant that ad revenue is booked to; null until a deal has ended.</summary>
    public SolitaireType? LatestEndedGameType { get; set; }

    private void RecordOptionChanged(OptionType option, string newValue)
    {
        Analytics.SendOptionChangedEvent(option, newValue);
        // This option has its own counter and leaves OptionChanged alone, as does the sound
        // option.
        if (option == OptionType.DEAL_ONLY_SOLVABLE_GAMES) GameManagerSnapshotData.TimesSolveableToggled++;
        else if (option != OptionType.SOUND_ON) GameManagerSnapshotData.OptionChanged = true;
        else if (!_options.IsOn(option) && GameManagerSnapshotData.SoundOffAfterTime == -1)
        {
            // The -1 marks sound that was never turned off, so only the first switch-off stores
            // its play time.
            GameManagerSnapshotData.SoundOffAfterTime = Statistics.GetTotalPlayTimeSoFar();
        }
    }

    /// <summary>Days of use are counted in whole days from the moment of installation.</summary>
    private void CheckAndCountDayPassed()
    {
        var now = BrivelCommon.CurrentEpochForUtc();
        var day = BrivelCommon.CalcNumberOfDaysFromInstall(now);
        // Going from day 2 to day 6 adds one day of use, not four. The counter must rise before
        // NewDayOfUse, which reads it.
        if (day != BrivelCommon.CalcNumberOfDaysFromInstall(GameManagerData.LastGameStartEpoch))
        {
            GameManagerData.DistinctUsageDays++;
            _registry.TargetManager.NewDayOfUse(day);
        }
        GameManagerData.LastGameStartEpoch = now;
    }

    private void CheckAndCountNewSession()
    {
        // A clock set back gives a negative difference, which counts as no new session.
        var secondsAway = (long)BrivelCommon.CurrentEpochForUtc() - GameManagerData.LastFocusLostEpoch;
        if (secondsAway <= Constants.TIME_IN_SECONDS_BETWEEN_FOCUS_EVENTS_FOR_NEW_SESSION) return;
        GameManagerData.NumberOfSessions++;
        GameManagerSnapshotData.CountSession(GameManagerData.LastExitReason, BrivelCommon.LocalNow.Hour);
    }
}
