using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Patience.Tests.Engine.Storage;

public class FolderLockTests
{
    private const string HolderVariable = "PATIENCE_TEST_LOCK_HOLDER";

    /// <summary>No copy can save anything where no file can be made, so none is kept out, and the player is to be told.</summary>
    [Fact]
    public void AFolderThatRefusesWritingIsReadOnlyAndNoObstacle()
    {
        // The system's own folder, in which nobody can make a file.
        const string ReadOnlyFolder = "/sys/kernel";

        using var first = FolderLock.TryTake(ReadOnlyFolder);
        using var second = FolderLock.TryTake(ReadOnlyFolder);

        Assert.True(first!.IsReadOnly && second!.IsReadOnly);
    }

    /// <summary>The runtime can be told to lock no file, and says nothing then; the folder is locked all the same.</summary>
    [Fact]
    public void AProgramToldNotToLockFilesStillHoldsTheFolder()
    {
        using var folder = new TemporaryFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(FolderLockTests).Assembly.Location])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        start.Environment[HolderVariable] = folder.Path;
        start.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
        using var holder = Process.Start(start)!;
        Assert.Equal("held", holder.StandardOutput.ReadLine());

        using var second = FolderLock.TryTake(folder.Path);

        holder.StandardInput.Close();
        holder.WaitForExit();
        Assert.Null(second);
    }

    /// <summary>Turns a second copy of the test program into the holder of the test above, until its input ends.</summary>
    [ModuleInitializer]
    internal static void HoldTheLockIfAsked()
    {
        if (Environment.GetEnvironmentVariable(HolderVariable) is not { } folder) return;
        using var held = FolderLock.TryTake(folder);
        Console.WriteLine(held is null ? "refused" : "held");
        Console.In.ReadToEnd();
        Environment.Exit(0);
    }
}
