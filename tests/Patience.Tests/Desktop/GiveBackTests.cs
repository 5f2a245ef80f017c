using System.Text.RegularExpressions;
using static Patience.Tests.Desktop.RootRuns;

namespace Patience.Tests.Desktop;

/// <summary>The line that the start prints after a run as root, run as it is printed: this copy of the game, run once as root.</summary>
public class GiveBackTests
{
    /// <summary>
    /// Run as printed, the line gives back what a run as root left of the game's files and claims, its half-written copy
    /// among them, and the data folder where it is shut, and nothing else: not another user's files in a shared folder, a
    /// second name for a file or a link of root's under a game's name, or a pipe or folder under one, whatever the folder
    /// is called; nor a link of root's that has no other name, nor what it leads to. It says what it leaves, and why, and
    /// that it is not done; the next start plays on what root played. Where the player may list the folder, the start
    /// foresees what the run would leave, and offers no command.
    /// </summary>
    [Theory]
    [InlineData("shared", "1777", "lock")]
    [InlineData("shut", "700", "")]
    [InlineData(@"it's $(shut) [1]*?\", "700", "")]
    public void TheLineGivesBackWhatRootLeftAndNothingElse(string folderName, string mode, string refused)
    {
        using var folder = new TemporaryFolder();
        var data = folder[folderName];
        string Data(string name) => Path.Combine(data, name);
        Directory.CreateDirectory(data);
        string[] roots = [Data("preferences.json"), Data("preferences.json.tmp"), Data("lock"), Data("lock.owner.1"), Data("lock.taking.5.0000abcd")];
        foreach (var path in roots) File.WriteAllText(path, Stored);
        string[] neighbours = [Data("log.txt"), Data("lock.owner.007")];
        foreach (var path in neighbours) File.WriteAllText(path, "");
        File.WriteAllText(folder["linked"], "");
        Nobody.Give(folder["linked"], 0, "666");
        Link(folder["linked"], Data("leaderboard.json"));
        File.WriteAllText(folder["outside"], Stored);
        File.CreateSymbolicLink(folder["pointer"], folder["outside"]);
        Link(folder["pointer"], Data("events.jsonl"));
        File.CreateSymbolicLink(Data("events.jsonl.tmp"), folder["outside"]);
        folder.Plant(Path.Combine(folderName, "lock.taking.9.0000beef"), "pipe");
        Directory.CreateDirectory(Data("lock.owner.8"));
        Nobody.Give(folder.Path, Nobody.Id, "755");
        Nobody.Give(data, 0, mode);
        foreach (var path in roots) Nobody.Give(path, 0, "600");
        foreach (var path in neighbours) Nobody.Give(path, Nobody.Nameless, "600");

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.StartsWith($"patience: cannot keep the game's data in {data}: {Path.Combine(data, refused)} belongs to root", line, StringComparison.Ordinal);

        // Where the player sees what the run would leave, the start offers no command, which could not be done; it is typed as printed elsewhere.
        if (folderName == "shared") Assert.Contains($"no command gives it back, for the run as root would leave {Data("events.jsonl")}, and not be done", line);
        var (status, told) = RunAsRoot(folderName == "shared" ? GiveBack(data, Nobody.Id) : Command(line));

        Assert.Equal(1, status);
        Assert.Equal(folderName == "shared" ? 0 : Nobody.Id, OwnerOf(data));
        Assert.All(roots, path => Assert.Equal(Nobody.Id, OwnerOf(path)));
        Assert.All(neighbours, path => Assert.Equal(Nobody.Nameless, OwnerOf(path)));
        Assert.All([folder["outside"], folder["linked"], Data("lock.taking.9.0000beef"), Data("lock.owner.8")], path => Assert.Equal(0, OwnerOf(path)));
        Assert.Equal((0u, 0u), (FileStatus.Of(folder["pointer"])!.Value.Owner, FileStatus.Of(Data("events.jsonl.tmp"))!.Value.Owner));
        string[] left =
        [
            $"left {Data("events.jsonl")}: it is a link, which may lead to any file, and what it leads to is not given back: remove it",
            $"left {Data("events.jsonl.tmp")}: it is a link, which may lead to any file, and what it leads to is not given back: remove it",
            $"left {Data("leaderboard.json")}: it has another name too, which may be any file",
            $"left {Data("lock.owner.007")}: it belongs to uid {Nobody.Nameless}",
            $"left {Data("lock.owner.8")}: it is a folder",
            $"left {Data("lock.taking.9.0000beef")}: it is neither a file nor a link",
            $"left {Data("log.txt")}: it belongs to uid {Nobody.Nameless}",
        ];
        Assert.Equal(left, told.Where(said => said.StartsWith("patience: left", StringComparison.Ordinal)).Select(said => said["patience: ".Length..]));
        Assert.Equal(
            roots.Order(StringComparer.Ordinal).Select(path => $"patience: gave back {path}"),
            told.Where(said => said.Contains("gave back") && !said.EndsWith(data, StringComparison.Ordinal)));
        Assert.StartsWith("patience: not done", told[^1], StringComparison.Ordinal);
        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        Assert.Contains("no display", next);
        Assert.Equal(Stored, File.ReadAllText(Data("preferences.json")));
    }

    /// <summary>
    /// A player who swaps a folder of theirs on the way with a link, again and again while the line runs, steers it to no
    /// other folder of the same name: a root folder elsewhere, as where the player named a folder that a run as root made,
    /// or a stand-in for the system's shared folder, as where a run as root left the player's ".local" root's. Each run
    /// gives back the player's own, or meets the link and changes nothing, and once the player stops, the line gives
    /// everything back.
    /// </summary>
    [Theory]
    [InlineData("named", "home/games", "home/games/dpkg")]
    [InlineData("usual", "home/.local", "home/.local/share/Patience/android_collection")]
    public void APlayerWhoSwapsFoldersForLinksWhileTheLineRunsSteersItNowhere(string kind, string swapped, string dataName)
    {
        using var folder = new TemporaryFolder();
        var (home, data) = (folder["home"], folder[dataName]);
        var inside = Path.GetRelativePath(folder[swapped], data);
        var elsewhere = Path.Combine(folder["elsewhere"], inside);
        string[] given = kind == "named" ? [data] : [.. FolderPath.FromTheTop(data).SkipWhile(path => path != folder[swapped])];
        string[] files = ["lock", "preferences.json"];
        foreach (var place in new[] { data, elsewhere })
        {
            Directory.CreateDirectory(place);
            foreach (var name in files) File.WriteAllText(Path.Combine(place, name), Stored);
        }
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(home, Nobody.Id, "755");
        if (kind == "named") Nobody.Give(folder[swapped], Nobody.Id, "755");
        string[] theirs = [.. FolderPath.FromTheTop(elsewhere).SkipWhile(path => path != folder["elsewhere"]), .. files.Select(name => Path.Combine(elsewhere, name))];
        foreach (var path in theirs) Nobody.Give(path, 0, "700");
        void LeaveAsRootLeftThem()
        {
            foreach (var path in given) Nobody.Give(path, 0, "700");
            foreach (var name in files) Nobody.Give(Path.Combine(data, name), 0, "600");
        }
        LeaveAsRootLeftThem();
        Directory.CreateSymbolicLink(folder["home/link"], folder["elsewhere"]);

        var (_, errors) = kind == "named"
            ? RealProgram.RunToEnd(["--data-dir", data], Nobody.Id)
            : RealProgram.RunToEnd([], Nobody.Id, ["env", "-u", "XDG_DATA_HOME", $"HOME={home}"]);
        var command = Command(Assert.Single(errors.TrimEnd().Split('\n')));
        List<string> ends = [];
        using (var swapper = new FolderSwapper(folder[swapped], folder["home/link"]))
        {
            for (var run = 0; run < 25; run++)
            {
                using (swapper.Hold()) LeaveAsRootLeftThem();
                ends.Add(RunAsRoot(command).Lines[^1]);
            }
        }

        var metTheLink = $"patience: {folder[swapped]} is a link in {home}, which others than root may change: nothing is given back";
        Assert.All(ends, end => Assert.True(end == metTheLink || end.StartsWith("patience: done:", StringComparison.Ordinal), end));
        Assert.Contains(metTheLink, ends);

        Assert.All(theirs, path => Assert.Equal(0, OwnerOf(path)));
        LeaveAsRootLeftThem();
        Assert.Equal(0, RunAsRoot(command).Status);
        Assert.All([.. given, .. files.Select(name => Path.Combine(data, name))], path => Assert.Equal(Nobody.Id, OwnerOf(path)));
        Assert.All(theirs, path => Assert.Equal(0, OwnerOf(path)));
    }

    /// <summary>
    /// The line runs as printed, as root, wherever the copy lies: a path with "=", which env would take for a variable, a
    /// blank, quotes or a leading dash. Typed in a folder that holds opt/coreservicing, from which the runtime's host would
    /// take a library of the game's, here one that it would run as it is, and opt/corebreadcrumbs, where it would leave a
    /// file for each library that it loads, the program reads nothing there and makes nothing there, nor where a link of
    /// the player's points that folder, at a folder of root's. The trace names each path as the call resolves it.
    /// </summary>
    [Theory]
    [InlineData("opt=games")]
    [InlineData("my games")]
    [InlineData("it's \"-games\"")]
    public void TheLineRunsAsPrintedWhereverTheCopyLiesAndTakesNothingFromWhereItIsTyped(string name)
    {
        using var copy = new ProgramCopy(name);
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "600");
        var (typedIn, roots, trace) = (folder["typed in"], folder["root's"], folder["trace"]);
        Directory.CreateDirectory(roots);
        Directory.CreateDirectory(Path.Combine(typedIn, "opt"));
        Directory.CreateSymbolicLink(Path.Combine(typedIn, "opt", "corebreadcrumbs"), roots);
        // A library of one of the packages that the program's list of what it loads marks as serviceable.
        var serviced = Path.Combine(typedIn, "opt/coreservicing/pkgs/svg.skia/5.2.3/lib/net10.0/Svg.Skia.dll");
        Directory.CreateDirectory(Path.GetDirectoryName(serviced)!);
        File.Copy(Path.Combine(copy.Folder, "Svg.Skia.dll"), serviced);
        Nobody.Give(typedIn, Nobody.Id, "755");

        var (_, errors) = copy.RunToEnd(["--data-dir", data]);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.EndsWith(GiveBack(data, Nobody.Id, copy.Words), line, StringComparison.Ordinal);
        var (status, told) = RunAsRoot($"strace -f -qq -y -o {Quoted(trace)} -e trace=%file sh -c {Quoted($"{Sudo}; {Su}; {Command(line)}")}", folder: typedIn);

        Assert.Equal((0, $"patience: done: the next start can play and keep progress in {data}"), (status, told[^1]));
        Assert.Equal(Nobody.Id, OwnerOf(Path.Combine(data, "preferences.json")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(roots));
        var program = File.ReadAllLines(trace).SkipWhile(call => !call.Contains("/patience-bin\", [", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(program);
        Assert.DoesNotContain(program, call => call.Contains(typedIn, StringComparison.Ordinal));
    }

    /// <summary>
    /// The line names the way that this computer has of becoming root: sudo where the player finds one on the PATH or where
    /// the system keeps its programs, else su, whose one word root's own shell reads, else none, and root types the command.
    /// Run as printed, as root, with a real su, each gives back what a run as root left.
    /// </summary>
    [Theory]
    [InlineData("sudo", "what it leaves: sudo COMMAND")]
    [InlineData("su", "what it leaves: su -c 'COMMAND'")]
    [InlineData("neither", "what it leaves; with neither sudo nor su here, as root, run: COMMAND")]
    public void TheLineBecomesRootByTheWayThatThisComputerHas(string way, string ending)
    {
        Assert.SkipWhen(way == "su" && !SystemFolders.Any(place => File.Exists(Path.Combine(place, "su"))), "This system has no su.");
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "600");
        var onPath = folder["on the path"];
        Directory.CreateDirectory(onPath);
        File.WriteAllText(Path.Combine(onPath, "sudo"), "#!/bin/sh\nexit 1\n");
        Nobody.Give(Path.Combine(onPath, "sudo"), 0, "755");
        string[] hidden = way == "su" ? ["sudo"] : ["sudo", "su"];
        var path = string.Join(':', way == "sudo" ? [onPath, .. SystemFolders] : SystemFolders);
        var hiding = string.Join(' ', from place in SystemFolders from program in hidden select Quoted(Path.Combine(place, program)));
        string[] wrapper =
        [
            "unshare", "--mount", "sh", "-c", $$"""for f in {{hiding}}; do if [ -e "$f" ]; then mount --bind /dev/null "$f" || exit 1; fi; done; exec "$@" """,
            "sh", "env", $"PATH={path}", .. Nobody.Wrapper(),
        ];

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], wrapper: wrapper);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        var command = Bare(data, Nobody.Id);
        Assert.EndsWith(ending.Replace("COMMAND", way == "su" ? command.Replace("'", @"'\''", StringComparison.Ordinal) : command, StringComparison.Ordinal), line, StringComparison.Ordinal);
        var (status, told) = RunAsRoot(Command(line), way == "su" ? Sudo : $"{Sudo}; {Su}");

        Assert.Equal((0, $"patience: done: the next start can play and keep progress in {data}"), (status, told[^1]));
        Assert.Equal(Nobody.Id, OwnerOf(Path.Combine(data, "preferences.json")));
    }

    /// <summary>
    /// A sudo that fails, as on a mistyped password, runs nothing, and nothing asks again behind it to change owners
    /// unlooked: here a link put since in the place of the player's folder would have led a change to a root folder
    /// elsewhere. Run again, the line meets the link, says so, and changes nothing.
    /// </summary>
    [Fact]
    public void ASudoThatFailsChangesNothing()
    {
        using var folder = new TemporaryFolder();
        var data = folder["home/games/dpkg"];
        var elsewhere = folder["elsewhere/dpkg"];
        foreach (var place in new[] { data, elsewhere })
        {
            Directory.CreateDirectory(place);
            File.WriteAllText(Path.Combine(place, "lock"), "");
            Nobody.Give(Path.Combine(place, "lock"), 0, "600");
            Nobody.Give(place, 0, "700");
        }
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(folder["home"], Nobody.Id, "755");
        Nobody.Give(folder["home/games"], Nobody.Id, "755");
        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var command = Command(Assert.Single(errors.TrimEnd().Split('\n')));
        Directory.Move(folder["home/games"], folder["home/moved"]);
        Directory.CreateSymbolicLink(folder["home/games"], folder["elsewhere"]);
        var asked = folder["asked"];
        var failingFirst = $$"""sudo() { echo >> '{{asked}}'; [ "$(wc -l < '{{asked}}')" -gt 1 ] || return 1; "$@"; }""";

        var (failed, _) = RunAsRoot(command, $"{failingFirst}; {Su}");
        Assert.NotEqual(0, failed);
        Assert.Single(File.ReadAllLines(asked));
        var (status, told) = RunAsRoot(command, $"{failingFirst}; {Su}");

        Assert.Equal(1, status);
        Assert.Equal($"patience: {folder["home/games"]} is a link in {folder["home"]}, which others than root may change: nothing is given back", Assert.Single(told));
        Assert.All([elsewhere, Path.Combine(elsewhere, "lock"), data, Path.Combine(data, "lock")], path => Assert.Equal(0, OwnerOf(path)));
    }

    /// <summary>
    /// The run refuses, in one line, to work but as root on the computer, for a player but root, and on what the game did
    /// not print, and changes nothing.
    /// </summary>
    [Theory]
    [InlineData("nobody", "65534", "DATA", "giving the game's files back needs root, and this runs as nobody: run the line as the game printed it, which runs it as root")]
    [InlineData("a sandbox's root", "65534", "DATA", "this runs in a sandbox with users of its own: run the line outside the sandbox")]
    [InlineData("a sandbox's nobody", "65534", "DATA", "this runs in a sandbox with users of its own: run the line outside the sandbox")]
    [InlineData("root", "0", "DATA", "the files are given back to the player, by their number, and 0 is root's")]
    [InlineData("root", "nobody", "DATA", "--give-back takes the player's number and --data-dir with the folder's whole path, as the game printed them")]
    [InlineData("root", "65534 --give-back 1", "DATA", "--give-back takes the player's number and --data-dir with the folder's whole path, as the game printed them")]
    [InlineData("root", "65534", "DATA/../data", "DATA/../data holds . or .., which may lead elsewhere than its names say: give the folder as the game printed it; nothing is given back")]
    [InlineData("root", "65534", "DATA/", "DATA/ ends in /: give the folder as the game printed it; nothing is given back")]
    [InlineData("root", "65534", "DATA//lock", "DATA//lock holds //: give the folder as the game printed it; nothing is given back")]
    [InlineData("root", "65534", "data", "data does not start at /, as a whole path does: give the folder as the game printed it; nothing is given back")]
    [InlineData("root", "4294967295", "DATA", "uid 4294967295 is no user's: the system takes it to mean that the owner stays as it is")]
    [InlineData("root", "65534", "DATA/missing", "DATA/missing is not there: nothing is given back")]
    [InlineData("root", "65534", "DATA/lock/data", "DATA/lock is not a folder: nothing is given back")]
    public void TheRunRefusesWhatItMayNotDo(string runner, string player, string named, string refusal)
    {
        Assert.SkipWhen(runner.StartsWith("a sandbox's", StringComparison.Ordinal) && !Sandbox.IsAvailable, "This system makes no user namespaces.");
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        var given = named.Replace("DATA", data, StringComparison.Ordinal);

        var (status, errors) = RealProgram.RunToEnd(
            ["--give-back", .. player.Split(' '), "--data-dir", given], runner == "nobody" ? Nobody.Id : null,
            runner switch { "a sandbox's root" => Sandbox.Wrapper, "a sandbox's nobody" => ["unshare", "--user"], _ => null });

        Assert.Equal(1, status);
        Assert.Equal($"patience: {refusal.Replace("DATA", data, StringComparison.Ordinal)}", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.All([data, Path.Combine(data, "lock"), Path.Combine(data, "preferences.json")], path => Assert.Equal(0, OwnerOf(path)));
    }

    /// <summary>
    /// A file of the player's own whose mode keeps them out would stop the next start: the run says so, and is not done,
    /// though it gave back all that was root's.
    /// </summary>
    [Fact]
    public void TheRunIsNotDoneWhereAFileOfThePlayersOwnKeepsThemOut()
    {
        using var folder = new TemporaryFolder();
        var data = folder["data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        File.WriteAllText(Path.Combine(data, "preferences.json"), Stored);
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, Nobody.Id, "755");
        Nobody.Give(Path.Combine(data, "lock"), 0, "600");
        Nobody.Give(Path.Combine(data, "preferences.json"), Nobody.Id, "000");

        var (status, told) = RunAsRoot($"sudo env {string.Join(' ', RealProgram.Words)} --give-back {Nobody.Id} --data-dir {data}");

        Assert.Equal(1, status);
        Assert.Equal(
            [$"patience: gave back {data}/lock", $"patience: {data}/preferences.json is nobody's, but its mode keeps them out"],
            told[..^1]);
        Assert.StartsWith("patience: not done", told[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The run makes and changes nothing but the owners that it gives back, even with HOME kept by sudo: no file of its
    /// own, no folder, no socket of the runtime's; and it opens nothing in the data folder to write, and to read only a
    /// folder, to list it, and the lock, once, through its handle and without waiting, to try whether a copy holds it. The
    /// trace names each handle by its path, so that an opening inside a folder that a handle holds is seen. The host's
    /// record of what it loads is sent to /proc, where no file can be made. The pipe, which the run leaves, keeps the start
    /// from offering the command, which is typed here as the start prints it elsewhere.
    /// </summary>
    [Fact]
    public void TheRunMakesNothingAndOpensNoFileOfTheFolder()
    {
        using var folder = new TemporaryFolder();
        using var kept = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        folder.Plant("data/lock.taking.9.0000beef", "pipe");
        var command = GiveBack(data, Nobody.Id);
        var trace = folder["trace"];

        // The tests run as root already, and strace runs the shell that stands for sudo and su.
        RunAsRoot($"HOME={kept.Path} strace -f -qq -y -o {trace} -e trace=%file,%net sh -c {Quoted($"{Sudo}; {Su}; {command}")}");

        var calls = File.ReadAllLines(trace).Where(call => !call.Contains("\"/proc/netcore,", StringComparison.Ordinal)).ToList();
        Assert.Contains(calls, call => call.Contains("fchownat(", StringComparison.Ordinal));
        Assert.DoesNotContain(calls, call => Regex.IsMatch(call, @"O_CREAT|^\d+ +(creat|mkdirat?|mknodat?|bind|unlinkat?|renameat2?|rename|linkat?|symlinkat?|truncate)\("));
        var tried = $@"^\d+ +openat\(AT_FDCWD<[^>]*>, ""/proc/self/fd/\d+"", O_RDONLY\|O_NONBLOCK\|O_CLOEXEC\) = \d+<{Regex.Escape(data)}/lock>$";
        Assert.Single(calls, call => Regex.IsMatch(call, tried));
        Assert.DoesNotContain(calls, call => call.Contains(data, StringComparison.Ordinal) && call.Contains("open", StringComparison.Ordinal)
            && !call.Contains("O_PATH", StringComparison.Ordinal) && !call.Contains("O_DIRECTORY", StringComparison.Ordinal) && !Regex.IsMatch(call, tried));
        Assert.Empty(Directory.EnumerateFileSystemEntries(kept.Path));
        Assert.Equal(Nobody.Id, OwnerOf(Path.Combine(data, "preferences.json")));
    }

    /// <summary>
    /// A folder that the player named may be any folder, such as a home or one of the system's named by mistake, in which a
    /// run as root left the game's lock and log: one that the game can list and that holds more gets no command, and the
    /// run as root looks at a shut one before it changes anything, and changes nothing there.
    /// </summary>
    [Theory]
    [InlineData("home", "700", "lock .bashrc")]
    [InlineData("without the game's lock", "700", "log.txt")]
    [InlineData("of the system's", "755", "lock log.txt hosts")]
    public void AFolderThatIsNotTheGamesIsNotGivenAway(string kind, string mode, string names)
    {
        using var folder = new TemporaryFolder();
        var named = folder[kind];
        Directory.CreateDirectory(named);
        var files = names.Split(' ').Select(name => Path.Combine(named, name)).ToList();
        foreach (var path in files) File.WriteAllText(path, "");
        Nobody.Give(folder.Path, Nobody.Id, "755");
        Nobody.Give(named, 0, mode);
        foreach (var path in files) Nobody.Give(path, 0, "600");
        var notTheGames = $"{named}, which belongs to root, holds more than the game's files, or not its lock, and may not be the game's folder";

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", named], Nobody.Id);

        if (mode == "755")
        {
            Assert.EndsWith($"{notTheGames}, so no command gives it back: choose another folder with --data-dir", errors.Split('\n')[0], StringComparison.Ordinal);
            return;
        }
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains("where it holds the game's lock and nothing but the game's files, to give back to nobody, whose number is 65534,", line);
        var (status, told) = RunAsRoot(Command(line));
        Assert.Equal(1, status);
        Assert.Equal([$"patience: {notTheGames}: nothing is given back"], told);
        Assert.All([named, .. files], path => Assert.Equal(0, OwnerOf(path)));
    }

    /// <summary>
    /// A first run under sudo that kept the player's home made the standard folders that hold the data folder too, shut or
    /// not as its mask made them. The line gives those back with the game's, says that it is done, and the next start
    /// keeps progress; so it does for a home reached by a link that root alone may change, as where homes are kept
    /// elsewhere. A home reached by a link that others may change gets no command.
    /// </summary>
    [Theory]
    [InlineData("700", "", ".local belongs to root and may not be opened by nobody; to give back to nobody, whose number is 65534, the game's folders and files")]
    [InlineData("755", "", ".local/share/Patience/android_collection belongs to root and may not be changed by nobody; to give back to nobody, whose number is 65534, the game's folders and files")]
    [InlineData("700", "root's", ".local belongs to root and may not be opened by nobody; to give back to nobody, whose number is 65534, the game's folders and files")]
    [InlineData("700", "open", ".local belongs to root and may not be opened by nobody; HOME is a link in TMP, which others than root may change, so no command gives it back")]
    public void TheStandardFoldersThatARunUnderSudoMadeInThePlayersHomeAreGivenBackWithTheGames(string mode, string homeLink, string refusal)
    {
        using var folder = new TemporaryFolder(within: homeLink == "root's" ? RootsAlone : null);
        var home = folder["home"];
        string[] made = [".local", ".local/share", ".local/share/Patience", ".local/share/Patience/android_collection"];
        var data = Path.Combine(home, made[^1]);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), Stored);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(home, Nobody.Id, "755");
        foreach (var name in made) Nobody.Give(Path.Combine(home, name), 0, mode);
        foreach (var name in new[] { "preferences.json", "lock" }) Nobody.Give(Path.Combine(data, name), 0, mode == "700" ? "600" : "644");
        if (homeLink != "") Directory.CreateSymbolicLink(folder["linked"], home);
        var given = homeLink != "" ? folder["linked"] : home;
        string[] inHome = ["env", "-u", "XDG_DATA_HOME", $"HOME={given}"];

        var (_, errors) = RealProgram.RunToEnd([], Nobody.Id, inHome);
        var line = errors.Split('\n')[0];
        Assert.Contains($"{given}/{refusal.Replace("HOME", given, StringComparison.Ordinal).Replace("TMP", Path.GetTempPath().TrimEnd('/'), StringComparison.Ordinal)}", line);
        if (homeLink == "open")
        {
            Assert.DoesNotContain("--give-back", line);
            return;
        }
        var (status, told) = RunAsRoot(Command(line));
        Assert.Equal(0, status);
        Assert.Equal($"patience: done: the next start can play and keep progress in {Path.Combine(given, made[^1])}", told[^1]);
        Assert.All(made, name => Assert.Equal(Nobody.Id, OwnerOf(Path.Combine(home, name))));

        var (_, next) = RealProgram.RunToEnd([], Nobody.Id, inHome);
        Assert.Contains("no display", Assert.Single(next.TrimEnd().Split('\n')));
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "log.txt")), logged => logged.EndsWith("keep the data folder.", StringComparison.Ordinal));
        Assert.Equal(Stored, File.ReadAllText(Path.Combine(data, "preferences.json")));
    }

    /// <summary>
    /// A data folder that a run under sudo made another user's, but left readable, is no read-only disk: the start plays
    /// on without keeping anything, and the terminal says whose it is and gives the command, which lets the next start keep
    /// what is played. Where the store may not be read either, the start stops with one line, whose one command gives back
    /// the folder too.
    /// </summary>
    [Theory]
    [InlineData("644", "your progress will not be kept: DATA belongs to root and may not be changed by nobody; to give back to nobody, whose number is 65534, the game's folders and files")]
    [InlineData("600", "cannot keep the game's data in DATA: DATA/preferences.json belongs to root and may not be opened by nobody; to give back to nobody, whose number is 65534, the game's folders and files")]
    public void AFolderThatARunUnderSudoLeftRootsSaysWhoseItIsAndItsCommandLetsTheNextStartKeepProgress(string storeMode, string refusal)
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, storeMode);

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var lines = errors.TrimEnd().Split('\n');
        Assert.StartsWith($"patience: {refusal.Replace("DATA", data, StringComparison.Ordinal)}", lines[0], StringComparison.Ordinal);
        Assert.Equal(storeMode == "644" ? ["no display"] : [], lines[1..].Select(line => line.Contains("no display") ? "no display" : line));
        Assert.Equal(0, RunAsRoot(Command(lines[0])).Status);
        Assert.Equal((Nobody.Id, Nobody.Id), (OwnerOf(data), OwnerOf(Path.Combine(data, "preferences.json"))));

        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        Assert.Contains("no display", Assert.Single(next.TrimEnd().Split('\n')));
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "log.txt")), line => line.EndsWith("keep the data folder.", StringComparison.Ordinal));
    }

    /// <summary>
    /// A run as root cut off between the two steps of a save leaves the store and its last good copy as one file of two
    /// names, root's, in the folder that the run made, shut or not as its mask made it, or in the player's own. Every name
    /// of it is one of the game's there, so it is the game's own: the line offers the command, not to remove those names,
    /// which would remove the store; the run gives it back once and is done, and the next start plays on the store.
    /// </summary>
    [Theory]
    [InlineData("root's", "755", "644")]
    [InlineData("root's", "700", "600")]
    [InlineData("the player's", "755", "600")]
    public void TheStoreAndItsLastGoodCopyAsOneFileAreTheGamesOwn(string whose, string folderMode, string fileMode)
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        var (store, lastGood) = (Path.Combine(data, "preferences.json"), Path.Combine(data, "preferences.json.bak"));
        Link(store, lastGood);
        var owner = whose == "root's" ? 0 : Nobody.Id;
        Nobody.Give(data, owner, folderMode);
        Nobody.Give(Path.Combine(data, "lock"), owner, fileMode);
        Nobody.Give(store, 0, fileMode);

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var line = errors.Split('\n')[0];
        Assert.Contains("--give-back", line);
        Assert.DoesNotContain("remove", line);
        var (status, told) = RunAsRoot(Command(line));

        Assert.Equal(0, status);
        Assert.Equal([$"patience: gave back {store}, which {lastGood} names too"], told.Where(said => said.Contains("preferences", StringComparison.Ordinal)));
        Assert.Equal($"patience: done: the next start can play and keep progress in {data}", told[^1]);
        Assert.Equal((Nobody.Id, Nobody.Id), (OwnerOf(store), OwnerOf(lastGood)));
        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        Assert.Contains("no display", Assert.Single(next.TrimEnd().Split('\n')));
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "log.txt")), logged => logged.EndsWith("keep the data folder.", StringComparison.Ordinal));
        Assert.Equal(Stored, File.ReadAllText(store));
    }

    /// <summary>
    /// A run under sudo -E, where XDG_DATA_HOME names a folder that is not there yet, makes it root's in the player's own
    /// folder, shut or not as its mask made it, with nothing in it but the game's; so does a run with --data-dir the parent
    /// of the folder that it names. Such a folder of root's is one of the game's: the line gives it back with the others,
    /// and the next start keeps progress. One that holds anything else gets no command, or, where the player may not see
    /// into it, a command whose run looks and gives nothing back.
    /// </summary>
    [Theory]
    [InlineData("data home", "022", false)]
    [InlineData("data home", "077", false)]
    [InlineData("data home", "022", true)]
    [InlineData("data home", "077", true)]
    [InlineData("data home in a folder that the run made too", "022", false)]
    [InlineData("parent of a named folder", "022", false)]
    public void AFolderOfRootsThatHoldsNothingButTheGamesIsGivenBackWithThem(string kind, string mask, bool holdsMore)
    {
        using var folder = new TemporaryFolder();
        var player = folder["player"];
        Directory.CreateDirectory(player);
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(player, Nobody.Id, "755");
        var made = Path.Combine(player, kind.Contains("too", StringComparison.Ordinal) ? "made/xdg" : "made");
        var data = Path.Combine(made, kind.StartsWith("data home", StringComparison.Ordinal) ? "Patience/android_collection" : "games");
        string[] start = kind.StartsWith("data home", StringComparison.Ordinal) ? [] : ["--data-dir", data];
        string[] wrapper = ["env", $"XDG_DATA_HOME={made}", $"HOME={player}"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), Stored);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        if (holdsMore) File.WriteAllText(Path.Combine(made, "notes.txt"), "");
        var (folderMode, fileMode) = mask == "022" ? ("755", "644") : ("700", "600");
        string[] roots = [.. FolderPath.FromTheTop(data).SkipWhile(path => path != Path.Combine(player, "made"))];
        foreach (var path in roots) Nobody.Give(path, 0, folderMode);
        foreach (var name in new[] { "preferences.json", "lock" }) Nobody.Give(Path.Combine(data, name), 0, fileMode);

        var (_, errors) = RealProgram.RunToEnd(start, Nobody.Id, wrapper);
        var line = errors.Split('\n')[0];
        if (holdsMore && mask == "022")
        {
            Assert.EndsWith($"{made}, which holds {Path.Combine(made, "Patience")}, belongs to root, holds more than that, and is not one of the game's folders, so no command"
                + " gives it back: choose another folder with --data-dir", line, StringComparison.Ordinal);
            return;
        }
        var (status, told) = RunAsRoot(Command(line));

        Assert.Equal(holdsMore ? 1 : 0, status);
        Assert.All(roots, path => Assert.Equal(holdsMore ? 0 : Nobody.Id, OwnerOf(path)));
        if (holdsMore) return;
        Assert.Equal($"patience: done: the next start can play and keep progress in {data}", told[^1]);
        var (_, next) = RealProgram.RunToEnd(start, Nobody.Id, wrapper);
        Assert.Contains("no display", Assert.Single(next.TrimEnd().Split('\n')));
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "log.txt")), logged => logged.EndsWith("keep the data folder.", StringComparison.Ordinal));
        Assert.Equal(Stored, File.ReadAllText(Path.Combine(data, "preferences.json")));
    }
}
