using System.Diagnostics;
using static Patience.Tests.Desktop.RootRuns;

namespace Patience.Tests.Desktop;

/// <summary>
/// The copy of the game that a line offers to run as root: the Linux package alone, through its launcher, which takes
/// nothing from whoever runs it, and only where no one but root may change the disk beneath it.
/// </summary>
public class RootCopyTests
{
    private const string Elsewhere = "run a packaged copy of the game that only root may change once as root, with OPTIONS: ";

    /// <summary>
    /// Run as printed, with su, which keeps the caller's variables, the launcher runs as root nothing that they name: not
    /// a library that the runtime would load first, nor a program on their PATH; and typed by a path from the folder
    /// above the package's, it runs that package all the same, from the top, not one of the same name that CDPATH leads to.
    /// </summary>
    [Theory]
    [InlineData("with the caller's variables")]
    [InlineData("by a path from the folder above")]
    public void TheLauncherRunsAsRootNothingOfTheCallers(string how)
    {
        using var copy = new ProgramCopy("copy");
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "600");
        var (path, ran) = (folder["path"], folder["ran"]);
        Directory.CreateDirectory(Path.Combine(path, "copy"));
        foreach (var name in new[] { "env", "sh", "dirname", "readlink", "realpath", "pwd", "copy/patience-bin" })
        {
            File.WriteAllText(Path.Combine(path, name), $"#!/bin/sh\necho {name} >> {Quoted(ran)}\nexit 1\n");
            Nobody.Give(Path.Combine(path, name), Nobody.Id, "755");
        }
        var (_, errors) = copy.RunToEnd(["--data-dir", data]);
        var command = Command(Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.StartsWith($"sudo {copy.Words[0]} ", command, StringComparison.Ordinal);

        var typed = how == "with the caller's variables"
            ? $"export DOTNET_STARTUP_HOOKS={Quoted(folder["hook.dll"])} PATH={Quoted(path)}:\"$PATH\"; su -c {Quoted(command["sudo ".Length..])}"
            : $"export CDPATH={Quoted(path)}; cd {Quoted(copy.Top)} && {command.Replace(copy.Words[0], "copy/patience", StringComparison.Ordinal)}";
        var (status, told) = RunAsRoot(typed);

        Assert.Equal((0, $"patience: done: the next start can play and keep progress in {data}"), (status, told[^1]));
        Assert.False(File.Exists(ran), File.Exists(ran) ? File.ReadAllText(ran) : "");
    }

    /// <summary>
    /// A start of the player's own, typed in a folder that holds opt/coreservicing, as another user may leave one in a folder
    /// that anyone may write, takes no library from there, here one that is no library at all, and leaves no record in
    /// opt/corebreadcrumbs there.
    /// </summary>
    [Fact]
    public void AStartTypedAnywhereTakesNothingFromThere()
    {
        using var copy = new ProgramCopy("copy");
        using var folder = new TemporaryFolder();
        var serviced = folder["opt/coreservicing/pkgs/svg.skia/5.2.3/lib/net10.0/Svg.Skia.dll"];
        Directory.CreateDirectory(Path.GetDirectoryName(serviced)!);
        File.WriteAllText(serviced, "not a library");
        Directory.CreateDirectory(folder["opt/corebreadcrumbs"]);
        Nobody.Give(folder.Path, Nobody.Id, "755");
        Nobody.Give(folder["opt/corebreadcrumbs"], Nobody.Id, "755");

        var start = Nobody.Command(copy.Words[0], ["--help"]);
        start.WorkingDirectory = folder.Path;
        start.RedirectStandardOutput = true;
        using var game = Process.Start(start)!;
        var help = game.StandardOutput.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(0, game.ExitCode);
        Assert.Contains("--data-dir", help, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder["opt/corebreadcrumbs"]));
    }

    /// <summary>
    /// A start as root with the temporary folder of a player's that sudo -E kept makes no file there, not even the
    /// runtime's debugging port and pipes, which it would leave there if it were killed.
    /// </summary>
    [Fact]
    public void AStartAsRootMakesNothingInThePlayersTemporaryFolder()
    {
        using var copy = new ProgramCopy("copy");
        using var folder = new TemporaryFolder();
        var (temporary, trace) = (folder["player's tmp"], folder["trace"]);
        Directory.CreateDirectory(temporary);
        Nobody.Give(temporary, Nobody.Id, "700");

        var (status, _) = RunAsRoot($"TMPDIR={Quoted(temporary)} strace -f -qq -o {Quoted(trace)} -e trace=%file,bind {Quoted(copy.Words[0])} --help >/dev/null");

        Assert.Equal(0, status);
        Assert.DoesNotContain(File.ReadAllLines(trace), call => call.Contains(temporary, StringComparison.Ordinal) && !call.Contains("ENOENT", StringComparison.Ordinal));
    }

    /// <summary>
    /// A build that a shared runtime runs, by the runtime's host or by its own program beside it, gets no command: a run as
    /// root would load whichever runtime it found afresh, not the one that the player's start used, and the game judges no
    /// other. The line says so, and gives the options for a packaged copy.
    /// </summary>
    [Theory]
    [InlineData("the runtime's host")]
    [InlineData("its own program")]
    public void ABuildThatASharedRuntimeRunsGetsNoCommand(string runBy)
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "600");
        string[] words = runBy == "its own program" ? [Path.Combine(InstalledBuild.Folder, "patience")] : [Environment.ProcessPath!, Path.Combine(InstalledBuild.Folder, "patience.dll")];

        var start = Nobody.Command(words[0], [.. words[1..], "--data-dir", data]);
        start.RedirectStandardError = true;
        start.Environment.Remove("DISPLAY");
        using var build = Process.Start(start)!;
        var errors = build.StandardError.ReadToEnd();
        build.WaitForExit();

        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location);
        var expected = Elsewhere.Replace("OPTIONS", $"--give-back {Nobody.Id} --data-dir {data}", StringComparison.Ordinal) + $"this build runs on the shared runtime in {runtime},"
            + " but a run as root would look for one afresh, without this start's variables, and load whichever it finds, which the game has not looked at, so no command runs this build as root";
        Assert.EndsWith(expected, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    /// <summary>
    /// A copy of root's on a disk that someone else may rewrite beneath it gets no command, and the line says why: on a mount
    /// marked nosuid, on a file system that a program serves (FUSE), and in a disk image that another user owns, mounted
    /// nosuid and nodev as removable disks are, or not. One in an image of root's gets the command.
    /// </summary>
    [Theory]
    [InlineData("a mount marked nosuid", "COPY lies on a mount marked nosuid, as a disk that someone else may rewrite is mounted, so the game runs no copy as root from it")]
    [InlineData("a FUSE file system", "COPY lies on a FUSE file system, whose files are whatever the program that serves it gives, so the game runs no copy as root from it")]
    [InlineData("another user's image, nosuid,nodev", "DISK lies in the disk image IMAGE: uid 54321 may change IMAGE, so this copy would run as root whatever they put there")]
    [InlineData("another user's image", "DISK lies in the disk image IMAGE: uid 54321 may change IMAGE, so this copy would run as root whatever they put there")]
    [InlineData("root's image", "")]
    public void ACopyOnADiskThatSomeoneElseMayRewriteGetsNoCommand(string disk, string why)
    {
        using var images = new TemporaryFolder(within: RootsAlone);
        Nobody.Give(images.Path, 0, "755");
        var (image, mounted) = (images["image"], images["disk"]);
        Directory.CreateDirectory(mounted);
        var isImage = disk.Contains("image", StringComparison.Ordinal);
        if (isImage)
        {
            // Room for the package, which is copied whole onto another disk.
            Assert.True(Runs("truncate", "-s", "256M", image) && Runs("mkfs.ext4", "-q", "-F", image));
            Nobody.Give(image, disk.StartsWith("another", StringComparison.Ordinal) ? Nobody.Nameless : 0, "644");
            Assert.SkipUnless(Runs("mount", "-o", disk.EndsWith("nosuid,nodev", StringComparison.Ordinal) ? "loop,nosuid,nodev" : "loop", image, mounted), "This system mounts no disk image.");
        }
        try
        {
            using var copy = new ProgramCopy("copy", within: isImage ? mounted : null);
            if (disk == "a mount marked nosuid")
            {
                Assert.SkipUnless(Runs("mount", "--bind", copy.Folder, copy.Folder), "This system lets no bind mount be made here.");
                Assert.True(Runs("mount", "-o", "remount,bind,nosuid", copy.Folder));
            }
            if (disk == "a FUSE file system") Assert.SkipUnless(Runs("bindfs", copy.Folder, copy.Folder), "This system mounts no FUSE file system.");
            try
            {
                using var folder = new TemporaryFolder();
                var data = RootsReadableFolder(folder);
                Nobody.Give(Path.Combine(data, "preferences.json"), 0, "600");

                var (_, errors) = copy.RunToEnd(["--data-dir", data]);

                var line = Assert.Single(errors.TrimEnd().Split('\n'));
                var expected = why == "" ? $"what it leaves: {GiveBack(data, Nobody.Id, copy.Words)}" : (Elsewhere + why).Replace("OPTIONS", $"--give-back {Nobody.Id} --data-dir {data}", StringComparison.Ordinal)
                    .Replace("COPY", copy.Folder, StringComparison.Ordinal).Replace("DISK", mounted, StringComparison.Ordinal).Replace("IMAGE", image, StringComparison.Ordinal);
                Assert.EndsWith(expected, line, StringComparison.Ordinal);
            }
            finally
            {
                if (!isImage) Runs("umount", copy.Folder);
            }
        }
        finally
        {
            if (isImage) Runs("umount", mounted);
        }
    }
}
