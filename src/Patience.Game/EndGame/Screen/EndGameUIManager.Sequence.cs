/*
 * Plays the end screen once its picture is built. OnOpened starts DisplaySequence, which waits for
 * the entrance on a first display, sets the notes, numbers and pulsing going, and then waits for
 * the ending. Ending holds back until the cards' animation or the leaderboard's answer is through,
 * and ShowEnding then picks the popup or the title. Progress is kept in _results, so a screen
 * rebuilt from it skips the entrance and shows a finished ending at rest.
 */
namespace Patience.Game.EndGame;

public sealed partial class EndGameUIManager
{
    private const float TableFadeSeconds = 0.3f;
    private const float StripSlideSeconds = 0.45f;
    private const float SecondsBeforePopup = 1.2f;
    private const float SecondsBetweenAnswerChecks = 0.5f;

    /// <summary>In portrait a popup is too wide to stand beside the album icon, so it keeps above it.</summary>
    private const float AlbumIconRoom = 270;

    private const int Pulses = 10;
    private const float SecondsBetweenPulses = 7;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.25f;

    /// <summary>Cards that have left their places must keep moving, whatever becomes of the option.</summary>
    private bool IsAnimated => _options.ShowEndGameAnimation || _results.AnimManager is not null;

    /// <summary>
    /// Starts the numbers that DisplaySequence holds back while an answer is awaited.
    /// </summary>
    public void GotLeaderboardResponse() => _performance.ShowNumbers(shouldRun: true);

    protected override void OnOpened() => Run(DisplaySequence());

    private IEnumerator<Wait> DisplaySequence()
    {
        if (_isFirstDisplay) yield return Wait.For(Entrance());
        // Needed for a rebuilt screen too, where the fade in Entrance has not run.
        UiManager.ChangeContainersAlpha(0);

        _notificationLine?.Begin(makesEntrance: _isFirstDisplay);
        if (!_results.IsWaitingForLeaderboard) _performance.ShowNumbers(shouldRun: _isFirstDisplay);
        if (_results.DisplayRateUsWindow) Run(Wait.Frame, AskForRating);
        ShowAlbumIcon(withAnimation: _isFirstDisplay);
        if (_results.ShouldHighlightNewGameButton) Run(PulseNewGameButton());
        yield return Wait.For(Ending());
    }

    private IEnumerator<Wait> Entrance()
    {
        (_strip.Opacity, _strip.IsHitTestable) = (0, false);
        yield return Tween.Over(TableFadeSeconds, t => UiManager.ChangeContainersAlpha(1 - t));
        UiManager.PlaySFX(SoundableActions.GAME_WON_FROM_END_GAME);

        (_strip.Opacity, _strip.IsHitTestable) = (1, true);
        // The y axis points up, so the strip comes from below in portrait and from the right in
        // landscape. The slide is not waited for, and the rest of the sequence starts while it
        // runs.
        var outward = IsPortrait ? -Vector2.UnitY : Vector2.UnitX;
        Run(Tween.Over(StripSlideSeconds, t => _strip.Position = outward * _strip.Size * (1 - t), Ease.Out));
    }

    private IEnumerator<Wait> Ending()
    {
        // An awaited answer counts as a popup, although its note is not there yet.
        var hasPopup = _results.PopupNotification is not null || _results.IsWaitingForLeaderboard;
        if (IsAnimated)
        {
            var cardsArea = _animationArea.Add(new CardsArea(_results, UiManager.Board, UiManager.ShownEndGameAnimations).Stretched());
            yield return Wait.For(cardsArea.RunCardsAnimation());
        }
        else if (hasPopup && !_results.WasEndingShown)
        {
            // Waits at least 1.2 seconds, then looks every half second for as long as the answer
            // is out. The note must be set by the time the waiting status ends, or ShowEnding
            // would pick the title.
            yield return Wait.Seconds(SecondsBeforePopup);
            while (_results.IsWaitingForLeaderboard) yield return Wait.Seconds(SecondsBetweenAnswerChecks);
        }
        ShowEnding();
    }

    /// <summary>The popup or, for a win that has none, the title.</summary>
    private void ShowEnding()
    {
        // A ladder note is known by its data and is tested first, since the last case takes every
        // other note.
        Celebration ending = _results.PopupNotification switch
        {
            null => new VictoryTitle(),
            { RudivozIduData: { } ladder } => new RudivozIduEndGameNotificationUiManager(ladder),
            var note => new DailyChallengeEndGameNotificationUiManager(note),
        };
        var roomBelow = IsPortrait && _results.PopupNotification is not null ? AlbumIconRoom : 0;
        _animationArea.Add(Stack(new ShrinkToFit(ending)).Padded(new Insets(0, 0, 0, roomBelow)).Stretched());
        if (!IsAnimated) DimTable();
        if (!_results.WasEndingShown) ending.Celebrate();
        // Set last, because DimTable and the check above must still see whether this is the first
        // showing.
        _results.WasEndingShown = true;
    }

    /// <summary>Without the winning animation the cards stay where they lie, and would compete with the crest.</summary>
    private void DimTable()
    {
        // Added to the window itself and sent to the back, so that it lies behind the strip and
        // the ending.
        var veil = Add(new Node().Stretched().Backed(new Box(Palette.Veil)));
        veil.SendToBack();
        if (!_results.WasEndingShown) Run(Tween.Over(TableFadeSeconds, t => veil.Opacity = t));
    }

    /// <summary>Once open, the question is rebuilt by the window system like any other window.</summary>
    private void AskForRating()
    {
        // Cleared first, so that a rebuilt end screen does not ask again.
        _results.DisplayRateUsWindow = false;
        WindowManager.OpenWindow(WindowType.RATE_US);
    }

    private IEnumerator<Wait> PulseNewGameButton()
    {
        // A round takes 7 + 3 * 0.25 = 7.75 seconds. The flag is read after the long pause, so
        // clearing it during that pause prevents the next pulse.
        for (var pulse = 0; pulse < Pulses; pulse++)
        {
            yield return Wait.Seconds(SecondsBetweenPulses);
            if (!_results.ShouldHighlightNewGameButton) yield break;
            yield return Tween.ScaleTo(_newButton, PulseScale, PulseSeconds, Ease.InQuad);
            yield return Wait.Seconds(PulseSeconds);
            yield return Tween.ScaleTo(_newButton, 1, PulseSeconds, Ease.OutQuad);
        }
    }
}
