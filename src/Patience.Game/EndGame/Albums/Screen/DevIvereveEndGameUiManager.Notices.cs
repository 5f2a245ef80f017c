namespace Patience.Game.EndGame;

public sealed partial class DevIvereveEndGameUiManager
{
    private const float CloseButtonLockSeconds = 2;

    private DevIvereveAdNotificationUIConnector? _notice;
    private Routine? _noticeRoutine;

    /// <summary>The advertisement is not ready; the game manager tries again after the countdown.</summary>
    public void OpenDevIvereveLoadingRewardMessage() =>
        OpenNotice(Texts.Loading, () => Run(GameManager.LoadingRewardAdCountdownEnded()));

    /// <summary>The advertisement was closed before its reward; the player may try again after the countdown.</summary>
    public void OpenDevIvereveWatchUntilTheEndMessage() => OpenNotice(Texts.WatchTheWholeAdForReward, EnableCardButton);

    /// <summary>In portrait the advertisement's cross lies where ours does, and a second click on it would close this screen too.</summary>
    public void RewardAdClosed()
    {
        if (!IsPortrait) return;
        _closeButton.IsInteractable = false;
        Run(Wait.Seconds(CloseButtonLockSeconds), () => _closeButton.IsInteractable = true);
    }

    private void OpenNotice(LocalizationText message, Action then)
    {
        CloseNotice();
        _cardButton?.IsInteractable = false;
        AllowScrollBetweenCards(false);
        _strip.ScrollTo(_win.FocusedCardIndex = _win.CurrentlyRevealedCardIndex);
        _notice = CurrentCard.Add(new DevIvereveAdNotificationUIConnector(message));
        _noticeRoutine = Run(Wait.For(_notice.CountDown()), () =>
        {
            _notice.Destroy();
            AllowScrollBetweenCards(true);
            then();
        });
    }

    public void EnableCardButton() => _cardButton?.IsInteractable = true;

    private void CloseNotice()
    {
        _noticeRoutine?.Stop();
        _notice?.Destroy();
    }
}
