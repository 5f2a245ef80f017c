using System.Diagnostics;

namespace Patience.Tests.Desktop;

public class LaunchTests
{
    private const string Stored = """{"round": 1}""";

    public static TheoryData<string, string, string> OversizedSettings => new()
    {
        { "", $$"""{"buildIdentifier": "{{new string('x', 70_000)}}"}""", "settings.json is larger than 64 KB" },
        { "", $$"""{"buildIdentifier": "{{new string('x', 65)}}"}""", "buildIdentifier" },
    };

    [Theory]
    [InlineData("--colour red", "{}", "--colour")]
    [InlineData("--size", "{}", "--size needs a value")]
    [InlineData("--size 0x600", "{}", "0x600")]
    [InlineData("--size 99999999999x600", "{}", "WxH")]
    [InlineData("--settings nowhere.json", "{}", "nowhere.json")]
    [InlineData("", "{\n\"edition\": ", "line 2")]
    [InlineData("", "null", "malformed")]
    [InlineData("", """{"edition": "POCKET"}""", "edition")]
    [InlineData("", """{"edition": 99}""", "edition")]
    [InlineData("", """{"renderer": "fast"}""", "renderer")]
    [InlineData("", """{"renderer": "cpu"}""", "no display")]
    [InlineData("--settings /dev/zero", "{}", "/dev/zero is not a regular file")]
    [InlineData("--settings /proc/self/smaps", "{}", "/proc/self/smaps is larger than 64 KB")]
    [MemberData(nameof(OversizedSettings))]
    public void WhatStopsTheStartIsToldInOneLine(string options, string settings, string expected)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["settings.json"], settings);

        var words = options.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (status, errors) = RealProgram.RunToEnd(["--data-dir", folder["data"], "--settings", folder["settings.json"], .. words]);

        Assert.Equal(1, status);
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>The settings beside the program may be missing, but whatever else has their name stops the start.</summary>
    [Theory]
    [InlineData("folder", "is not a regular file")]
    [InlineData("pipe", "is not a regular file")]
    [InlineData("dangling link", "Could not find file")]
    public void SettingsBesideTheProgramThatAreNoFileStopTheStart(string kind, string reason)
    {
        using var folder = new TemporaryFolder();
        folder.Plant("settings.json", kind);

        var error = Assert.Throws<LaunchException>(() => Patience.Desktop.Launch.SettingsFile.Read(folder["settings.json"], mayBeMissing: true, _ => { }));

        Assert.Contains(folder["settings.json"], error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void MissingSettingsBesideTheProgramLeaveEveryKeyOut()
    {
        using var folder = new TemporaryFolder();

        Assert.Equal(new DesktopSettings(), Patience.Desktop.Launch.SettingsFile.Read(folder["settings.json"], mayBeMissing: true, _ => { }));
    }

    /// <summary>The folder or something in it is not what the game needs; what it held is left as it was.</summary>
    [Theory]
    [InlineData("data", "file", "data", "is a file")]
    [InlineData("data", "file", "data/games", "is a file")]
    [InlineData("data", "dangling link", "data", "is a link to NOWHERE, which is not there")]
    [InlineData("data", "dangling link", "data/games", "is a link to NOWHERE, which is not there")]
    [InlineData("data", "link loop", "data", "is a link in a loop of links, which leads nowhere")]
    [InlineData("data/preferences.json", "folder", "data", "is not a regular file")]
    [InlineData("data/preferences.json", "pipe", "data", "is not a regular file")]
    [InlineData("data/preferences.json.bak", "folder", "data", "is not a regular file")]
    [InlineData("data/preferences.json.tmp", "folder", "data", "is a folder")]
    [InlineData("data/lock", "folder", "data", "is not a regular file")]
    [InlineData("data/lock", "pipe", "data", "is not a regular file")]
    [InlineData("data/lock", "link", "data", "is not a regular file")]
    public void ADataFolderThatCannotKeepTheGameStopsTheStartInOneLineAndLosesNothing(
        string name, string kind, string dataFolder, string reason)
    {
        using var folder = new TemporaryFolder();
        var holdsStore = name is not "data" and not "data/preferences.json";
        if (holdsStore)
        {
            Directory.CreateDirectory(folder["data"]);
            File.WriteAllText(folder["data/preferences.json"], Stored);
        }
        folder.Plant(name, kind);

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", folder[dataFolder]]);

        Assert.Equal(1, status);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains($"{folder[dataFolder]}: {folder[name]} {reason.Replace("NOWHERE", folder["nowhere"], StringComparison.Ordinal)}", line);
        Assert.True(folder.IsElsewhereUntouched);
        if (kind == "file") Assert.Equal(TemporaryFolder.Kept, File.ReadAllText(folder[name]));
        if (holdsStore) Assert.Equal(Stored, File.ReadAllText(folder["data/preferences.json"]));
    }

    private const string RootsFiles = $"to give back the game's files that a run as root left{LeftAlone}, run: {GivingBack} -exec chown -h 65534 {{}} +";

    private const string LeftAlone = ", leaving whatever else has their names there (such as another user's file, a folder, or a file with other names"
        + " too) to be removed or given back by hand";

    // The command looks first that no folder above the data folder is a link: those of the temporary folder, TEMPORARY,
    // whose names need no quotes.
    private const string GivingBack = @"test -z ""$(sudo find -P TEMPORARY -maxdepth 0 ! -type d -print)"" && "
        + @"sudo find -P 'DATA' -maxdepth 1 \( -path 'DATA/*' \( -name preferences.json -o -name preferences.json.bak"
        + @" -o -name preferences.json.tmp -o -name lock -o -name log.txt -o -name log.txt.tmp -o -name events.jsonl -o -name events.jsonl.tmp"
        + @" -o -name leaderboard.json -o -name leaderboard.json.new -o -name leaderboard.json.damaged -o -name 'shared img.png'"
        + @" -o -regex '.*/preferences\.json\.damaged-[0-9][0-9]*' -o -regex '.*/lock\.owner\.[0-9][0-9]*'"
        + @" -o -regex '.*/lock\.taking\.[0-9][0-9]*\.[0-9a-f][0-9a-f]*' -o -regex '.*/lock\.[0-9][0-9]*\.probe' \) \( -type f -o -type l \) -links 1 \) -user 0";

    private const string AnotherUsers = "as another user's, it is given back by no command: give it back by hand, or choose another folder with --data-dir";

    public static TheoryData<string, string, int, int, string> RefusedFiles => new()
    {
        { "player's data", "preferences.json", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {RootsFiles}" },
        { "player's data", "preferences.json.bak", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {RootsFiles}" },
        { "player's data", "lock", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {RootsFiles}" },
        { "player's data", "lock.owner.1", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {RootsFiles}" },
        { "player's data", "preferences.json", Nobody.Id, Nobody.Id, "is nobody's, but its mode keeps them out; to open it again, run: chmod u+rw 'DATA/NAME'" },
        { "player's data", "preferences.json", Nobody.Nameless, Nobody.Id, $"belongs to uid {Nobody.Nameless} and may not be opened by nobody; {AnotherUsers}" },
        {
            "player's data", "preferences.json", 0, Nobody.Nameless,
            $"belongs to root and may not be opened by uid {Nobody.Nameless}; to give back the game's files that a run as root left{LeftAlone}, run: {GivingBack} -exec chown -h {Nobody.Nameless} {{}} +"
        },
        { "player\tdata", "preferences.json", 0, Nobody.Id, "belongs to root and may not be opened by nobody; give back the game's files that a run as root left to nobody by hand" },
        { "player\u200f\u00a0data", "preferences.json", 0, Nobody.Id, "belongs to root and may not be opened by nobody; give back the game's files that a run as root left to nobody by hand" },
        { "player\u202edata", "lock", Nobody.Id, Nobody.Id, "is nobody's, but its mode keeps them out; let them open it again by hand" },
    };

    /// <summary>
    /// A file of the store or the lock that a run as root left, or whose mode shuts its own player out, is no damage: the
    /// start stops, nothing is set aside or replaced, and the one line says whose the file is and the command that gives
    /// it back with the game's other files that are someone else's, and no more, in words that a shell takes as they are,
    /// whatever the folder is called; a user without a name is named by number. A folder whose name a terminal cannot show
    /// as it is gets no command, which would be misread.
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
        List<string> temporary = [];
        for (var path = folder.Path; path != "/"; path = Path.GetDirectoryName(path)!) temporary.Insert(0, path);
        var expected = $"{data}: {Path.Combine(data, name)} {mend.Replace("DATA", data.Replace("'", @"'\''", StringComparison.Ordinal), StringComparison.Ordinal)
            .Replace("NAME", name, StringComparison.Ordinal).Replace("TEMPORARY", string.Join(' ', temporary), StringComparison.Ordinal)}";
        Assert.EndsWith(OutsideText.Blanked(expected), Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(data, "*.damaged*"));
        Assert.Equal((Stored, owner), (File.ReadAllText(Path.Combine(data, name)), (int)RegularFile.OwnerOf(Path.Combine(data, name))!));
    }

    /// <summary>
    /// The command, run as it is printed, by the common search or by the small one of a minimal system, gives back what a
    /// run as root left of the game's files and claims, its half-written copy among them, and nothing else: not another
    /// user's files and claims in a shared folder, a second name for a file or a link of root's under a game's name, or a
    /// pipe or folder under one, whatever characters of the search's patterns the folder's name holds; nor, where someone
    /// has put a link to another user's folder in the place of the shut one, or of the folder that holds it, since the line
    /// was printed, anything there. The next start plays on what root played.
    /// </summary>
    [Theory]
    [InlineData("shared", "1777", "lock", "find")]
    [InlineData("shared", "1777", "lock", "busybox")]
    [InlineData("shut", "700", "", "find")]
    [InlineData("shut", "700", "", "busybox")]
    [InlineData(@"shared [1]*?\", "1777", "lock", "find")]
    [InlineData(@"shut [1]*?\", "700", "", "busybox")]
    [InlineData("swapped", "700", "", "find")]
    [InlineData("swapped", "700", "", "busybox")]
    [InlineData("above/swapped", "700", "", "find")]
    [InlineData("above/swapped", "700", "", "busybox")]
    public void TheCommandRunAsPrintedGivesBackWhatRootLeftAndNothingElse(string folderName, string mode, string refused, string search)
    {
        Assert.SkipWhen(search == "busybox" && !File.Exists("/bin/busybox"), "This system has no busybox.");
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
        folder.Plant(Path.Combine(folderName, "lock.taking.9.0000beef"), "pipe");
        Directory.CreateDirectory(Data("lock.owner.8"));
        var isSwapped = folderName.EndsWith("swapped", StringComparison.Ordinal);
        Nobody.Give(folder.Path, 0, isSwapped ? "777" : "755");
        Nobody.Give(data, 0, mode);
        foreach (var path in roots) Nobody.Give(path, 0, "600");
        foreach (var path in neighbours) Nobody.Give(path, Nobody.Nameless, "600");

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.StartsWith($"patience: cannot keep the game's data in {data}: {Path.Combine(data, refused)} belongs to root", line, StringComparison.Ordinal);
        string[] others = [folder["outside"], folder["linked"], Data("lock.taking.9.0000beef"), Data("lock.owner.8")];
        if (isSwapped)
        {
            // Another user, who may change the temporary folder, puts in the place of the data folder, or of the one that
            // holds it, a link to a third user's folder, where a folder of the same name lies.
            var swapped = folder[folderName.Split('/')[0]];
            var third = Path.GetFullPath(Path.Combine(folder["third"], Path.GetRelativePath(swapped, data)));
            Directory.CreateDirectory(third);
            string[] thirds = [third, Path.Combine(third, "preferences.json"), Path.Combine(third, "lock")];
            foreach (var path in thirds[1..]) File.WriteAllText(path, "");
            foreach (var path in thirds) Nobody.Give(path, 0, "700");
            Directory.Move(swapped, folder["moved"]);
            Directory.CreateSymbolicLink(swapped, folder["third"]);
            RunAsRoot(Command(line), search);
            Assert.All(thirds, path => Assert.Equal(0, OwnerOf(path)));
            Assert.Equal(["0"], RunShell($"stat -c %u {data}"));
            return;
        }
        Assert.Equal(0, RunAsRoot(Command(line), search));

        Assert.Equal(folderName.StartsWith("shut", StringComparison.Ordinal) ? Nobody.Id : 0, OwnerOf(data));
        Assert.All(roots, path => Assert.Equal(Nobody.Id, OwnerOf(path)));
        Assert.All(neighbours, path => Assert.Equal(Nobody.Nameless, OwnerOf(path)));
        Assert.All(others, path => Assert.Equal(0, OwnerOf(path)));
        Assert.Equal(["0"], RunShell($"stat -c %u {folder["pointer"]}"));
        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        Assert.Contains("no display", next);
        Assert.Equal(Stored, File.ReadAllText(Data("preferences.json")));
    }

    /// <summary>
    /// A folder that the player named may be any folder, such as a home or one of the system's named by mistake, in which a
    /// run as root left the game's lock and log: one that the game can list and that holds more gets no command, and the
    /// command for a shut one looks, as root, before it changes anything, and changes nothing there.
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
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(named, 0, mode);
        foreach (var path in files) Nobody.Give(path, 0, "600");

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", named], Nobody.Id);

        if (mode == "755")
        {
            Assert.EndsWith(
                $"{named} belongs to root and may not be changed by nobody; it holds more than the game's files, or not its lock, so it may not be the"
                    + " game's folder: give it back by hand, or choose another folder with --data-dir",
                errors.Split('\n')[0],
                StringComparison.Ordinal);
            return;
        }
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains("as the command makes sure first", line);
        Assert.NotEqual(0, RunAsRoot(Command(line)));
        Assert.All([named, .. files], path => Assert.Equal(0, OwnerOf(path)));
    }

    /// <summary>
    /// A first run under sudo that kept the player's home made the standard folders that hold the data folder too, shut or
    /// not as its mask made them. The command gives those back with the game's, also where the home is reached by a link, as
    /// on systems that keep homes elsewhere, and the next start keeps progress.
    /// </summary>
    [Theory]
    [InlineData("700", false, ".local belongs to root and may not be opened by nobody; to give back the game's folders and files")]
    [InlineData("755", false, ".local/share/Patience/android_collection belongs to root and may not be changed by nobody; to give back the game's folders and files")]
    [InlineData("700", true, ".local belongs to root and may not be opened by nobody; to give back the game's folders and files")]
    public void TheStandardFoldersThatARunUnderSudoMadeInThePlayersHomeAreGivenBackWithTheGames(string mode, bool isHomeLinked, string refusal)
    {
        using var folder = new TemporaryFolder();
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
        if (isHomeLinked) Directory.CreateSymbolicLink(folder["linked"], home);
        var given = isHomeLinked ? folder["linked"] : home;
        string[] inHome = ["env", "-u", "XDG_DATA_HOME", $"HOME={given}"];

        var (_, errors) = RealProgram.RunToEnd([], Nobody.Id, inHome);
        var line = errors.Split('\n')[0];
        Assert.Contains($"{given}/{refusal}", line);
        Assert.Equal(0, RunAsRoot(Command(line)));
        Assert.All(made, name => Assert.Equal(Nobody.Id, OwnerOf(Path.Combine(home, name))));

        var (_, next) = RealProgram.RunToEnd([], Nobody.Id, inHome);
        Assert.Contains("no display", Assert.Single(next.TrimEnd().Split('\n')));
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "log.txt")), line => line.EndsWith("keep the data folder.", StringComparison.Ordinal));
        Assert.Equal(Stored, File.ReadAllText(Path.Combine(data, "preferences.json")));
    }

    public static TheoryData<string, string> StoresThatNoCommandGivesBack => new()
    {
        {
            "a second name", "STORE belongs to root and may not be opened by nobody; it has another name too, which may be any file, so no command gives"
                + " it back: as root, remove its other name, or copy it to a file of one name in its place"
        },
        {
            "a folder reached by a link", "STORE belongs to root and may not be opened by nobody; LINK is a link, and no command gives back anything"
                + " through one: give it back by hand, or choose another folder with --data-dir"
        },
        {
            "another user's home", "STORE belongs to root and may not be opened by nobody; HOME is LINK, which belongs to root, not to nobody, so it is"
                + " not a run as root that left this: set HOME to their own home, or choose another folder with --data-dir"
        },
    };

    /// <summary>
    /// A store of root's with a second name, as a backup made with hard links has, is given back by no command, which would
    /// give away whatever that name is; nor is one in a folder that the player named by a link, since the command follows
    /// none; nor the usual one in a home that HOME names by mistake, such as root's, which is that user's own game. The
    /// line says so, and how to get out, and offers no command that changes nothing or gives away another's.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoresThatNoCommandGivesBack))]
    public void AStoreThatNoCommandCanGiveBackGetsNone(string kind, string line)
    {
        using var folder = new TemporaryFolder();
        var isInHome = kind == "another user's home";
        var data = isInHome ? folder["home/.local/share/Patience/android_collection"] : folder["data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), Stored);
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, isInHome ? 0 : Nobody.Id, "755");
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "600");
        if (kind == "a second name") Link(Path.Combine(data, "preferences.json"), folder["backup"]);
        if (kind == "a folder reached by a link") Directory.CreateSymbolicLink(folder["link"], data);
        var named = kind == "a folder reached by a link" ? folder["link"] : data;

        var (_, errors) = isInHome
            ? RealProgram.RunToEnd([], Nobody.Id, ["env", "-u", "XDG_DATA_HOME", $"HOME={folder["home"]}"])
            : RealProgram.RunToEnd(["--data-dir", named], Nobody.Id);
        if (isInHome) named = folder["home"];

        Assert.EndsWith(
            line.Replace("STORE", Path.Combine(isInHome ? data : named, "preferences.json"), StringComparison.Ordinal).Replace("LINK", named, StringComparison.Ordinal),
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
        Assert.Equal(0, RunAsRoot(Command(line)));
        Assert.All([Data("preferences.json"), .. players], path => Assert.Equal(Nobody.Nameless, OwnerOf(path)));

        var (_, next) = RunInSandbox(["--data-dir", data], mappedTo);
        Assert.Contains("no display", next);
        Assert.Equal(Stored, File.ReadAllText(Data("preferences.json")));
    }

    /// <summary>
    /// A data folder that a run under sudo made another user's, but left readable, is no read-only disk: the start plays
    /// on without keeping anything, and the terminal says whose it is and gives the command, which lets the next start keep
    /// what is played. Where the store may not be read either, the start stops with one line, whose one command gives back
    /// the folder too.
    /// </summary>
    [Theory]
    [InlineData("644", "your progress will not be kept: DATA belongs to root and may not be changed by nobody; to give back the game's folders and files")]
    [InlineData("600", "cannot keep the game's data in DATA: DATA/preferences.json belongs to root and may not be opened by nobody; to give back the game's folders and files")]
    public void AFolderThatARunUnderSudoLeftRootsSaysWhoseItIsAndItsCommandLetsTheNextStartKeepProgress(string storeMode, string refusal)
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, storeMode);

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var lines = errors.TrimEnd().Split('\n');
        Assert.StartsWith($"patience: {refusal.Replace("DATA", data, StringComparison.Ordinal)}", lines[0], StringComparison.Ordinal);
        Assert.Equal(storeMode == "644" ? ["no display"] : [], lines[1..].Select(line => line.Contains("no display") ? "no display" : line));
        Assert.Equal(0, RunAsRoot(Command(lines[0])));
        Assert.Equal((Nobody.Id, Nobody.Id), (OwnerOf(data), OwnerOf(Path.Combine(data, "preferences.json"))));

        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        Assert.Contains("no display", Assert.Single(next.TrimEnd().Split('\n')));
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "log.txt")), line => line.EndsWith("keep the data folder.", StringComparison.Ordinal));
    }

    public static TheoryData<string, string> ForeignFoldersNotTheGames => new()
    {
        {
            "more", "DATA belongs to root and may not be changed by nobody; it holds more than the game's files, or not its lock, so it may not be the"
                + " game's folder: give it back by hand, or choose another folder with --data-dir"
        },
        { "link", "LINK is a link to a folder that belongs to root and may not be changed by nobody; remove the link, or give that folder back" },
    };

    /// <summary>
    /// Another user's folder that holds more than the game's files, such as one of the system's that the player named by
    /// mistake, is not the game's to give away, and a link to one is no folder to give: the command would give what it
    /// leads to. The line says whose it is, and offers no command.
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

    public static TheoryData<string, string?> FolderNamesInBytes => new()
    {
        { "--data-dir", "--data-dir FOLDER is not a name in UTF-8" },
        { "XDG_DATA_HOME", "XDG_DATA_HOME is FOLDER, which is not a name in UTF-8" },
        { "HOME", "HOME is FOLDER, which is not a name in UTF-8" },
        { "the user database", "the home of player in the user database is FOLDER, which is not a name in UTF-8" },
        { "--data-dir in it", "the current folder, FOLDER, is not a name in UTF-8" },
        { "--data-dir in UTF-8", null },
        { "--size", @"--size 1280x720\xE9 is not text in UTF-8" },
    };

    /// <summary>
    /// A folder whose name is not UTF-8, as an old Latin-1 system names it, is refused by that name, whether it is given, is
    /// the current folder that a given name is taken in, or is the one that the usual folder lies in: the runtime reads it
    /// with U+FFFD in place of the byte, which names a new folder beside it, where the game would have played while the
    /// player's progress lay unused. Where HOME is unset, the usual folder lies in the player's home in the user database,
    /// here a copy that this run alone sees. A name that holds U+FFFD itself is used as it is. A value that names no file,
    /// such as a size, is refused as text, not as a name.
    /// </summary>
    [Theory]
    [MemberData(nameof(FolderNamesInBytes))]
    public void AFolderNameThatIsNotUtf8IsRefusedByNameAndNoFolderIsMadeForIt(string given, string? refusal)
    {
        using var folder = new TemporaryFolder();
        using var database = new TemporaryFolder();
        var bytes = refusal is null ? @"\357\277\275" : @"\351";
        var run = given switch
        {
            "HOME" => @"env -u XDG_DATA_HOME HOME=""$d"" ""$@""",
            "XDG_DATA_HOME" => @"XDG_DATA_HOME=""$d"" exec ""$@""",
            "--data-dir in it" => @"cd ""$d"" && exec ""$@"" --data-dir data",
            "the user database" => $@"{{ cat /etc/passwd; echo ""player:x:{Nobody.Nameless}:{Nobody.Nameless}::$d:/bin/sh""; }} > {database["passwd"]}"
                + $@" && mount --bind {database["passwd"]} /etc/passwd && exec env -u HOME -u XDG_DATA_HOME {string.Join(' ', Nobody.Wrapper(Nobody.Nameless))} ""$@""",
            "--size" => $@"exec ""$@"" --size ""$(printf '1280x720{bytes}')""",
            _ => @"exec ""$@"" --data-dir ""$d""",
        };
        // The player of the user database may make a folder beside theirs, as the game would have.
        if (given == "the user database") Nobody.Give(folder.Path, Nobody.Nameless, "755");
        string[] wrapper = ["unshare", "--mount", "sh", "-c", $@"d=$(printf '{folder.Path}/spiele-{bytes}'); mkdir ""$d""; {run}", "sh"];

        var (status, errors) = RealProgram.RunToEnd([], wrapper: wrapper);

        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        if (refusal is null)
        {
            Assert.Contains("no display", line);
            Assert.Contains("lock", Directory.GetFiles(folder["spiele-\uFFFD"]).Select(Path.GetFileName));
            return;
        }
        // The runtime can name the folder only as the game would have; the shell looks at it, and removes it, by its bytes.
        var made = RunShell($"find {folder.Path} -mindepth 1; rm -r {folder.Path}/*");
        Assert.Equal(1, status);
        Assert.Equal($"patience: {refusal.Replace("FOLDER", $"{folder.Path}/spiele-\\xE9", StringComparison.Ordinal)}", line[..line.IndexOf(" UTF-8", StringComparison.Ordinal)] + " UTF-8");
        Assert.Equal([$"{folder.Path}/spiele-\uFFFD"], made);
    }

    /// <summary>A key in the settings may hold anything; on its way to the terminal it can neither break a line nor steer it.</summary>
    [Fact]
    public void WhatReachesTheTerminalHoldsNoControls()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["settings.json"], """{"\u001b[2J\nkey\u202e": 1, "renderer": "cpu"}""");

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", folder["data"], "--settings", folder["settings.json"]]);

        Assert.Equal(1, status);
        var lines = errors.TrimEnd().Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.EndsWith(":  [2J key ", lines[0], StringComparison.Ordinal);
        Assert.All(lines, line => Assert.DoesNotContain(line, OutsideText.IsForbidden));
    }

    /// <summary>A log that cannot be written tells the terminal instead, and as safely: here of a folder with a hostile name.</summary>
    [Fact]
    public void TheLogFallingBackOnTheTerminalHoldsNoControls()
    {
        using var folder = new TemporaryFolder();
        var data = folder["\u001b[2J\nnew\u202e"];
        Directory.CreateDirectory(Path.Combine(data, "log.txt"));
        File.WriteAllText(Path.Combine(data, "preferences.json"), "damaged");

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", data]);

        Assert.Equal(1, status);
        var lines = errors.TrimEnd().Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.StartsWith($"Cannot read {OutsideText.Blanked(data)}/preferences.json", lines[0], StringComparison.Ordinal);
        Assert.All(lines, line => Assert.DoesNotContain(line, OutsideText.IsForbidden));
    }

    /// <summary>A game started from a menu has no terminal: on a screen, what stops the start is shown until the player closes it.</summary>
    [Fact]
    public void WhatStopsTheStartOnAScreenIsShownInABoxToo()
    {
        using var program = new RealProgram();
        File.WriteAllText(program.Data["settings.json"], "{\"renderer\": \"fast\"}");

        var (status, errors, showedBox) = program.RunRefused("--data-dir", program.Data["data"], "--settings", program.Data["settings.json"]);

        Assert.Equal(1, status);
        Assert.Contains("renderer", errors);
        Assert.True(showedBox);
    }

    [Fact]
    public void MisspeltSettingsAreNamedInOneLineAndTheRestHold()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["settings.json"], """{"rendrer": "cpu", "storeVariant": true, "isCollection": false}""");
        List<string> warnings = [];

        var settings = Patience.Desktop.Launch.SettingsFile.Read(folder["settings.json"], warnings.Add);

        Assert.True(settings.StoreVariant);
        Assert.EndsWith(": rendrer, isCollection", Assert.Single(warnings));
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayAndEveryWayOfEndingTheFirstIsClean()
    {
        using var program = new RealProgram();
        foreach (var end in new[] { program.Close, program.Terminate, program.DestroyWindow })
        {
            program.Start();
            Assert.Equal("Patience", program.Title);
            var (status, errors, showedBox) = program.RunSecondCopy();
            Assert.Equal(1, status);
            Assert.Contains("already running", errors);
            Assert.True(showedBox);

            Assert.Equal(0, end());
            Assert.DoesNotContain(program.Log, line => line.Contains("Exception"));
        }
    }

    private static int OwnerOf(string path) => (int)RegularFile.OwnerOf(path)!;

    /// <summary>The command that a line ends with.</summary>
    private static string Command(string line) => line[(line.IndexOf("run: ", StringComparison.Ordinal) + "run: ".Length)..];

    /// <summary>
    /// Runs a command line as a shell would, as root: the tests run as root already, where sudo adds nothing, and the machine
    /// may lack it. With "busybox", the search and the change of owner are those of a minimal system.
    /// </summary>
    private static int RunAsRoot(string command, string search = "find")
    {
        using var tools = new TemporaryFolder();
        if (search == "busybox")
        {
            File.CreateSymbolicLink(tools["find"], "/bin/busybox");
            File.CreateSymbolicLink(tools["chown"], "/bin/busybox");
        }
        var start = new ProcessStartInfo("sh", ["-c", $"sudo() {{ \"$@\"; }}; {command}"]);
        start.Environment["PATH"] = $"{tools.Path}:{Environment.GetEnvironmentVariable("PATH")}";
        using var shell = Process.Start(start)!;
        shell.WaitForExit();
        return shell.ExitCode;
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

    /// <summary>A data folder with a store and a lock, all root's and readable, as a run under sudo with the usual umask leaves them.</summary>
    private static string RootsReadableFolder(TemporaryFolder folder)
    {
        var data = folder["data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), Stored);
        File.WriteAllText(Path.Combine(data, "lock"), "");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, 0, "755");
        Nobody.Give(Path.Combine(data, "preferences.json"), 0, "644");
        Nobody.Give(Path.Combine(data, "lock"), 0, "644");
        return data;
    }

    /// <summary>The lines that a shell's command line writes.</summary>
    private static string[] RunShell(string command)
    {
        using var shell = Process.Start(new ProcessStartInfo("sh", ["-c", command]) { RedirectStandardOutput = true })!;
        var lines = shell.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        shell.WaitForExit();
        return lines;
    }

    /// <summary>Gives a file, or a link itself, a second name.</summary>
    private static void Link(string file, string name)
    {
        using var link = Process.Start("ln", ["-P", file, name]);
        link.WaitForExit();
    }
}
