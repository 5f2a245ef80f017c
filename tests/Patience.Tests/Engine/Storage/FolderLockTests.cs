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

    /// <summary>
    /// A lock file left by a run as another user, restored read-only, or on a disk that refuses writing to it alone, holds
    /// the folder, which is written as ever.
    /// </summary>
    [Theory]
    [InlineData("denied")]
    [InlineData("read-only file system")]
    [InlineData("write-protected")]
    public void AnUnwritableLockInAWritableFolderStillKeepsItAndTheFolderIsNotReadOnly(string refusal)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["lock"], "");
        Exception refused = refusal switch
        {
            "denied" => new UnauthorizedAccessException(),
            "read-only file system" => new IOException(refusal, 30),
            _ => new IOException(refusal, unchecked((int)0x80070013)),
        };
        var unwritable = FolderLock.LockCalls.System with
        {
            Open = (path, mode, access) => access == FileAccess.Write ? throw refused : RegularFile.OpenLocked(path, mode, access),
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
        Assert.Empty(LeftFiles(folder));
        using var again = FolderLock.TryTake(folder.Path, refusing);
        Assert.NotNull(again);
    }

    public static TheoryData<string, string, bool, string[]> LeftOwners => new()
    {
        { "lock.owner.1", Owner(EndedProcess(), "dotnet"), true, ["lock.owner.2"] },
        { "lock.owner.1", Owner(Environment.ProcessId, "another program"), true, ["lock.owner.2"] },
        { "lock.owner.1", Owner(Environment.ProcessId, Process.GetCurrentProcess().ProcessName), true, ["lock.owner.2"] },
        { "lock.owner.1", "", true, ["lock.owner.2"] },
        { "lock.owner.1", Owner(1, Process.GetProcessById(1).ProcessName), false, ["lock.owner.1"] },
        { $"lock.taking.{Environment.MachineName}.1", Owner(1, Process.GetProcessById(1).ProcessName), false, [$"lock.taking.{Environment.MachineName}.1"] },
        { "lock.taking.x", Owner(EndedProcess(), "dotnet"), true, ["lock.owner.1", "lock.taking.x"] },
    };

    /// <summary>
    /// A claim that no process on this computer answers to any more, or only this one, is taken over, and so is one never
    /// written to its end; one that a process answers to keeps the folder, and so does a copy that is taking a number.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeftOwners))]
    public void AnOwnerFileLeftBehindIsTakenOver(string name, string owner, bool isTakenOver, string[] left)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[name], owner);

        using var taken = FolderLock.TryTake(folder.Path, Refusing(37));

        Assert.Equal(isTakenOver, taken is not null);
        Assert.Equal(left, LeftFiles(folder));
    }

    /// <summary>Whether a copy on another computer of a share still runs cannot be seen: the player is told which file to remove if not.</summary>
    [Theory]
    [InlineData("lock.owner.1")]
    [InlineData("lock.taking.elsewhere.1")]
    public void AnOwnerFileFromAnotherComputerStopsTheStartAndSaysSo(string name)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[name], "elsewhere\n1\npatience\n");

        var error = Assert.Throws<IOException>(() => FolderLock.TryTake(folder.Path, Refusing(37)));

        Assert.Contains($"{folder[name]} says that the game is running on the computer elsewhere", error.Message, StringComparison.Ordinal);
        Assert.Equal([name], LeftFiles(folder));
    }

    /// <summary>Copies that start at once on a claim that a dead copy left: one of them takes it over, and the others give way.</summary>
    [Fact]
    public void OfCopiesThatTakeOverOneOwnerFileAtOnceOnlyOneHoldsTheFolder()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["lock.owner.1"], Owner(EndedProcess(), "dotnet"));

        var holders = Enumerable.Range(0, 6).Select(_ => StartHolder(folder.Path, refusesLocks: true)).ToList();
        var answers = holders.Select(holder => holder.StandardOutput.ReadLine()).ToList();
        foreach (var holder in holders)
        {
            holder.StandardInput.Close();
            holder.WaitForExit();
            holder.Dispose();
        }

        Assert.Equal(1, answers.Count(answer => answer == "held"));
        Assert.Empty(LeftFiles(folder));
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

    private static string Owner(int process, string program) => $"{Environment.MachineName}\n{process}\n{program}\n";

    /// <summary>The files that keep the folder by claims, by name in order.</summary>
    private static string[] LeftFiles(TemporaryFolder folder) =>
        [.. Directory.GetFiles(folder.Path, "lock.*").Select(path => Path.GetFileName(path)).Where(name => name != "lock").Order(StringComparer.Ordinal)];

    private static FolderLock.LockCalls Refusing(int refusal) => FolderLock.LockCalls.System with { Lock = _ => refusal };

    /// <summary>The number of a process that has ended.</summary>
    private static int EndedProcess()
    {
        using var ended = Process.Start("true")!;
        ended.WaitForExit();
        return ended.Id;
    }
}
