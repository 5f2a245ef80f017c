using System.Runtime.InteropServices;

namespace Patience.Tools.Driver;

/// <summary>
/// A hostile hand that swaps a folder and a link with each other, each swap in one step. Held or disposed, it puts both
/// back in their places.
/// </summary>
public sealed class FolderSwapper : HostileHand
{
    // From the system's headers: the current folder, and the exchange of two names.
    private const int CurrentFolder = -100;
    private const uint Exchange = 2;

    private readonly string _folder;
    private readonly string _link;
    private bool _isSwapped;

    public FolderSwapper(string folder, string link)
    {
        (_folder, _link) = (folder, link);
        Start();
    }

    protected override void Step() => SwapOnce();

    protected override void PutBack()
    {
        if (_isSwapped) SwapOnce();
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
}
