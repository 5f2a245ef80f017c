using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Patience.Tests.Engine.Storage;

public class FolderLockTests
{
    private const string HolderVariable = "PATIENCE_TEST_LOCK_HOLDER";
    private const string RefusalVariable = "PATIENCE_TEST_LOCKS_REFUSED";

    private static readonly HeadlessDevices Log = new();

    /// <summary>Where this process runs, as the first line of its claims says.</summary>
    private static readonly Lazy<string> Here = new(() =>
    {
        using var folder = new TemporaryFolder();
        using (FolderLock.TryTake(folder.Path, Refusing(37), Log, out _)) return File.ReadAllLines(folder["lock.owner.1"])[0];
    });

    /// <summary>No copy can save anything where no file can be made, so none is kept out, and the player is to be told.</summary>
    [Fact]
    public void AFolderThatRefusesWritingIsReadOnlyAndNoObstacle()
    {
        // The system's own folder, in which nobody can make a file.
        const string ReadOnlyFolder = "/sys/kernel";

        using var first = FolderLock.TryTake(ReadOnlyFolder, Log, out _);
        using var second = FolderLock.TryTake(ReadOnlyFolder, Log, out _);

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

        using (var first = FolderLock.TryTake(folder.Path, unwritable, Log, out _))
        {
            Assert.False(first!.IsReadOnly);
            Assert.Null(FolderLock.TryTake(folder.Path, unwritable, Log, out _));
        }
        using var again = FolderLock.TryTake(folder.Path, unwritable, Log, out _);
        Assert.NotNull(again);
    }

    /// <summary>Where the file system refuses locks, as a network share without a lock service does, the owner file keeps the folder.</summary>
    [Theory]
    [InlineData(37)]
    [InlineData(95)]
    [InlineData(38)]
    public void AFileSystemThatRefusesLocksIsKeptByTheClaimFileUntilTheEnd(int refusal)
    {
        using var folder = new TemporaryFolder();
        var refusing = Refusing(refusal);

        using (var first = FolderLock.TryTake(folder.Path, refusing, Log, out _))
        {
            Assert.Contains(GameNames.Claim, first!.Means, StringComparison.Ordinal);
            Assert.Null(FolderLock.TryTake(folder.Path, refusing, Log, out var holder));
            Assert.Equal(Refusal("lock.owner.1", Environment.ProcessId), holder);
        }
        Assert.Empty(LeftFiles(folder));
        using var again = FolderLock.TryTake(folder.Path, refusing, Log, out _);
        Assert.NotNull(again);
    }

    /// <summary>
    /// A copy that holds the lock removes the claim beside it as it ends, also on a disk of this computer, where it knows
    /// more of its lock than the claim says.
    /// </summary>
    [Fact]
    public void ACopyThatLocksRemovesItsClaimAsItEnds()
    {
        using var folder = new TemporaryFolder();

        using (FolderLock.TryTake(folder.Path, Log, out _))
        {
            Assert.Equal(["lock.owner.1"], LeftFiles(folder));
        }

        Assert.Empty(LeftFiles(folder));
    }

    public static TheoryData<string, string, string?, string[]> LeftOwners => new()
    {
        { "lock.owner.1", Claim(EndedProcess(), "dotnet"), null, ["lock.owner.2"] },
        { "lock.owner.1", Claim(Environment.ProcessId, "another program"), null, ["lock.owner.2"] },
        { "lock.owner.1", Claim(Environment.ProcessId, Process.GetCurrentProcess().ProcessName), null, ["lock.owner.2"] },
        { "lock.owner.1", "", null, ["lock.owner.2"] },
        { "lock.owner.1", Claim(EndedProcess(), "dotnet", Here.Value + " boot=again"), null, ["lock.owner.2"] },
        { "lock.owner.1", Claim(1, Process.GetProcessById(1).ProcessName, Regex.Replace(Here.Value, @"boot=\S+", "boot=earlier")), null, ["lock.owner.2"] },
        { "lock.owner.1", Claim(EndedProcess(), "dotnet", Regex.Replace(Here.Value, @"^\S+", "renamed")), null, ["lock.owner.2"] },
        { "lock.owner.1", Claim(1, Process.GetProcessById(1).ProcessName), Refusal("lock.owner.1", 1), ["lock.owner.1"] },
        { "lock.taking.1.x", Claim(1, Process.GetProcessById(1).ProcessName), Refusal("lock.taking.1.x", 1), ["lock.taking.1.x"] },
        { "lock.taking.x", Claim(EndedProcess(), "dotnet"), null, ["lock.owner.1"] },
        { "lock.taking.x", Claim(EndedProcess(), "dotnet")[..^1], null, ["lock.owner.1", "lock.taking.x"] },
        { "lock.taking.x", Claim(EndedProcess(), "dotnet", Environment.MachineName), null, ["lock.owner.1"] },
        // Another installed system's id in this boot and process namespace, as after it was made anew, or where a mount namespace has its own.
        { "lock.owner.1", Claim(EndedProcess(), "dotnet", Regex.Replace(Here.Value, @"machine=\S+", "machine=other")), null, ["lock.owner.2"] },
        { "lock.owner.1", Claim(1, Process.GetProcessById(1).ProcessName, Regex.Replace(Here.Value, @"machine=\S+", "machine=other")), Refusal("lock.owner.1", 1), ["lock.owner.1"] },
    };

    /// <summary>
    /// A claim that no process on this computer answers to any more, or only this one, is taken over, and so is one never
    /// written to its end or one from before the computer restarted; this computer is known by its boot, and by its installed
    /// system and name across a restart; one that a process answers to keeps the folder, and so
    /// does a copy that is taking a number, and the player is told which file names it. A marker whose copy has ended is
    /// removed, also one of an older build, but not one that is not written to its end, whose copy may be writing it still.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeftOwners))]
    public void AClaimFileLeftBehindIsTakenOver(string name, string owner, string? refusal, string[] left)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[name], owner);

        using var taken = FolderLock.TryTake(folder.Path, Refusing(37), Log, out var holder);

        Assert.Equal(refusal is null, taken is not null);
        Assert.Equal(refusal, holder);
        Assert.Equal(left, LeftFiles(folder));
    }

    private const string Elsewhere = "names process 1 on the computer elsewhere, which cannot be seen from here; if no copy of the game runs there, remove that file";

    public static TheoryData<string, string, string> Unseen => new()
    {
        { "lock.owner.1", "elsewhere", Elsewhere },
        { "lock.taking.elsewhere.1", "elsewhere", Elsewhere },
        { "lock.owner.1", Regex.Replace(Here.Value, @"^\S+ machine=\S+ boot=\S+", "elsewhere machine=other boot=other"), Elsewhere },
        {
            "lock.owner.1", Regex.Replace(Here.Value, @"machine=\S+ boot=\S+", "machine=other boot=other"),
            $"names process 1 on a computer named {HereName}, as this one is, but with another installed system, which cannot be seen from here; if no copy of the game runs there, remove that file"
        },
        // The id that systemd writes before there is one is none.
        {
            "lock.owner.1", Regex.Replace(Here.Value, @"machine=\S+ boot=\S+", "machine=uninitialized boot=other"),
            $"names process 1 on the computer {HereName}, which cannot be seen from here; if no copy of the game runs there, remove that file"
        },
        {
            "lock.owner.1", HereName,
            $"was written by an older version of the game for process 1 on a computer named {HereName}, as this one is; if no copy of the game runs on this computer or another of that name, remove that file"
        },
        // Either copy may be the one in a sandbox or a container, and each may be in one of its own.
        { "lock.owner.1", Regex.Replace(Here.Value, @"machine=\S+ (.*)processes=\S+", "machine=other $1processes=1"), InAnotherNamespace(1) },
        { "lock.owner.1", Regex.Replace(Here.Value, @"processes=\S+", "processes=1"), InAnotherNamespace(1) },
        // As this computer before it was renamed, or a copy of its system on another computer, where locks are refused.
        {
            "lock.owner.1", Regex.Replace(Here.Value, @"^\S+(.*boot=)\S+", "renamed$1earlier"),
            "names process 1 on a computer named renamed with this computer's installed system, from another boot: this computer before a restart and a new name, or another computer with a copy of its system; if no copy of the game runs on a computer named renamed, remove that file"
        },
    };

    /// <summary>
    /// Whether a copy still runs cannot be seen from another computer, from another process namespace, from another boot
    /// under another name, or from a claim that names the computer alone, as an older build's did: the player is told where
    /// the file places the copy, so far as that is known, and which file to remove if none runs there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unseen))]
    public void AClaimFileFromWhereProcessesCannotBeSeenStopsTheStartAndSaysWhere(string name, string place, string refusal)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[name], Claim(1, Process.GetProcessById(1).ProcessName, place));

        Assert.Null(FolderLock.TryTake(folder.Path, Refusing(37), Log, out var holder));

        Assert.Equal($"{name} {refusal}", holder);
        Assert.Equal([name], LeftFiles(folder));
    }

    /// <summary>
    /// Only a regular file is a claim or a marker. Whatever else has such a name, or a number out of bounds, is passed over,
    /// and the claim goes above it.
    /// </summary>
    [Theory]
    [InlineData("lock.owner.1", "folder", "lock.owner.2")]
    [InlineData("lock.owner.1", "folder link", "lock.owner.2")]
    [InlineData("lock.owner.1", "pipe", "lock.owner.2")]
    [InlineData("lock.taking.x", "pipe", "lock.owner.1")]
    [InlineData("lock.owner.9223372036854775807", "file", "lock.owner.1")]
    public void WhatIsNoClaimIsPassedOver(string name, string kind, string claim)
    {
        using var folder = new TemporaryFolder();
        folder.Plant(name, kind);

        using (var taken = FolderLock.TryTake(folder.Path, Refusing(37), Log, out _))
        {
            Assert.EndsWith($"{folder[claim]} keeps the data folder.", taken!.Means, StringComparison.Ordinal);
        }

        Assert.Equal([name], LeftFiles(folder));
    }

    /// <summary>A claim that cannot be removed at the end, as on a share that refuses it, is logged and left, and the next start takes it over.</summary>
    [Fact]
    public void AClaimThatCannotBeRemovedIsLeftToTheNextStart()
    {
        using var folder = new TemporaryFolder();
        using var holder = StartHolder(folder.Path, refusesLocks: true, wrapper:
            ["strace", "-f", "-qq", "-o", "/dev/null", "-P", folder["lock.owner.1"], "-e", "inject=unlink,unlinkat:error=EACCES"]);
        Assert.Equal("held", Answer(holder));

        Assert.StartsWith($"error: Cannot remove {folder["lock.owner.1"]}, which the next start takes over", End(holder), StringComparison.Ordinal);

        Assert.Equal(["lock.owner.1"], LeftFiles(folder));
        using var next = FolderLock.TryTake(folder.Path, Refusing(37), Log, out _);
        Assert.Equal(["lock.owner.2"], LeftFiles(folder));
    }

    /// <summary>
    /// Copies that start at once, each as a share that refuses locks would have it, on a claim that a dead copy left, while
    /// another copy is still writing its claim, as on a slow share: only one holds the folder, the others give way, and none fails.
    /// </summary>
    [Fact]
    public void OfCopiesThatTakeOverOneClaimFileAtOnceOnlyOneHoldsTheFolder()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["lock.owner.1"], Claim(EndedProcess(), "dotnet"));

        // A claim that is being written looks like a dead copy's, and only the wait for markers tells the two apart; a copy
        // whose writes take a second, and which makes its claim before the others start, makes that moment last.
        using var slow = StartHolder(folder.Path, refusesLocks: true, wrapper:
            ["strace", "--seccomp-bpf", "-f", "-qq", "-o", "/dev/null", "-P", folder["lock.owner.2"], "-e", "trace=pwrite64,write", "-e", "inject=pwrite64,write:delay_enter=1000000"]);
        var others = Enumerable.Range(0, 5).Select(_ => StartHolder(folder.Path, refusesLocks: true)).ToList();

        Go(slow);
        while (!File.Exists(folder["lock.owner.2"]) && !slow.HasExited) Thread.Sleep(10);
        foreach (var other in others) Go(other);

        List<Process> holders = [slow, .. others];
        var answers = holders.Select(holder => holder.StandardOutput.ReadLine()).ToList();
        Assert.All(holders, holder => Assert.Equal("", End(holder)));
        Assert.Equal(1, answers.Count(answer => answer == "held"));
        Assert.All(answers, answer => Assert.Matches("^(held|refused: lock\\.(owner|taking)\\.)", answer));
        Assert.Empty(LeftFiles(folder));
        foreach (var other in others) other.Dispose();
    }

    /// <summary>
    /// On a share whose lock service fails on one computer, a copy that can lock and one that cannot see each other, whichever
    /// comes first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyThatLocksAndOneThatCannotNeverBothHoldTheFolder(bool firstRefusesLocks)
    {
        using var folder = new TemporaryFolder();
        using var first = StartHolder(folder.Path, refusesLocks: firstRefusesLocks);
        Assert.Equal("held", Answer(first));

        using var second = StartHolder(folder.Path, refusesLocks: !firstRefusesLocks);

        Assert.Equal($"refused: {Refusal("lock.owner.1", first.Id)}", Answer(second));
        Assert.Equal("", End(second));
        Assert.Equal("", End(first));
    }

    /// <summary>
    /// A copy in a sandbox that gives each run its own process namespace and one outside it never both hold the folder, in
    /// either order, nor do two in sandboxes. Where locks are refused the player is told that the other copy runs in
    /// another namespace than this one, which may be the plain one's.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void ACopyInASandboxAndOneBesideItNeverBothHoldTheFolder(bool firstInSandbox, bool secondInSandbox, bool refusesLocks)
    {
        Assert.SkipUnless(Sandbox.IsAvailable, "This system makes no user and process namespaces.");
        using var folder = new TemporaryFolder();
        using var first = StartHolder(folder.Path, refusesLocks, wrapper: firstInSandbox ? Sandbox.Wrapper : null);
        Assert.Equal("held", Answer(first));

        using var second = StartHolder(folder.Path, refusesLocks, wrapper: secondInSandbox ? Sandbox.Wrapper : null);

        // The sandbox's first process is the program itself; a lock held elsewhere names no claim.
        var refusal = refusesLocks ? $"lock.owner.1 {InAnotherNamespace(firstInSandbox ? 1 : first.Id)}" : "";
        Assert.Equal($"refused: {refusal}", Answer(second));
        Assert.Equal("", End(second));
        Assert.Equal("", End(first));
    }

    /// <summary>The runtime can be told to lock no file, and says nothing then; the folder is locked all the same.</summary>
    [Fact]
    public void AProgramToldNotToLockFilesStillHoldsTheFolder()
    {
        using var folder = new TemporaryFolder();
        using var holder = StartHolder(folder.Path, refusesLocks: false, disablesLocking: true);
        Assert.Equal("held", Answer(holder));

        using var second = FolderLock.TryTake(folder.Path, Log, out _);

        End(holder);
        Assert.Null(second);
    }

    /// <summary>
    /// Whoever may open the lock may hold it, and keep every copy out: the lock and the claims are made readable by their
    /// owner alone, whatever the mask of the process, and a lock of the player's own that was left open to all is made so
    /// as the game starts.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLockAndTheClaimsAreTheirOwnersAlone(bool isLeftOpen)
    {
        using var folder = new TemporaryFolder();
        if (isLeftOpen) File.WriteAllText(folder["lock"], "");
        if (isLeftOpen) Nobody.Give(folder["lock"], 0, "666");
        using var holder = StartHolder(folder.Path, refusesLocks: false, wrapper: ["sh", "-c", "umask 000 && exec \"$@\"", "sh"]);

        Assert.Equal("held", Answer(holder));
        Assert.Equal(["600", "600"], new[] { "lock", "lock.owner.1" }.Select(name => Convert.ToString(FileStatus.Of(folder[name])!.Value.Mode, 8)));
        Assert.Equal("", End(holder));
    }

    /// <summary>
    /// A lock of this user's that is open to all, on a disk whose modes cannot be changed, such as one mounted read-only or a
    /// FAT stick, stays as it is, and the folder is kept as it was before locks were kept to their owner.
    /// </summary>
    [Fact]
    public void AnOpenLockWhoseModeCannotBeChangedStillKeepsTheFolder()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["lock"], "");
        Nobody.Give(folder["lock"], 0, "644");
        string[] readOnly = ["unshare", "--mount", "sh", "-c", "mount --bind \"$0\" \"$0\" && mount -o remount,bind,ro \"$0\" && exec \"$@\"", folder.Path];
        using var holder = StartHolder(folder.Path, refusesLocks: false, wrapper: readOnly);

        Assert.Equal("held", Answer(holder));
        Assert.Equal("644", Convert.ToString(FileStatus.Of(folder["lock"])!.Value.Mode, 8));
        Assert.Equal("", End(holder));
    }

    /// <summary>
    /// Anyone who may open the lock may hold it, shared, as a lock that an older build left readable to all: where only
    /// processes of other users hold it, none of which can be a copy of the game, the player's start holds the folder by
    /// its claim, and makes the lock the player's alone; a process of the player's own may be a copy, and keeps it out.
    /// </summary>
    [Theory]
    [InlineData(Nobody.Nameless, "held")]
    [InlineData(Nobody.Id, "refused: ")]
    public void ALockHeldByOtherUsersAloneKeepsNoCopyOut(int user, string answer)
    {
        using var folder = new TemporaryFolder();
        var data = folder["data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, Nobody.Id, "755");
        Nobody.Give(Path.Combine(data, "lock"), Nobody.Id, "644");
        using var shared = new SharedLock(Path.Combine(data, "lock"), user);
        using var holder = StartHolder(data, refusesLocks: false, wrapper: Nobody.Wrapper());

        Assert.Equal(answer, Answer(holder));
        Assert.Equal(answer == "held", File.Exists(Path.Combine(data, "lock.owner.1")));
        if (answer == "held") Assert.Equal("600", Convert.ToString(FileStatus.Of(Path.Combine(data, "lock"))!.Value.Mode, 8));
        Assert.Equal("", End(holder));
    }

    public static TheoryData<string, string, bool, bool> HeldLocks => new()
    {
        // In another process namespace of this computer, such as a sandbox's, with the lock that this copy holds now.
        { "lock.owner.1", Regex.Replace(Here.Value, @"processes=\S+", "processes=1") + " lock=THIS", false, true },
        { "lock.taking.1.x", Regex.Replace(Here.Value, @"processes=\S+", "processes=1") + " lock=THIS", false, true },
        { "lock.owner.1", Regex.Replace(Here.Value, @"^\S+ (.*)processes=\S+", "renamed $1processes=1") + " lock=THIS", false, true },
        // A copy that is seen to run keeps the folder, though this one holds its lock, as after a share lost it.
        { "lock.owner.1", Here.Value + " lock=THIS", false, false },
        // Another lock file, such as one that a container sees through another mount, tells nothing.
        { "lock.owner.1", Regex.Replace(Here.Value, @"processes=\S+", "processes=1") + " lock=0.1:2", false, false },
        // From before the computer restarted, under another name, which counts where the lock is the same, and only there.
        { "lock.owner.1", Regex.Replace(Here.Value, @"^(\S+)(.*boot=)\S+", "renamed$2earlier") + " lock=THIS", false, true },
        { "lock.owner.1", Regex.Replace(Here.Value, @"^(\S+)(.*boot=)\S+", "renamed$2earlier") + " lock=THIS", true, false },
        // Nor does a lock that this copy could not take, or one of another boot on another computer.
        { "lock.owner.1", Regex.Replace(Here.Value, @"processes=\S+", "processes=1") + " lock=THIS", true, false },
        { "lock.owner.1", "elsewhere machine=other boot=other processes=1 lock=THIS", false, false },
    };

    /// <summary>
    /// The system lets go of a lock when its process ends, in whatever namespace of one computer it ran. So a claim or a
    /// marker written by a copy that held the lock on this very file, in this boot, is taken over by a copy that holds it
    /// now, though its process cannot be seen from here; and one from before a restart, by the same lock, though the
    /// computer has been given another name since.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldLocks))]
    public void AClaimOfACopyThatHeldTheLockThatThisOneHoldsIsTakenOver(string name, string place, bool locksRefused, bool isTakenOver)
    {
        using var folder = new TemporaryFolder();
        using (var lockFile = RegularFile.OpenLocked(folder["lock"], FileMode.Create, FileAccess.Write))
        {
            place = place.Replace("THIS", RegularFile.IdentityOf(lockFile.SafeFileHandle), StringComparison.Ordinal);
        }
        File.WriteAllText(folder[name], Claim(1, Process.GetProcessById(1).ProcessName, place));

        using var taken = FolderLock.TryTake(folder.Path, locksRefused ? Refusing(37) : FolderLock.LockCalls.System, Log, out _);

        Assert.Equal(isTakenOver, taken is not null);
        var claim = name.StartsWith(GameNames.Claim, StringComparison.Ordinal) ? "lock.owner.2" : "lock.owner.1";
        Assert.Equal(isTakenOver ? [claim] : [name], LeftFiles(folder));
    }

    public static TheoryData<string, string?> OnAShare => new()
    {
        { Regex.Replace(Here.Value, @"^\S+(.*boot=)\S+", "renamed$1earlier") + " lock=THIS",
            "names process 1 on a computer named renamed with this computer's installed system, from another boot: this computer before a restart and a new name, or another computer with a copy of its system; if no copy of the game runs on a computer named renamed, remove that file" },
        { Regex.Replace(Here.Value, @"boot=\S+", "boot=earlier") + " lock=THIS", null },
        { Regex.Replace(Here.Value, @"processes=\S+", "processes=1") + " lock=THIS", null },
    };

    /// <summary>
    /// On a share, which another computer with a copy of this system may hold too, the lock that this copy holds names the
    /// same file there under the same numbers: a claim made under it in another boot is this computer's only under this
    /// computer's name. In this boot the lock tells as on a disk of its own. A FUSE mount of a local folder stands in for the share.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnAShare))]
    public void OnAShareAClaimOfAnotherBootUnderTheLockThatThisCopyHoldsIsTakenOverOnlyUnderThisName(string place, string? refusal)
    {
        using var disk = new TemporaryFolder();
        using var share = new TemporaryFolder();
        Assert.SkipUnless(Run(["bindfs", disk.Path, share.Path]), "This system mounts no FUSE file system, or has no bindfs.");
        try
        {
            using (var lockFile = RegularFile.OpenLocked(share["lock"], FileMode.Create, FileAccess.Write))
            {
                place = place.Replace("THIS", RegularFile.IdentityOf(lockFile.SafeFileHandle), StringComparison.Ordinal);
            }
            File.WriteAllText(share["lock.owner.1"], Claim(1, Process.GetProcessById(1).ProcessName, place));

            using var taken = FolderLock.TryTake(share.Path, Log, out var holder);

            Assert.Equal(refusal is null, taken is not null);
            Assert.Equal(refusal is null ? null : $"lock.owner.1 {refusal}", holder);
        }
        finally
        {
            Run(["umount", share.Path]);
        }
    }

    /// <summary>
    /// Where locks are refused, a copy that has ended while its parent has not yet taken note of it, as a slow launcher may
    /// leave it, answers to its id and name still, but counts as ended.
    /// </summary>
    [Fact]
    public void AClaimOfACopyThatHasEndedButNotBeenTakenNoteOfIsTakenOver()
    {
        using var folder = new TemporaryFolder();
        // The shell's child ends at once, and the program that takes the shell's place never takes note of it.
        using var parent = Process.Start(new ProcessStartInfo("sh", ["-c", "sleep 0 & echo $!; exec sleep 60"]) { RedirectStandardOutput = true })!;
        try
        {
            var ended = int.Parse(parent.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
            while (!File.ReadAllText($"/proc/{ended}/stat").Contains(") Z ", StringComparison.Ordinal)) Thread.Sleep(10);
            File.WriteAllText(folder["lock.owner.1"], Claim(ended, Process.GetProcessById(ended).ProcessName));

            using var taken = FolderLock.TryTake(folder.Path, Refusing(37), Log, out _);

            Assert.NotNull(taken);
        }
        finally
        {
            parent.Kill();
        }
    }

    /// <summary>
    /// A copy killed in a sandbox that gives each run its own process namespace, as those of packaged desktop programs do,
    /// or outside one, never keeps the next start out, in a sandbox or not.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ACopyKilledInASandboxOrOutsideOneLetsTheNextStartIn(bool firstInSandbox, bool nextInSandbox)
    {
        Assert.SkipUnless(Sandbox.IsAvailable, "This system makes no user and process namespaces.");
        using var folder = new TemporaryFolder();
        using var first = StartHolder(folder.Path, refusesLocks: false, wrapper: firstInSandbox ? Sandbox.Wrapper : null);
        Assert.Equal("held", Answer(first));
        var firstPlace = File.ReadAllLines(folder["lock.owner.1"])[0];
        first.Kill(entireProcessTree: true);
        first.WaitForExit();

        // The namespaces that the first sandbox leaves behind are not all given to the next one.
        using var between = Process.Start(Sandbox.Wrapper[0], [.. Sandbox.Wrapper[1..], "sleep", "60"]);
        try
        {
            using var next = StartHolder(folder.Path, refusesLocks: false, wrapper: nextInSandbox ? Sandbox.Wrapper : null);
            Assert.Equal("held", Answer(next));
            Assert.NotEqual(ProcessesOf(firstPlace), ProcessesOf(File.ReadAllLines(folder["lock.owner.2"])[0]));
            Assert.Equal("", End(next));
        }
        finally
        {
            between.Kill(entireProcessTree: true);
        }
    }

    /// <summary>
    /// What cannot be read as the installed system's id or the boot's is none: a pipe in a mount namespace, which would hold
    /// up the start for as long as nobody writes to it, a file too large to be an id, or the id that systemd writes before
    /// there is one.
    /// </summary>
    [Theory]
    [InlineData("/etc/machine-id", "pipe", "machine")]
    [InlineData("/etc/machine-id", "large", "machine")]
    [InlineData("/etc/machine-id", "uninitialized", "machine")]
    [InlineData("/proc/sys/kernel/random/boot_id", "pipe", "boot")]
    public async Task AnIdThatCannotBeReadIsNone(string path, string kind, string part)
    {
        using var folder = new TemporaryFolder();
        if (kind == "pipe") folder.Plant("id", kind);
        else File.WriteAllText(folder["id"], kind == "large" ? new string('0', 1 << 20) : kind + "\n");
        string[] mounted = ["unshare", "--mount", "sh", "-c", "mount --bind \"$1\" \"$2\" && shift 2 && exec \"$@\"", "sh", folder["id"], path];
        using var holder = StartHolder(folder["data"], refusesLocks: true, wrapper: mounted);

        Go(holder);
        var answer = holder.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken).AsTask();
        if (await Task.WhenAny(answer, Task.Delay(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken)) != answer)
        {
            holder.Kill();
            Assert.Fail("The start waited on the id.");
        }

        Assert.Equal("held", await answer);
        Assert.Equal(Regex.Replace(Here.Value, $@" {part}=\S+", ""), File.ReadAllLines(folder["data/lock.owner.1"])[0]);
        Assert.Equal("", End(holder));
    }

    /// <summary>
    /// A folder that its player may write but not list is never taken for an empty one: where locks are refused, no copy
    /// holds it, and one that locks holds it by its lock alone.
    /// </summary>
    [Theory]
    [InlineData(true, "failed: Access to the path")]
    [InlineData(false, "held")]
    public void AFolderThatMayNotBeListedIsHeldByALockAloneOrByNothing(bool refusesLocks, string answer)
    {
        using var folder = new TemporaryFolder();
        var data = folder["data"];
        Directory.CreateDirectory(data);
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, Nobody.Id, "300");
        using var holder = StartHolder(data, refusesLocks, wrapper: Nobody.Wrapper());

        Assert.StartsWith(answer, Answer(holder), StringComparison.Ordinal);
        Assert.Equal("", End(holder));
    }

    /// <summary>
    /// Turns a second copy of the test program into a holder of the tests above: it says that it is ready, tries to take the
    /// folder at the next line of its input, says whether it holds, and gives the folder back when its input ends.
    /// </summary>
    [ModuleInitializer]
    internal static void HoldTheLockIfAsked()
    {
        if (Environment.GetEnvironmentVariable(HolderVariable) is not { } folder) return;
        var calls = Environment.GetEnvironmentVariable(RefusalVariable) is null ? FolderLock.LockCalls.System : Refusing(37);
        var log = new HeadlessDevices();
        Console.WriteLine("ready");
        Console.ReadLine();
        try
        {
            using var held = FolderLock.TryTake(folder, calls, log, out var holder);
            Console.WriteLine(held is null ? $"refused: {holder}" : "held");
            Console.In.ReadToEnd();
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Console.WriteLine($"failed: {error.Message}");
        }
        foreach (var error in log.Errors) Console.WriteLine($"error: {error}");
        Environment.Exit(0);
    }

    /// <summary>
    /// Starts a holder, once its runtime is ready, through the wrapper if one is given. One that refuses locks, as a share
    /// without a lock service does, refuses those of the runtime too.
    /// </summary>
    private static Process StartHolder(string folder, bool refusesLocks, bool disablesLocking = false, string[]? wrapper = null)
    {
        string[] command = [.. wrapper ?? [], "dotnet", typeof(FolderLockTests).Assembly.Location];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment[HolderVariable] = folder;
        if (refusesLocks) start.Environment[RefusalVariable] = "1";
        if (refusesLocks || disablesLocking) start.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
        var holder = Process.Start(start)!;
        Assert.Equal("ready", holder.StandardOutput.ReadLine());
        return holder;
    }

    /// <summary>Lets the holder take the folder.</summary>
    private static void Go(Process holder)
    {
        holder.StandardInput.WriteLine();
        holder.StandardInput.Flush();
    }

    /// <summary>Whether the holder holds, or what it was told.</summary>
    private static string? Answer(Process holder)
    {
        Go(holder);
        return holder.StandardOutput.ReadLine();
    }

    /// <summary>Ends the holder, which must end well and say nothing on its standard error; what else it said.</summary>
    private static string End(Process holder)
    {
        holder.StandardInput.Close();
        var said = holder.StandardOutput.ReadToEnd();
        var errors = holder.StandardError.ReadToEnd();
        holder.WaitForExit();
        Assert.Equal("", errors);
        Assert.Equal(0, holder.ExitCode);
        return said;
    }

    /// <summary>Runs a program to its end: whether it ended well.</summary>
    private static bool Run(string[] command)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            run.StandardError.ReadToEnd();
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static string ProcessesOf(string place) => Regex.Match(place, @"processes=(\S+)").Groups[1].Value;

    private static string Claim(int process, string program, string? place = null) => $"{place ?? Here.Value}\n{process}\n{program}\n";

    private static string HereName => Here.Value.Split(' ')[0];

    /// <summary>What the player is told, after the file's name, of a copy on this computer whose process namespace is not this one's.</summary>
    private static string InAnotherNamespace(int process) =>
        $"names process {process} on this computer, in another process namespace than this copy's, which cannot be seen from here; if no copy of the game runs on this computer, remove that file";

    /// <summary>What the player is told of a claim or a marker of a copy that runs on this computer.</summary>
    private static string Refusal(string name, int process) =>
        $"{name} names process {process} on this computer; if that is not a copy of the game on this folder, remove that file";

    /// <summary>Whatever has the name of a claim or a marker, by name in order.</summary>
    private static string[] LeftFiles(TemporaryFolder folder) =>
        [.. Directory.GetFileSystemEntries(folder.Path, "lock.*").Select(path => Path.GetFileName(path)).Where(name => name != "lock").Order(StringComparer.Ordinal)];

    private static FolderLock.LockCalls Refusing(int refusal) => FolderLock.LockCalls.System with { Lock = _ => refusal };

    /// <summary>The number of a process that has ended.</summary>
    private static int EndedProcess()
    {
        using var ended = Process.Start("true")!;
        ended.WaitForExit();
        return ended.Id;
    }
}
