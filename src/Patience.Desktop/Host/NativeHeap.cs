using System.Runtime.InteropServices;

namespace Patience.Desktop.Host;

/// <summary>Tunes the C library's allocator, from which all pixels come.</summary>
public static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Left alone, Linux keeps the window-sized blocks that each thread has freed: hundreds of megabytes after a resize.</summary>
    public static void ReturnLargeBlocksToTheSystem()
    {
        if (OperatingSystem.IsLinux()) _ = SetOption(MmapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
