using System.Runtime.InteropServices;

namespace Patience.Tools.Driver;

/// <summary>
/// A hostile hand that gives a file a second name in a folder and takes it away again, again and again, as someone who may
/// change that folder can while another program goes through it, for any file that the system lets them link. It can be
/// held with the name gone, and takes it away when disposed.
/// </summary>
public sealed class HardLinker : IDisposable
{
    private readonly string _file;
    private readonly string _name;
    private readonly Thread _thread;
    private readonly Lock _hands = new();
    private volatile bool _isDisposed;

    public HardLinker(string file, string name)
    {
        (_file, _name) = (file, name);
        _thread = new Thread(Link) { IsBackground = true };
        _thread.Start();
    }

    /// <summary>Keeps the name away until the returned handle is disposed.</summary>
    public IDisposable Hold()
    {
        _hands.Enter();
        return new Held(_hands);
    }

    public void Dispose()
    {
        _isDisposed = true;
        _thread.Join();
    }

    private void Link()
    {
        while (!_isDisposed)
        {
            lock (_hands)
            {
                if (MakeLink(_file, _name) != 0) throw new IOException($"Cannot link {_file} as {_name}: {Marshal.GetLastPInvokeErrorMessage()}");
                Thread.SpinWait(64);
                if (Unlink(_name) != 0) throw new IOException($"Cannot remove {_name}: {Marshal.GetLastPInvokeErrorMessage()}");
            }
        }
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true, BestFitMapping = false, CharSet = CharSet.Ansi)]
    private static extern int MakeLink(string file, string name);

    [DllImport("libc", EntryPoint = "unlink", SetLastError = true, BestFitMapping = false, CharSet = CharSet.Ansi)]
    private static extern int Unlink(string name);

    private sealed class Held(Lock hands) : IDisposable
    {
        public void Dispose() => hands.Exit();
    }
}
