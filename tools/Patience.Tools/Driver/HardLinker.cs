using System.Runtime.InteropServices;

namespace Patience.Tools.Driver;

/// <summary>
/// A hostile hand that gives a file a second name in a folder and takes it away again, for any file that the system lets
/// its user link. Each step leaves the name gone, as it is while the hand is held.
/// </summary>
public sealed class HardLinker : HostileHand
{
    private readonly string _file;
    private readonly string _name;

    public HardLinker(string file, string name)
    {
        (_file, _name) = (file, name);
        Start();
    }

    protected override void Step()
    {
        if (MakeLink(_file, _name) != 0) throw new IOException($"Cannot link {_file} as {_name}: {Marshal.GetLastPInvokeErrorMessage()}");
        Thread.SpinWait(64);
        if (Unlink(_name) != 0) throw new IOException($"Cannot remove {_name}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true, BestFitMapping = false, CharSet = CharSet.Ansi)]
    private static extern int MakeLink(string file, string name);

    [DllImport("libc", EntryPoint = "unlink", SetLastError = true, BestFitMapping = false, CharSet = CharSet.Ansi)]
    private static extern int Unlink(string name);
}
