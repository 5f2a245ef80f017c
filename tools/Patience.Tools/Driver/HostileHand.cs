namespace Patience.Tools.Driver;

/// <summary>
/// A hostile hand that does one thing to the files again and again, on a thread of its own, as someone who may change a
/// folder can while another program goes through it. It can be held, with things put back as they were between two of
/// its steps, and stops when disposed.
/// </summary>
public abstract class HostileHand : IDisposable
{
    private readonly Thread _thread;
    private readonly Lock _hands = new();
    private volatile bool _isDisposed;

    protected HostileHand() => _thread = new Thread(Work) { IsBackground = true };

    /// <summary>Holds still, with things as they were, until the returned handle is disposed.</summary>
    public IDisposable Hold()
    {
        _hands.Enter();
        PutBack();
        return new Held(_hands);
    }

    public void Dispose()
    {
        _isDisposed = true;
        _thread.Join();
        PutBack();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the hand; for the end of a constructor, once all that a step needs is there.</summary>
    protected void Start() => _thread.Start();

    /// <summary>One step, done while the hand is not held.</summary>
    protected abstract void Step();

    /// <summary>Puts things back as they were before the first step, where a step leaves them otherwise.</summary>
    protected virtual void PutBack()
    {
    }

    private void Work()
    {
        while (!_isDisposed)
        {
            lock (_hands) Step();
        }
    }

    private sealed class Held(Lock hands) : IDisposable
    {
        public void Dispose() => hands.Exit();
    }
}
