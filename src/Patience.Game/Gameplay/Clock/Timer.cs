namespace Patience.Game.Gameplay;

/// <summary>The clock of the running deal: announces the whole seconds of play, up to three hours.</summary>
public sealed class Timer : Node, IGameClock
{
    public const int MAXIMUM_TIMER_VALUE_IN_SECONDS = 10_800;

    private Routine? _clock;

    public event Action<int>? Ticked;

    /// <summary>The running clock has stopped: the deal is paused or over.</summary>
    public event Action? Stopped;

    public bool TimerIsRunning => _clock is not null;

    public void StartTimer(float timerStartingValue) => _clock ??= Run(RunTimer(Stage.Time - timerStartingValue));

    public void StopTimer()
    {
        if (_clock is null) return;
        _clock.Stop();
        _clock = null;
        Stopped?.Invoke();
    }

    private IEnumerator<Wait> RunTimer(double zeroTime)
    {
        var seconds = 0;
        while (seconds < MAXIMUM_TIMER_VALUE_IN_SECONDS)
        {
            var elapsed = Stage.Time - zeroTime;
            seconds = (int)Math.Min(Math.Round(elapsed), MAXIMUM_TIMER_VALUE_IN_SECONDS);
            Ticked?.Invoke(seconds);
            // Aimed at the next whole second: waits of one second each end a little late, and would in time skip a number.
            yield return Wait.Seconds(seconds + 1 - elapsed);
        }
    }
}
