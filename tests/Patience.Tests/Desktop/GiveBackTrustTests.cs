using System.Diagnostics;
using Patience.Tests.Engine.Storage;
using static Patience.Tests.Desktop.RootRuns;

namespace Patience.Tests.Desktop;

/// <summary>
/// What the run as root trusts in a folder that the player may change: no name that they may have linked in to a file of
/// root's elsewhere, no mount below their own folder, and its own "done" only where the next start keeps progress.
/// </summary>
public class GiveBackTrustTests
{
    /// <summary>
    /// The run is done exactly where the next start, as the player, plays and keeps progress: with what a run as root left
    /// in a folder of root's, and where a folder above lets the player in by its access list alone; not with a link of
    /// root's under a game's name beside it, which the next start would refuse, nor with a given folder that its mode keeps
    /// its owner out of, nor with a folder above that the player may not enter, by its mode or by its access list; nor
    /// while a copy of the game, as root's may, still runs there and holds the lock, which the next start would meet, also
    /// on an overlay, where the system's list of locks names the lock by another device than its status gives.
    /// </summary>
    [Theory]
    [InlineData("root's folder", true)]
    [InlineData("a link of root's beside", false)]
    [InlineData("a folder that shuts out its owner", false)]
    [InlineData("a folder above that the player may not enter", false)]
    [InlineData("a folder above whose access list shuts out the player", false)]
    [InlineData("a folder above that lets the player in by its access list alone", true)]
    [InlineData("a copy that still runs there", false)]
    [InlineData("a copy that still runs there, on an overlay", false)]
    public void TheRunIsDoneExactlyWhereTheNextStartKeepsProgress(string kind, bool isDone)
    {
        Assert.SkipWhen(kind.Contains("access list", StringComparison.Ordinal) && !File.Exists("/usr/bin/setfacl"), "This system has no setfacl.");
        using var folder = new TemporaryFolder();
        var above = folder["above"];
        using var overlay = kind.EndsWith("on an overlay", StringComparison.Ordinal) ? OverlayMount.On(above, folder["layers"]) : null;
        Assert.SkipWhen(kind.EndsWith("on an overlay", StringComparison.Ordinal) && overlay is null, "This system mounts no overlay here.");
        var data = Path.Combine(above, "home/data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), Stored);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        File.WriteAllText(folder["root's"], Stored);
        if (kind == "a link of root's beside") File.CreateSymbolicLink(Path.Combine(data, "preferences.json.bak"), folder["root's"]);
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(above, 0, "755");
        Nobody.Give(Path.Combine(above, "home"), Nobody.Id, "755");
        Nobody.Give(data, 0, kind switch { "a folder that shuts out its owner" => "600", "a link of root's beside" => "700", _ => "755" });
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "644");
        Nobody.Give(Path.Combine(data, "lock"), 0, "600");
        Nobody.Give(folder["root's"], 0, "600");
        if (kind == "a folder above that lets the player in by its access list alone")
        {
            Nobody.Give(above, 0, "750");
            SetAccessList(above, $"u:{Nobody.Id}:r-x");
        }

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var line = errors.Split('\n')[0];
        Assert.Contains("--give-back", line);
        // As where the system's keeper shuts a folder on the way after the line was printed.
        if (kind == "a folder above that the player may not enter") Nobody.Give(above, 0, "700");
        if (kind == "a folder above whose access list shuts out the player") SetAccessList(above, $"u:{Nobody.Id}:---");
        using var running = kind.StartsWith("a copy that still runs there", StringComparison.Ordinal) ? new FileStream(Path.Combine(data, "lock"), FileMode.Open, FileAccess.Read, FileShare.None) : null;
        var (status, told) = RunAsRoot(Command(line));

        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var keepsProgress = next.TrimEnd().Split('\n') is [var only] && only.Contains("no display", StringComparison.Ordinal);
        Assert.Equal((isDone, isDone), (status == 0, keepsProgress));
        Assert.Equal(
            isDone ? $"patience: done: the next start can play and keep progress in {data}"
            : running is not null ? $"patience: a copy of the game still holds {data}/lock, and may run as root: quit it, then run the line again; nothing is given back"
            : "patience: not done: what is told above may still stop the next start",
            told[^1]);
    }

    /// <summary>
    /// A player who links a file of root's that anyone may write under a game's name in their own folder and takes the name
    /// away again, over and over while the line runs, gets nothing of it, whenever the run meets the name. What root left
    /// is given back once they stop. What the run may meet of such a file is judged, step by step, below.
    /// </summary>
    [Fact]
    public void APlayerWhoLinksAFileOfRootsInAndOutWhileTheLineRunsGetsNothingOfIt()
    {
        Assert.SkipUnless(File.ReadAllText("/proc/sys/fs/protected_hardlinks").Trim() == "1", "This system lets anyone link any file.");
        using var folder = new TemporaryFolder();
        var data = folder["home/data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        File.WriteAllText(folder["anyone's"], Stored);
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(folder["home"], Nobody.Id, "755");
        Nobody.Give(data, Nobody.Id, "755");
        Nobody.Give(Path.Combine(data, "lock"), 0, "600");
        Nobody.Give(folder["anyone's"], 0, "666");
        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var command = Command(Assert.Single(errors.TrimEnd().Split('\n')));

        using (var linker = new HardLinker(folder["anyone's"], Path.Combine(data, "log.txt")))
        {
            for (var run = 0; run < 40; run++)
            {
                using (linker.Hold()) Nobody.Give(Path.Combine(data, "lock"), 0, "600");
                RunAsRoot(command);
                Assert.Equal(0, OwnerOf(folder["anyone's"]));
            }
        }

        Assert.Equal(0, RunAsRoot(command).Status);
        Assert.Equal(Nobody.Id, OwnerOf(Path.Combine(data, "lock")));
    }

    /// <summary>
    /// In a folder that others than root may change, a file of root's under a game's name may be one of root's from
    /// elsewhere, linked in: the run gives back only one that no one but root may write, which the system's guard of hard
    /// links keeps anyone from linking, and none at all with the guard off. A file that others may write may be such a
    /// file whose other name is gone by the time that the run looks at it, as where a player takes the name that they
    /// linked away again, with a handle of the run's still on it. In a folder of root's alone nothing can be linked in.
    /// </summary>
    [Theory]
    [InlineData("755", "600", true, "")]
    [InlineData("755", "600", false, "the system lets anyone link in a file that they may not write (/proc/sys/fs/protected_hardlinks is not 1), so it may be a file of root's from elsewhere")]
    [InlineData("755", "666", true, "others than root may write it, so it may be a file of root's from elsewhere, linked in here")]
    [InlineData("root's 700", "600", false, "")]
    public void InAFolderThatOthersMayChangeTheRunGivesBackOnlyWhatNoOneCouldHaveLinkedIn(string folderMode, string fileMode, bool isGuarded, string left)
    {
        using var folder = new TemporaryFolder();
        var data = folder["home/data"];
        Directory.CreateDirectory(data);
        string[] files = [Path.Combine(data, "lock"), Path.Combine(data, "log.txt")];
        foreach (var path in files) File.WriteAllText(path, "");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(folder["home"], Nobody.Id, "755");
        Nobody.Give(data, folderMode.StartsWith("root's", StringComparison.Ordinal) ? 0 : Nobody.Id, folderMode[^3..]);
        Nobody.Give(files[0], 0, "600");
        Nobody.Give(files[1], 0, fileMode);
        List<string> told = [];

        var isDone = GiveBackRun.Run(data, Nobody.Id, Launcher.Editions, isGuarded, told.Add);

        Assert.Equal(left == "", isDone);
        Assert.Equal(left == "" ? Nobody.Id : 0, OwnerOf(files[1]));
        if (left != "") Assert.Contains($"left {files[1]}: {left}", told);
    }

    /// <summary>
    /// Where the run would leave what a run as root left, and not be done, as where the system lets anyone link in a file
    /// that they may not write, the start offers no command, which would be offered again after every run: it says what
    /// stops the run, and what root may do. The system's setting is shown to the start as the case gives it.
    /// </summary>
    [Theory]
    [InlineData("1", "")]
    [InlineData("0", "no command gives it back, for the run as root would leave DATA/lock, and not be done: the system lets anyone link in a file that they may not"
        + " write (/proc/sys/fs/protected_hardlinks is not 1), so it may be a file of root's from elsewhere; root may let the system guard hard links, with sysctl"
        + " fs.protected_hardlinks=1, after which the next start gives the command, or give the game's files to nobody by hand, once sure that they are the game's")]
    public void TheStartOffersTheCommandOnlyWhereTheRunCouldBeDone(string guard, string said)
    {
        using var folder = new TemporaryFolder();
        var data = folder["home/data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        File.WriteAllText(folder["guard"], guard + "\n");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(folder["home"], Nobody.Id, "755");
        Nobody.Give(data, Nobody.Id, "755");
        Nobody.Give(Path.Combine(data, "lock"), 0, "600");
        string[] guarded = ["unshare", "--mount", "sh", "-c", "mount --bind \"$0\" /proc/sys/fs/protected_hardlinks && exec \"$@\"", folder["guard"], .. Nobody.Wrapper()];

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], wrapper: guarded);

        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains($"{data}/lock belongs to root and may not be opened by nobody; {said.Replace("DATA", data, StringComparison.Ordinal)}", line);
        Assert.Equal(said == "", line.Contains("--give-back", StringComparison.Ordinal));
    }

    /// <summary>
    /// Anyone who may open the lock may hold it, shared, as a lock that a run as root left readable to all: a process of
    /// another user's that holds it is no copy of the game, and keeps neither the player's start out nor the run from
    /// giving back; the next start keeps progress, and the lock is the player's alone from then on. One of root's may be a
    /// copy of the game, and keeps both out.
    /// </summary>
    [Theory]
    [InlineData(Nobody.Nameless, "done: the next start can play and keep progress in DATA")]
    [InlineData(0, "a copy of the game still holds DATA/lock, and may run as root: quit it, then run the line again; nothing is given back")]
    public void OnlyAProcessThatMayBeACopyOfTheGameHoldsTheLock(int holder, string end)
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        var lockFile = Path.Combine(data, "lock");
        using var shared = new SharedLock(lockFile, holder);

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var line = errors.Split('\n')[0];
        var (status, told) = RunAsRoot(holder == 0 ? GiveBack(data, Nobody.Id) : Command(line));

        Assert.Equal($"patience: {end.Replace("DATA", data, StringComparison.Ordinal)}", told[^1]);
        if (holder == 0)
        {
            Assert.Equal($"patience: the game is already running on {data}", line);
            Assert.Equal((1, 0), (status, OwnerOf(lockFile)));
            return;
        }
        Assert.Contains("--give-back", line);
        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        Assert.Contains("no display", Assert.Single(next.TrimEnd().Split('\n')));
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "log.txt")), logged => logged.EndsWith("keeps the data folder.", StringComparison.Ordinal));
        Assert.Equal("600", Convert.ToString(FileStatus.Of(lockFile)!.Value.Mode, 8));
    }

    /// <summary>
    /// A folder mounted on the player's data folder, as one of root's bound there, is not the player's to be given, though
    /// it holds nothing but the game's files: the line has no command, and the run, asked all the same, changes nothing.
    /// </summary>
    [Fact]
    public void AFolderMountedOnThePlayersDataFolderIsNotGiven()
    {
        using var folder = new TemporaryFolder();
        var (data, roots) = (folder["home/data"], folder["root's"]);
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(roots);
        File.WriteAllText(Path.Combine(roots, "lock"), "");
        File.WriteAllText(Path.Combine(roots, "log.txt"), "");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(folder["home"], Nobody.Id, "755");
        Nobody.Give(data, Nobody.Id, "755");
        Nobody.Give(roots, 0, "755");
        Nobody.Give(Path.Combine(roots, "lock"), 0, "600");
        Assert.SkipUnless(Mount("--bind", roots, data), "This system lets no bind mount be made here.");
        try
        {
            var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
            var line = errors.Split('\n')[0];
            Assert.EndsWith(
                $"{data} has a file system or a folder mounted on it, below a folder of nobody's, and no command goes into a mount there, so no command gives it back:"
                    + " choose another folder with --data-dir",
                line,
                StringComparison.Ordinal);

            var (status, told) = RunAsRoot(GiveBack(data, Nobody.Id));
            Assert.Equal(1, status);
            Assert.EndsWith("no command goes into a mount there: nothing is given back", Assert.Single(told), StringComparison.Ordinal);
            Assert.All([roots, Path.Combine(roots, "lock"), Path.Combine(roots, "log.txt")], path => Assert.Equal(0, OwnerOf(path)));
        }
        finally
        {
            Mount("-u", data);
        }
    }

    /// <summary>
    /// A file of root's from elsewhere, mounted on one of the game's names in a folder that a run as root left, is not the
    /// game's, though nothing on the way is a mount: the start offers no command for it, and the run, typed all the same,
    /// leaves it, says why and that it is not done, and it stays root's.
    /// </summary>
    [Fact]
    public void AFileMountedOnOneOfTheGamesNamesIsNotGiven()
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        var log = Path.Combine(data, "log.txt");
        File.WriteAllText(log, "");
        File.WriteAllText(folder["root's"], Stored);
        Nobody.Give(folder["root's"], 0, "600");
        Assert.SkipUnless(Mount("--bind", folder["root's"], log), "This system lets no bind mount be made here.");
        try
        {
            // The start, judging as the run does, offers no command; the run, typed all the same, gives nothing away.
            var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
            Assert.Contains($"the run as root would leave {log}, and not be done: something is mounted on it", errors, StringComparison.Ordinal);
            var (status, told) = RunAsRoot(GiveBack(data, Nobody.Id));

            Assert.Equal(1, status);
            Assert.Contains($"patience: left {log}: something is mounted on it", told);
            Assert.StartsWith("patience: not done", told[^1], StringComparison.Ordinal);
            Assert.Equal(0, OwnerOf(folder["root's"]));
        }
        finally
        {
            Mount("-u", log);
        }
    }

    /// <summary>
    /// A folder or file is told as mounted below the folder above it exactly where something is, whatever the system tells
    /// of mounts: Linux since 5.8 tells the mount and the top of one, and older systems, as Linux 4.18, neither, which their
    /// status leaves unknown. A folder bound from the same file system, a file system of its own, and a file bound on a
    /// file are mounts; a plain folder, and a plain file, are none.
    /// </summary>
    [Theory]
    [InlineData("folder", "", false)]
    [InlineData("file", "", false)]
    [InlineData("folder", "a folder of the same file system", true)]
    [InlineData("folder", "a file system of its own", true)]
    [InlineData("file", "a file of the same file system", true)]
    public void AMountIsToldWhateverTheSystemTellsOfMounts(string kind, string mounted, bool isMount)
    {
        using var folder = new TemporaryFolder();
        var (below, source) = (folder["below"], folder["source"]);
        foreach (var path in new[] { below, source })
        {
            if (kind == "file") File.WriteAllText(path, "");
            else Directory.CreateDirectory(path);
        }
        Assert.SkipUnless(
            mounted switch { "" => true, "a file system of its own" => Mount("-t", "tmpfs", "tmpfs", below), _ => Mount("--bind", source, below) },
            "This system lets nothing be mounted here.");
        try
        {
            var (status, above) = (FileStatus.Of(below)!.Value, FileStatus.Of(folder.Path)!.Value);
            var (olderStatus, olderAbove) = (status with { Mount = null, IsMountRoot = null }, above with { Mount = null, IsMountRoot = null });

            Assert.Equal((isMount, isMount), (status.IsMountBelow(above, below), olderStatus.IsMountBelow(olderAbove, below)));
        }
        finally
        {
            if (mounted != "") Mount("-u", below);
        }
    }

    private static void SetAccessList(string path, string entry)
    {
        using var setfacl = Process.Start("/usr/bin/setfacl", ["-m", entry, path])!;
        setfacl.WaitForExit();
        Assert.Equal(0, setfacl.ExitCode);
    }

    private static bool Mount(string how, params string[] paths) => how == "-u" ? Runs("umount", paths) : Runs("mount", [how, .. paths]);
}
