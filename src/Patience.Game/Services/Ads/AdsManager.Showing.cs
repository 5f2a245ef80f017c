/*
 * Runs an ad from the request to show it until the game goes on. Show silences the game and
 * creates a Showing, which listens to the ad and lets only the first ending through. That ending
 * is posted to the stage and runs Closed, FailedToShow or NotShown, each of which calls LeaveAd
 * and then tells GameManager. _showing keeps the latest attempt even after it has ended, and a
 * separate flag tells a return from an interstitial apart from a player's real absence.
 */
namespace Patience.Game.Services;

// Showing an ad, and what follows from each thing that it reports.
internal sealed partial class AdsManager
{
    /// <summary>
    /// Seconds an ad may take to report that it has opened before the attempt counts as failed.
    /// </summary>
    private const float LongestWaitToOpen = 5;

    private Showing? _showing;
    private bool _wasFocusLostBecauseOfInterstitialAd;

    /// <summary>The format of the ad that is on the screen; null while none is.</summary>
    public AdType? ShownAd => _showing is { IsOnScreen: true } ? _showing.Slot.Type : null;

    public void AppRegainFocus()
    {
        // Read the flag before it is cleared below. Coming back from an interstitial gives false,
        // and the next return without one gives true.
        ShouldShowAdAfterHalfTimeInterval = !_wasFocusLostBecauseOfInterstitialAd;
        _wasFocusLostBecauseOfInterstitialAd = false;
        CheckForIntersititalExpiry();
    }

    public void ShowInterstitialAd()
    {
        BrivelCommon.LogDebug($"ShowInterstitialAd(): Before calling show. timeOfPreviousAd={TimeOfPreviousInterstitialAd}, "
            + $"current time={Now}, delta={Now - TimeOfPreviousInterstitialAd}");
        // Set before the call, since the ad may take the focus while it is being shown.
        _wasFocusLostBecauseOfInterstitialAd = true;
        Show(_interstitial, "About to show interstitial");
        ShouldShowAdAfterHalfTimeInterval = false;
        // The interval runs from the attempt, so it starts again even when the ad fails to show.
        TimeOfPreviousInterstitialAd = Now;
        BrivelCommon.LogDebug($"ShowInterstitialAd(): After calling show. current time={Now}");
    }

    public void ShowRewardedAd()
    {
        // When no ad can be shown, NotShown runs at once instead of being posted, and the sounds
        // are not stopped.
        if (_rewarded.CanShow) Show(_rewarded, "About to show rewarded");
        else NotShown(AdType.REWARDED);
    }

    private void Show(AdSlot slot, string breadcrumb)
    {
        _registry.AudioManager.StopAllSounds();
        _analytics.LogBreadcrumb(breadcrumb);
        var showing = _showing = new Showing(this, slot);
        // When Begin fails, for instance because the slot is empty, the attempt ends here as not
        // shown and bypasses the failure counters. If the ad has already reported an ending, this
        // one is ignored.
        if (!OutsideCall.Try(ErrorSource.AD_SHOW, showing.Begin, $"{slot.Type}")) showing.End(() => NotShown(slot.Type));
    }

    private void Closed(AdType type)
    {
        LeaveAd();
        if (type == AdType.INTERSTITIAL)
        {
            _gameManager.InterstitialAdClosed();
        }
        else
        {
            // Restarts the interstitial interval, so that a rewarded ad is not followed at once by
            // an interstitial.
            TimeOfPreviousInterstitialAd = Now;
            _gameManager.RewardAdClosed();
        }
    }

    private void FailedToShow(AdType type, AdError? error)
    {
        _failures.AdFailedToShow(type, error);
        // Only an interstitial is requested again here. A rewarded ad is reloaded when
        // IsRewardedAdReady is next asked.
        if (type == AdType.INTERSTITIAL) _gameManager.GetInterstitialAdAfterShortDelay();
        NotShown(type);
    }

    private void NotShown(AdType type)
    {
        LeaveAd();
        if (type == AdType.INTERSTITIAL) _gameManager.NoAdWasShown();
        else _gameManager.NoRewardAdWasShown();
    }

    /// <summary>
    /// If the focus is still away, the flag stays set for AppRegainFocus to read and clear.
    /// </summary>
    private void LeaveAd()
    {
        // An ad that did not take the focus has no return of it to account for.
        if (_gameManager.Stage.HasFocus) _wasFocusLostBecauseOfInterstitialAd = false;
        _registry.UIManager.AdPresentationEnded();
    }

    /// <summary>One attempt to show an ad. It ends exactly once, whatever the ad reports, repeats or leaves unsaid.</summary>
    private sealed class Showing(AdsManager ads, AdSlot slot) : IAdListener
    {
        private string _adapterClassName = "unknown";
        private Routine? _openingDeadline;
        private bool _hasOpened;
        private bool _hasEnded;
        private bool _wasPaid;

        public AdSlot Slot => slot;
        public bool IsOnScreen => _hasOpened && !_hasEnded;

        public void Begin()
        {
            var ad = slot.Ad ?? throw new InvalidOperationException("No ad is loaded.");

            // Without its response the ad still shows; it is only paid from an unknown network.
            AdResponse? response = null;
            OutsideCall.Try(ErrorSource.GET_AD_MEDIATION_CLASS_NAME, () => response = ad.Response);
            if (response is not null)
            {
                _adapterClassName = response.AdapterClassName;
                ads._analytics.SetCrashReportAdData(response.Id, response.AdapterClassName, slot.UnitId);
            }

            // Started before Show, so that an ad which reports from inside that call finds a
            // deadline to stop.
            _openingDeadline = ads._gameManager.Run(Wait.Seconds(LongestWaitToOpen), () => OnFailedToShow(new(0, "The ad did not open")));
            ad.Show(this);
        }

        /// <summary>The outcome is posted, because an ad may report from inside the very call that shows or closes it.</summary>
        public void End(Action outcome)
        {
            // Later endings are dropped. If the deadline has already failed the attempt, a late
            // OnClosed does nothing.
            if (_hasEnded) return;
            _hasEnded = true;
            _openingDeadline?.Stop();
            ads._gameManager.Stage.Post(outcome);
        }

        public void OnOpened()
        {
            // An ad that opens after its deadline is ignored too, so it neither counts as started
            // nor becomes ShownAd.
            if (_hasOpened || _hasEnded) return;
            _hasOpened = true;
            _openingDeadline?.Stop();
            if (slot.Type == AdType.REWARDED) ads._gameManager.GameManagerSnapshotData.NumberOfRewardStarted++;
        }

        public void OnClosed() => End(() => ads.Closed(slot.Type));

        public void OnFailedToShow(AdError? failure) => End(() => ads.FailedToShow(slot.Type, failure));

        public void OnRewardEarned()
        {
            // Does not ask whether the showing has ended, so a reward reported after the close
            // still counts until another ad is shown.
            if (slot.Type == AdType.REWARDED && ads._showing == this) ads._gameManager.RewardEarned();
        }

        public void OnPaid(AdValue value)
        {
            // Payment is accepted once per showing, even before the opening or after the end.
            if (_wasPaid) return;
            _wasPaid = true;
            ads._analytics.SendPaidAdEvent(slot.Type == AdType.INTERSTITIAL, value, slot.UnitId, _adapterClassName);
            ads._registry.MmpEventsManager.SendPaidAdEvent(value);
        }
    }
}
