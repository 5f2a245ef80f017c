using static Patience.Tests.Desktop.RootRuns;

namespace Patience.Tests.Desktop;

/// <summary>What the start says of a file or folder of the game's that the player may not open or change, and whose command it offers.</summary>
public class OwnerLineTests
{
    private const string RootsFiles = "to give back the game's files that a run as root left, and nothing else, run this copy of the game once as root,"
        + " which says what it gives back and what it leaves: COMMAND";

    private const string Elsewhere = "choose another folder with --data-dir";

    private const string AnotherUsers = $"it is theirs, not left by a run as root, so no command gives it back: {Elsewhere}";

    private const string Untyped = "holds a character that a terminal does not show as it is, so no command is printed, which would be misread: give back the game's files"
        + " that a run as root left to nobody by hand, as root, or choose another folder with --data-dir";

    public static TheoryData<string, string, int, int, string> RefusedFiles => new()
    {
        { "player's data", "preferences.json", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {RootsFiles}" },
        { "player's data", "preferences.json.bak", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {RootsFiles}" },
        { "player's data", "lock", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {RootsFiles}" },
        { "player's data", "lock.owner.1", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {RootsFiles}" },
        { "player's data", "preferences.json", Nobody.Id, Nobody.Id, "is nobody's, but its mode keeps them out; to open it again, run: chmod u+rw 'DATA/NAME'" },
        { "player's data", "preferences.json", Nobody.Nameless, Nobody.Id, $"belongs to uid {Nobody.Nameless} and may not be opened by nobody; {AnotherUsers}" },
        { "player's data", "preferences.json", 0, Nobody.Nameless, $"belongs to root and may not be opened by uid {Nobody.Nameless}; {RootsFiles}" },
        { "player\tdata", "preferences.json", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; DATA {Untyped}" },
        { "player\u200f\u00a0data", "preferences.json", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; DATA {Untyped}" },
        { "player\u202edata", "lock", Nobody.Id, Nobody.Id, "is nobody's, but its mode keeps them out; let them open it again by hand" },
    };

    /// <summary>
    /// A file of the store or the lock that a run as root left, or whose mode shuts its own player out, is no damage: the
    /// start stops, nothing is set aside or replaced, and the one line says whose the file is and the command that gives
    /// back what a run as root left, in words that a shell takes as they are, whatever the folder is called; a user without
    /// a name is named by number. A folder whose name a terminal cannot show as it is gets no command, which would be misread.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedFiles))]
    public void AFileThatThePlayerMayNotOpenStopsTheStartAndTheLineSaysWhatGivesItBack(string folderName, string name, int owner, int player, string mend)
    {
        using var folder = new TemporaryFolder();
        var data = folder[folderName];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, name), Stored);
        File.WriteAllText(Path.Combine(data, "leaderboard.json"), "[]");
        File.WriteAllText(Path.Combine(data, "events.jsonl"), "");
        Nobody.Give(Path.Combine(data, "events.jsonl"), player, "644");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, player, "755");
        Nobody.Give(Path.Combine(data, name), owner, owner == player ? "000" : "600");

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", data], player);

        Assert.Equal(1, status);
        var expected = $"{data}: {Path.Combine(data, name)} {mend.Replace("COMMAND", GiveBack(data, player), StringComparison.Ordinal)
            .Replace("DATA", data.Replace("'", @"'\''", StringComparison.Ordinal), StringComparison.Ordinal).Replace("NAME", name, StringComparison.Ordinal)}";
        Assert.EndsWith(OutsideText.Shown(expected), Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(data, "*.damaged*"));
        Assert.Equal((Stored, owner), (File.ReadAllText(Path.Combine(data, name)), OwnerOf(Path.Combine(data, name))));
    }

    public static TheoryData<string, string> StoresThatNoCommandGivesBack => new()
    {
        {
            "a second name", "STORE belongs to root and may not be opened by nobody; it has another name too, which may be any file, so no command gives"
                + $" it back: as root, remove this name, which leaves the other as it is, or {Elsewhere}"
        },
        {
            "second names", "STORE belongs to root and may not be opened by nobody; it and DATA/leaderboard.json, DATA/preferences.json.bak have other names too, which may be any"
                + $" files, so no command gives them back: as root, remove these names, which leaves the others as they are, or {Elsewhere}"
        },
        { "a folder reached by a link", $"STORE belongs to root and may not be opened by nobody; LINK is a link in TMP, which others than root may change, so no command gives it back: {Elsewhere}" },
        {
            "another user's home", "STORE belongs to root and may not be opened by nobody; HOME is LINK, which belongs to root, not to nobody, so it is"
                + $" not a run as root that left this: set HOME to their own home, or {Elsewhere}"
        },
        {
            "another user's home, with a second name", "STORE belongs to root and may not be opened by nobody; HOME is LINK, which belongs to root, not to"
                + $" nobody, so it is not a run as root that left this: set HOME to their own home, or {Elsewhere}"
        },
        { "a link to a file of root's", "STORE is a link to a file that belongs to root and may not be opened by nobody; remove the link" },
    };

    /// <summary>
    /// A store of root's with a second name, as a backup made with hard links has, is given back by no command, which would
    /// give away whatever that name is, and every such file there is named at once; nor is one in a folder that the player
    /// named by a link, since the command follows none; nor the usual one in a home that HOME names by mistake, such as
    /// root's, which is that user's own game, with a second name or without. A link of the player's to a file of root's is
    /// the player's to remove. The line says so, and how to get out.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoresThatNoCommandGivesBack))]
    public void AStoreThatNoCommandCanGiveBackGetsNone(string kind, string line)
    {
        using var folder = new TemporaryFolder();
        var isInHome = kind.StartsWith("another user's home", StringComparison.Ordinal);
        var data = isInHome ? folder["home/.local/share/Patience/android_collection"] : folder["data"];
        Directory.CreateDirectory(data);
        string[] files = kind == "second names" ? ["preferences.json", "preferences.json.bak", "leaderboard.json"] : ["preferences.json"];
        foreach (var name in files)
        {
            File.WriteAllText(Path.Combine(data, name), Stored);
            Nobody.Give(Path.Combine(data, name), 0, "600");
            if (kind.Contains("second name", StringComparison.Ordinal)) Link(Path.Combine(data, name), folder[$"backup of {name}"]);
        }
        if (kind == "a link to a file of root's")
        {
            File.Move(Path.Combine(data, "preferences.json"), folder["root's"]);
            File.CreateSymbolicLink(Path.Combine(data, "preferences.json"), folder["root's"]);
        }
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, isInHome ? 0 : Nobody.Id, "755");
        if (kind == "a folder reached by a link") Directory.CreateSymbolicLink(folder["link"], data);
        var named = kind == "a folder reached by a link" ? folder["link"] : data;

        var (_, errors) = isInHome
            ? RealProgram.RunToEnd([], Nobody.Id, ["env", "-u", "XDG_DATA_HOME", $"HOME={folder["home"]}"])
            : RealProgram.RunToEnd(["--data-dir", named], Nobody.Id);
        if (isInHome) named = folder["home"];

        var expected = line.Replace("STORE", Path.Combine(isInHome ? data : named, "preferences.json"), StringComparison.Ordinal)
            .Replace("LINK", named, StringComparison.Ordinal).Replace("DATA", data, StringComparison.Ordinal).Replace("TMP", Path.GetTempPath().TrimEnd('/'), StringComparison.Ordinal);
        Assert.EndsWith(expected, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    /// <summary>
    /// Places that are not the player's own get no command, however they were reached, and no line advises giving them
    /// back: the system's folders, an empty one of the system's that a run as root named by mistake, another user's home
    /// or folder named by --data-dir, and another user's standard folder that XDG_DATA_HOME still names after su; nor a
    /// folder that a run as root made above the game's own, the XDG_DATA_HOME or the parent of a --data-dir that was not
    /// there yet, which the line names, with whose it is.
    /// </summary>
    [Theory]
    [InlineData("/", "/ is in no folder of nobody's")]
    [InlineData("/root", "/, which holds /root, belongs to root, and is not one of the game's folders")]
    [InlineData("/etc", "/, which holds /etc, belongs to root, and is not one of the game's folders")]
    [InlineData("a folder of the system's", "TEMPORARY, which holds TEMPORARY/srv, belongs to root, and is not one of the game's folders")]
    [InlineData("another user's home", "TEMPORARY/home belongs to uid 54321")]
    [InlineData("another user's standard folder", "TEMPORARY/home/.local/share, which holds TEMPORARY/home/.local/share/Patience, belongs to uid 54321, and is not one of the game's folders")]
    [InlineData("a data home that a run as root made", "TEMPORARY/player/made, which holds TEMPORARY/player/made/Patience, belongs to root, and is not one of the game's folders: it"
        + " is in nobody's own TEMPORARY/player, where a run as root made it, as one does that keeps their XDG_DATA_HOME, such as under sudo -E")]
    [InlineData("the parent of a named folder that a run as root made", "TEMPORARY/player/made, which holds TEMPORARY/player/made/games, belongs to root, and is not one of the game's folders")]
    public void APlaceThatIsNotThePlayersOwnGetsNoCommand(string place, string refusal)
    {
        using var folder = new TemporaryFolder();
        Nobody.Give(folder.Path, 0, "755");
        var player = folder["player"];
        Directory.CreateDirectory(player);
        Nobody.Give(player, Nobody.Id, "755");
        string[] wrapper = ["env", "-u", "XDG_DATA_HOME", $"HOME={player}"];
        string[] arguments;
        switch (place)
        {
            case "a folder of the system's":
                arguments = ["--data-dir", RootsFolder(folder["srv"], "755", "lock", "log.txt")];
                break;
            case "another user's home":
                arguments = ["--data-dir", RootsFolder(folder["home"], "755", "lock", "preferences.json")];
                Nobody.Give(folder["home"], Nobody.Nameless, "755");
                break;
            case "another user's standard folder":
                RootsFolder(folder["home/.local/share/Patience/android_collection"], "700", "lock", "preferences.json");
                Nobody.Give(folder["home/.local/share/Patience"], 0, "700");
                foreach (var name in new[] { "home", "home/.local", "home/.local/share" }) Nobody.Give(folder[name], Nobody.Nameless, "755");
                (arguments, wrapper) = ([], ["env", $"XDG_DATA_HOME={folder["home/.local/share"]}", $"HOME={player}"]);
                break;
            case "a data home that a run as root made":
                RootsMade(player, folder["player/made/Patience/android_collection"]);
                (arguments, wrapper) = ([], ["env", $"XDG_DATA_HOME={folder["player/made"]}", $"HOME={player}"]);
                break;
            case "the parent of a named folder that a run as root made":
                arguments = ["--data-dir", RootsMade(player, folder["player/made/games"])];
                break;
            default:
                arguments = ["--data-dir", place];
                break;
        }

        var (_, errors) = RealProgram.RunToEnd(arguments, Nobody.Id, wrapper);

        var line = errors.Split('\n')[0];
        Assert.Contains($"{refusal.Replace("TEMPORARY", folder.Path, StringComparison.Ordinal)}, so no command gives it back: {Elsewhere}", line);
        Assert.DoesNotContain("--give-back", line);
        Assert.DoesNotContain("give it back", line);
        Assert.DoesNotContain("mend this one", line);
    }

    /// <summary>
    /// Where the data folder cannot be made, since a run as root made the folder that would hold it, the line names that
    /// folder and whose it is, and does not ask the player to mend the data folder, which is not there.
    /// </summary>
    [Fact]
    public void AFolderThatARunAsRootMadeAboveTheDataFolderIsNamed()
    {
        using var folder = new TemporaryFolder();
        Nobody.Give(folder.Path, Nobody.Id, "755");
        Directory.CreateDirectory(folder["made"]);

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", folder["made/games"]], Nobody.Id);

        Assert.Equal(1, status);
        Assert.EndsWith(
            $"{folder["made"]} belongs to root and may not be changed by nobody, so the game's folder cannot be made in it; {Elsewhere}",
            Assert.Single(errors.TrimEnd().Split('\n')),
            StringComparison.Ordinal);
    }

    /// <summary>
    /// A player whom a sandbox maps to its root, as rootless containers do, sees a file of a user that the sandbox does not
    /// know as nobody's, and is not root on the computer; in a sandbox with no map, or one that maps the player to the
    /// number that stands for such a user, as a container's "nobody", the player's own files and root's look alike. The
    /// line names no owner by the sandbox's view, and makes no command, which would give the files to the wrong user, and
    /// might name other files outside, nor a change of mode, which would fail. Started outside, the game gives the command,
    /// and that gives back what was root's, takes nothing of the player's, and lets the sandbox play on.
    /// </summary>
    [Theory]
    [InlineData("root")]
    [InlineData("root, with spare users")]
    [InlineData("no map")]
    [InlineData("the stand-in")]
    public void APlayerInASandboxIsSentOutsideForTheCommandThatTakesNothingOfTheirs(string mappedTo)
    {
        Assert.SkipUnless(Sandbox.IsAvailable, "This system makes no user and process namespaces.");
        using var folder = new TemporaryFolder();
        var data = folder["data"];
        string Data(string name) => Path.Combine(data, name);
        Directory.CreateDirectory(data);
        File.WriteAllText(Data("preferences.json"), Stored);
        string[] players = [Data("lock"), Data("log.txt"), Data("events.jsonl")];
        foreach (var path in players) File.WriteAllText(path, "");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, Nobody.Nameless, "755");
        Nobody.Give(Data("preferences.json"), 0, "600");
        foreach (var path in players) Nobody.Give(path, Nobody.Nameless, "644");

        var (status, inside) = RunInSandbox(["--data-dir", data], mappedTo);
        Assert.Equal(1, status);
        Assert.EndsWith(
            $"{Data("preferences.json")} belongs to a user outside this sandbox and may not be opened from this sandbox; to see how to give it back, start"
                + " the game once outside this sandbox",
            Assert.Single(inside.TrimEnd().Split('\n')),
            StringComparison.Ordinal);

        var (_, outside) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Nameless);
        var line = Assert.Single(outside.TrimEnd().Split('\n'));
        Assert.Contains($"belongs to root and may not be opened by uid {Nobody.Nameless}", line);
        Assert.Equal(0, RunAsRoot(Command(line)).Status);
        Assert.All([Data("preferences.json"), .. players], path => Assert.Equal(Nobody.Nameless, OwnerOf(path)));

        var (_, next) = RunInSandbox(["--data-dir", data], mappedTo);
        Assert.Contains("no display", next);
        Assert.Equal(Stored, File.ReadAllText(Data("preferences.json")));
    }

    /// <summary>
    /// The command runs the copy of the game that the player started, as root, with all that it loads: it is offered where
    /// root and the player alone may change that, and none of its files, folders, links or the folders on the way to it are
    /// anyone else's or let their group or others write them. Where the player may, the line says that whoever runs the
    /// command runs as root what the player may have put there; where anyone else may, it offers no command, says who may
    /// change what, and gives the options to run a copy that only root may change with.
    /// </summary>
    [Theory]
    [InlineData("root's", "what it leaves: COMMAND")]
    [InlineData("the player's", "what it leaves; COPY is nobody's, so whoever runs this runs as root what nobody may have put in this copy: COMMAND")]
    [InlineData("another user's", "run a copy of the game that only root may change once as root, with OPTIONS: uid 54321 may change COPY, so this copy would run as root whatever they put there")]
    [InlineData("in a folder that anyone may write", "run a copy of the game that only root may change once as root, with OPTIONS: anyone may change COPY, so this copy would run as root whatever they put there")]
    [InlineData("with a file that its group may write", "run a copy of the game that only root may change once as root, with OPTIONS: the members of group root may change FILE, so this copy would run as root whatever they put there")]
    [InlineData("with another user's link in it", "run a copy of the game that only root may change once as root, with OPTIONS: uid 54321 may change FILE, so this copy would run as root whatever they put there")]
    public void ACopyThatAnotherUserMayChangeIsNeverOfferedToRunAsRoot(string copyKind, string ending)
    {
        using var copy = new ProgramCopy("copy");
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "600");

        // The runtime's host reads the file of the game's settings for the runtime as it starts the game.
        var file = Path.ChangeExtension(copy.Words[^1], ".runtimeconfig.json");
        switch (copyKind)
        {
            case "the player's":
                Nobody.Give(copy.Folder, Nobody.Id, "755");
                break;
            case "another user's":
                Nobody.Give(copy.Folder, Nobody.Nameless, "755");
                break;
            case "in a folder that anyone may write":
                Nobody.Give(copy.Folder, 0, "1777");
                break;
            case "with a file that its group may write":
                File.Copy(file, $"{file}.own");
                File.Move($"{file}.own", file, overwrite: true);
                Nobody.Give(file, 0, "664");
                break;
            case "with another user's link in it":
                File.Move(file, Path.Combine(copy.Top, "settings for the runtime"));
                File.CreateSymbolicLink(file, Path.Combine(copy.Top, "settings for the runtime"));
                using (var chown = System.Diagnostics.Process.Start("chown", ["-h", $"{Nobody.Nameless}", file])) chown.WaitForExit();
                break;
        }

        var (_, errors) = copy.RunToEnd(["--data-dir", data]);

        var expected = ending.Replace("COMMAND", GiveBack(data, Nobody.Id, copy.Words), StringComparison.Ordinal)
            .Replace("OPTIONS", $"--give-back {Nobody.Id} --data-dir {data}", StringComparison.Ordinal)
            .Replace("COPY", copy.Folder, StringComparison.Ordinal).Replace("FILE", file, StringComparison.Ordinal);
        Assert.EndsWith(expected, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    public static TheoryData<string, string> ForeignFoldersNotTheGames => new()
    {
        { "more", $"DATA belongs to root and may not be changed by nobody; DATA, which belongs to root, holds more than the game's files, or not its lock, and may not be the game's folder, so no command gives it back: {Elsewhere}" },
        { "link", $"LINK is a link to a folder that belongs to root and may not be changed by nobody; {Elsewhere}" },
    };

    /// <summary>
    /// Another user's folder that holds more than the game's files, such as one of the system's that the player named by
    /// mistake, is not the game's to give away, and a link to one is no folder to give: the command would give what it
    /// leads to. The line says whose it is, and offers no command; nor does it ask for the link to be removed, which may
    /// be one of the system's.
    /// </summary>
    [Theory]
    [MemberData(nameof(ForeignFoldersNotTheGames))]
    public void AnotherUsersFolderThatMayNotBeTheGamesIsNotOfferedToThePlayer(string kind, string line)
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        if (kind == "more") File.WriteAllText(Path.Combine(data, "notes.txt"), "");
        else Directory.CreateSymbolicLink(folder["link"], data);

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", kind == "more" ? data : folder["link"]], Nobody.Id);

        var expected = line.Replace("DATA", data, StringComparison.Ordinal).Replace("LINK", folder["link"], StringComparison.Ordinal);
        Assert.EndsWith(expected, errors.Split('\n')[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// The same folder on a mount that is read-only is read-only: giving it back would change nothing, and no line is
    /// told beside the notice on screen.
    /// </summary>
    [Fact]
    public void AnotherUsersFolderOnAReadOnlyMountIsToldAsReadOnly()
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        string[] readOnly = ["unshare", "--mount", "sh", "-c", $@"mount --bind {data} {data} && mount -o remount,bind,ro {data} && exec {string.Join(' ', Nobody.Wrapper())} ""$@""", "sh"];

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], wrapper: readOnly);

        Assert.Contains("no display", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>A folder of root's, with files of root's in it, as a run as root leaves it.</summary>
    private static string RootsFolder(string path, string mode, params string[] names)
    {
        Directory.CreateDirectory(path);
        foreach (var name in names)
        {
            File.WriteAllText(Path.Combine(path, name), "");
            Nobody.Give(Path.Combine(path, name), 0, "600");
        }
        Nobody.Give(path, 0, mode);
        return path;
    }

    /// <summary>
    /// The folders below one of the player's down to a data folder, with its lock and log, as an earlier copy of the game
    /// run as root, with the usual mask, left them there: root's, and readable.
    /// </summary>
    private static string RootsMade(string player, string data)
    {
        Directory.CreateDirectory(data);
        foreach (var name in new[] { "lock", "log.txt" })
        {
            File.WriteAllText(Path.Combine(data, name), "");
            Nobody.Give(Path.Combine(data, name), 0, "644");
        }
        foreach (var made in FolderPath.FromTheTop(data).SkipWhile(path => path != player).Skip(1)) Nobody.Give(made, 0, "755");
        return data;
    }

    /// <summary>
    /// Runs the program as the nameless player in a sandbox: one that makes them its root; the same with spare users, as a
    /// rootless container has them, a range of the computer's users that are the sandbox's other users too, among whom the
    /// number that stands for a user whom the sandbox does not know is one of its own; one with no map at all; and one that
    /// makes them that number.
    /// </summary>
    private static (int Status, string Errors) RunInSandbox(string[] arguments, string mappedTo)
    {
        if (mappedTo == "root") return RealProgram.RunToEnd(arguments, Nobody.Nameless, Sandbox.Wrapper);
        if (mappedTo == "no map") return RealProgram.RunToEnd(arguments, Nobody.Nameless, ["unshare", "--user"]);
        if (mappedTo == "the stand-in") return RealProgram.RunToEnd(arguments, Nobody.Nameless, ["unshare", "--user", $"--map-user={Nobody.Id}"]);

        // Only root on the computer may give a sandbox such a map: the sandbox says where it is, and waits for it.
        using var handshake = new TemporaryFolder();
        foreach (var name in new[] { "pid", "go" })
        {
            File.WriteAllText(handshake[name], "");
            Nobody.Give(handshake[name], Nobody.Nameless, "666");
        }
        Nobody.Give(handshake.Path, 0, "755");
        string[] wrapper = ["unshare", "--user", "sh", "-c", $"echo $$ > {handshake["pid"]}; while [ ! -s {handshake["go"]} ]; do sleep 0.05; done; exec \"$@\"", "sh"];
        var run = Task.Run(() => RealProgram.RunToEnd(arguments, Nobody.Nameless, wrapper));
        while (!run.IsCompleted && !File.ReadAllText(handshake["pid"]).EndsWith('\n')) Thread.Sleep(20);
        foreach (var map in new[] { "uid_map", "gid_map" })
        {
            using var file = new FileStream($"/proc/{File.ReadAllText(handshake["pid"]).Trim()}/{map}", FileMode.Open, FileAccess.Write);
            file.Write(System.Text.Encoding.ASCII.GetBytes($"0 {Nobody.Nameless} 1\n1 100000 65536\n"));
        }
        File.WriteAllText(handshake["go"], "go");
        return run.Result;
    }
}
