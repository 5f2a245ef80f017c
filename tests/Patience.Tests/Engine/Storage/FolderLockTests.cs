using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Patience.Tests.Engine.Storage;

public class FolderLockTests
{
    private const string HolderVariable = "PATIENCE_TEST_LOCK_HOLDER";
    private const string RefusalVariable = "PATIENCE_TEST_LOCKS_REFUSED";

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

    /// <summary>A lock file left by a run as another user, or restored read-only, holds the folder, which is written as ever.</summary>
    [Fact]
    public void AnUnwritableLockInAWritableFolderStillKeepsItAndTheFolderIsNotReadOnly()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["lock"], "");
        var unwritable = FolderLock.LockCalls.System with
        {
            Open = (path, mode, access) => access == FileAccess.Write ? throw new UnauthorizedAccessException() : RegularFile.OpenLocked(path, mode, access),
        };

        using (var first = FolderLock.TryTake(folder.Path, unwritable))
        {
            Assert.False(first!.IsReadOnly);
            Assert.Null(FolderLock.TryTake(folder.Path, unwritable));
        }
        using var again = FolderLock.TryTake(folder.Path, unwritable);
        Assert.NotNull(again);
    }

    /// <summary>Where the file system refuses locks, as a network share without a lock service does, the owner file keeps the folder.</summary>
    [Theory]
    [InlineData(37)]
    [InlineData(95)]
    [InlineData(38)]
    public void AFileSystemThatRefusesLocksIsKeptByTheOwnerFileUntilTheEnd(int refusal)
    {
        using var folder = new TemporaryFolder();
        var refusing = Refusing(refusal);

        using (var first = FolderLock.TryTake(folder.Path, refusing))
        {
            Assert.Contains(OwnerFile.Name, first!.Means, StringComparison.Ordinal);
            Assert.Null(FolderLock.TryTake(folder.Path, refusing));
        }
        Assert.False(File.Exists(folder[OwnerFile.Name]));
        using var again = FolderLock.TryTake(folder.Path, refusing);
        Assert.NotNull(again);
    }

    public static TheoryData<string, int, bool> LeftOwners => new()
    {
        { $"{Environment.MachineName}\n{EndedProcess()}\ndotnet\n", 0, true },
        { $"{Environment.MachineName}\n{Environment.ProcessId}\nanother program\n", 0, true },
        { $"{Environment.MachineName}\n{Environment.ProcessId}\n{Process.GetCurrentProcess().ProcessName}\n", 3600, false },
        { "", 60, true },
        { "", 0, false },
    };

    /// <summary>
    /// An owner file that no process on this computer answers to any more is taken over; one that a process does is not,
    /// nor one still being written.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeftOwners))]
    public void AnOwnerFileLeftBehindIsTakenOver(string owner, int ageSeconds, bool isTakenOver)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[OwnerFile.Name], owner);
        File.SetLastWriteTimeUtc(folder[OwnerFile.Name], DateTime.UtcNow.AddSeconds(-ageSeconds));

        using var taken = FolderLock.TryTake(folder.Path, Refusing(37));

        Assert.Equal(isTakenOver, taken is not null);
        Assert.Equal(isTakenOver, File.ReadAllText(folder[OwnerFile.Name]) != owner);
        Assert.Single(Directory.GetFiles(folder.Path, OwnerFile.Name + "*"));
    }

    /// <summary>Whether a copy on another computer of a share still runs cannot be seen: the player is told which file to remove if not.</summary>
    [Fact]
    public void AnOwnerFileFromAnotherComputerStopsTheStartAndSaysSo()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[OwnerFile.Name], "elsewhere\n1\npatience\n");

        var error = Assert.Throws<IOException>(() => FolderLock.TryTake(folder.Path, Refusing(37)));

        Assert.Contains($"{folder[OwnerFile.Name]} says that the game is running on the computer elsewhere", error.Message, StringComparison.Ordinal);
    }

    /// <summary>Copies that start at once on an owner file that a dead copy left: one of them takes it over, and the others give way.</summary>
    [Fact]
    public void OfCopiesThatTakeOverOneOwnerFileAtOnceOnlyOneHoldsTheFolder()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[OwnerFile.Name], $"{Environment.MachineName}\n{EndedProcess()}\ndotnet\n");

        var holders = Enumerable.Range(0, 6).Select(_ => StartHolder(folder.Path, refusesLocks: true)).ToList();
        var answers = holders.Select(holder => holder.StandardOutput.ReadLine()).ToList();
        foreach (var holder in holders)
        {
            holder.StandardInput.Close();
            holder.WaitForExit();
            holder.Dispose();
        }

        Assert.Equal(1, answers.Count(answer => answer == "held"));
        Assert.False(File.Exists(folder[OwnerFile.Name]));
    }

    /// <summary>The runtime can be told to lock no file, and says nothing then; the folder is locked all the same.</summary>
    [Fact]
    public void AProgramToldNotToLockFilesStillHoldsTheFolder()
    {
        using var folder = new TemporaryFolder();
        using var holder = StartHolder(folder.Path, refusesLocks: false, disablesLocking: true);
        Assert.Equal("held", holder.StandardOutput.ReadLine());

        using var second = FolderLock.TryTake(folder.Path);

        holder.StandardInput.Close();
        holder.WaitForExit();
        Assert.Null(second);
    }

    /// <summary>Turns a second copy of the test program into a holder of the tests above, until its input ends.</summary>
    [ModuleInitializer]
    internal static void HoldTheLockIfAsked()
    {
        if (Environment.GetEnvironmentVariable(HolderVariable) is not { } folder) return;
        var calls = Environment.GetEnvironmentVariable(RefusalVariable) is null ? FolderLock.LockCalls.System : Refusing(37);
        using (var held = FolderLock.TryTake(folder, calls))
        {
            Console.WriteLine(held is null ? "refused" : "held");
            Console.In.ReadToEnd();
        }
        Environment.Exit(0);
    }

    private static Process StartHolder(string folder, bool refusesLocks, bool disablesLocking = false)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FolderLockTests).Assembly.Location])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        start.Environment[HolderVariable] = folder;
        if (refusesLocks) start.Environment[RefusalVariable] = "1";
        if (disablesLocking) start.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
        return Process.Start(start)!;
    }

    private static FolderLock.LockCalls Refusing(int refusal) => FolderLock.LockCalls.System with { Lock = _ => refusal };

    /// <summary>The number of a process that has ended.</summary>
    private static int EndedProcess()
    {
        using var ended = Process.Start("true")!;
        ended.WaitForExit();
        return ended.Id;
    }
}
