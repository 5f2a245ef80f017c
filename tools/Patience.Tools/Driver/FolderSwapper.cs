using System.Runtime.InteropServices;

namespace Patience.Tools.Driver;

/// <summary>
/// A hostile hand that swaps a folder and a link with each other, again and again, each swap in one step, as someone who
/// may change the folder that holds them can while another program goes through it. It can be held with both back in
/// their places, and lets go of them there when disposed.
/// </summary>
public sealed class FolderSwapper : IDisposable
{
    // From the system's headers: the current folder, and the exchange of two names.
    private const int CurrentFolder = -100;
    private const uint Exchange = 2;

    private readonly string _folder;
    private readonly string _link;
    private readonly Thread _thread;
    private readonly Lock _hands = new();
    private volatile bool _isDisposed;
    private bool _isSwapped;

    public FolderSwapper(string folder, string link)
    {
        (_folder, _link) = (folder, link);
        _thread = new Thread(Swap) { IsBackground = true };
        _thread.Start();
    }

    /// <summary>Holds both in their places until the returned handle is disposed.</summary>
    public IDisposable Hold()
    {
        _hands.Enter();
        if (_isSwapped) SwapOnce();
        return new Held(_hands);
    }

    public void Dispose()
    {
        _isDisposed = true;
        _thread.Join();
        if (_isSwapped) SwapOnce();
    }

    private void Swap()
    {
        while (!_isDisposed)
        {
            lock (_hands) SwapOnce();
        }
    }

    private void SwapOnce()
    {
        if (Rename(CurrentFolder, _folder, CurrentFolder, _link, Exchange) != 0)
        {
            throw new IOException($"Cannot swap {_folder} and {_link}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        _isSwapped = !_isSwapped;
    }

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true, BestFitMapping = false, CharSet = CharSet.Ansi)]
    private static extern int Rename(int folder, string name, int newFolder, string newName, uint flags);

    private sealed class Held(Lock hands) : IDisposable
    {
        public void Dispose() => hands.Exit();
    }
}
