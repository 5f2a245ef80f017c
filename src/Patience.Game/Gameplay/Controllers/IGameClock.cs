namespace Patience.Game.Gameplay;

/// <summary>The clock of the running deal.</summary>
public interface IGameClock
{
    bool TimerIsRunning { get; }

    void StartTimer(float timerStartingValue);

    void StopTimer();
}
