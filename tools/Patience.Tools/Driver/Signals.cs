using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Patience.Tools.Driver;

/// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no say.</summary>
public static class Signals
{
    private const int SigTerm = 15;

    public static void Terminate(Process process) => _ = Kill(process.Id, SigTerm);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
