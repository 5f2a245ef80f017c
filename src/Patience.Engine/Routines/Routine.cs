namespace Patience.Engine.Routines;

/// <summary>A running timed routine: an iterator that its owning node advances until it ends or is stopped.</summary>
public sealed class Routine
{
    private readonly Node _owner;
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private double _dueTime;
    private long _yieldedInFrame;

    internal Routine(Node owner, IEnumerator<Wait> steps, bool isWatch)
    {
        _owner = owner;
        _steps.Push(steps);
        IsRunning = owner.IsLive;
        IsWatch = isWatch;
    }

    public bool IsRunning { get; private set; }

    /// <summary>The routine only watches: nothing that it does changes what the game keeps.</summary>
    internal bool IsWatch { get; }

    /// <summary>When the routine next needs a frame; infinity while only something else can wake it.</summary>
    internal double DueTime => _wait.Subject switch
    {
        _ when _owner.AreRoutinesHeld => double.PositiveInfinity,
        Routine other => other.IsRunning ? double.PositiveInfinity : 0,
        Task task => task.IsCompleted ? 0 : double.PositiveInfinity,
        _ => _dueTime,
    };

    /// <summary>Ends the routine where it is. Safe at any moment, even from inside the routine itself.</summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Forget(this);
    }

    internal bool IsDue(bool atEndOfFrame) => IsRunning && (_wait.Kind == WaitKind.EndOfFrame
        ? atEndOfFrame && !_owner.AreRoutinesHeld
        : !atEndOfFrame && _yieldedInFrame < _owner.Stage.FrameCount && DueTime <= _owner.Stage.Time);

    internal void Step()
    {
        try
        {
            while (IsRunning && !StepInnermost()) { }
        }
        catch (Exception error)
        {
            Stop();
            _owner.Stage.Report(error);
        }
    }

    /// <summary>True when the routine now waits; false when it entered or left nested steps and goes straight on.</summary>
    private bool StepInnermost()
    {
        var steps = _steps.Peek();
        if (!steps.MoveNext())
        {
            _steps.Pop();
            if (_steps.Count == 0) Stop();
            return false;
        }

        if (steps.Current.Subject is IEnumerator<Wait> nested)
        {
            _steps.Push(nested);
            return false;
        }

        var stage = _owner.Stage;
        _wait = steps.Current;
        _dueTime = stage.Time + _wait.Duration;
        _yieldedInFrame = stage.FrameCount;
        if (_wait.Subject is Task task) task.ConfigureAwait(false).GetAwaiter().OnCompleted(stage.Wake);
        return true;
    }
}
