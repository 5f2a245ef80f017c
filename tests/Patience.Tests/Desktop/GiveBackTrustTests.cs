using System.Diagnostics;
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
    /// while a copy of the game, as root's may, still runs there and holds the lock, which the next start would meet.
    /// </summary>
    [Theory]
    [InlineData("root's folder", true)]
    [InlineData("a link of root's beside", false)]
    [InlineData("a folder that shuts out its owner", false)]
    [InlineData("a folder above that the player may not enter", false)]
    [InlineData("a folder above whose access list shuts out the player", false)]
    [InlineData("a folder above that lets the player in by its access list alone", true)]
    [InlineData("a copy that still runs there", false)]
    public void TheRunIsDoneExactlyWhereTheNextStartKeepsProgress(string kind, bool isDone)
    {
        Assert.SkipWhen(kind.Contains("access list", StringComparison.Ordinal) && !File.Exists("/usr/bin/setfacl"), "This system has no setfacl.");
        using var folder = new TemporaryFolder();
        var above = folder["above"];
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
        using var running = kind == "a copy that still runs there" ? new FileStream(Path.Combine(data, "lock"), FileMode.Open, FileAccess.Read, FileShare.None) : null;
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
    /// away again, over and over while the line runs, gets nothing of it: the run gives back only what no one but root may
    /// write, which the system does not let them link. What root left is given back once they stop.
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

        List<string[]> runs = [];
        using (var linker = new HardLinker(folder["anyone's"], Path.Combine(data, "log.txt")))
        {
            for (var run = 0; run < 40; run++)
            {
                using (linker.Hold()) Nobody.Give(Path.Combine(data, "lock"), 0, "600");
                runs.Add(RunAsRoot(command).Lines);
            }
        }

        Assert.Equal(0, OwnerOf(folder["anyone's"]));
        Assert.Contains(runs, lines => lines.Contains($"patience: left {data}/log.txt: others than root may write it, so it may be a file of root's from elsewhere, linked in here"));
        Assert.Equal(0, RunAsRoot(command).Status);
        Assert.Equal(Nobody.Id, OwnerOf(Path.Combine(data, "lock")));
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
    /// game's, though nothing on the way is a mount: the run leaves it, says why and that it is not done, and it stays root's.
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
            var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
            var (status, told) = RunAsRoot(Command(errors.Split('\n')[0]));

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

    private static bool Mount(string how, params string[] paths)
    {
        using var mount = Process.Start(new ProcessStartInfo(how == "-u" ? "umount" : "mount", how == "-u" ? paths : [how, .. paths]) { RedirectStandardError = true })!;
        mount.StandardError.ReadToEnd();
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }
}
