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

    private const string OthersFiles = $"to give the game's files back{LeftAlone}, run: {GivingBack} -exec chown -h nobody {{}} +";

    private const string LeftAlone = ", leaving whatever else has their names there (such as a folder, or a file with other names too) to be removed or"
        + " given back by hand";

    private const string GivingBack = @"sudo find -H 'DATA' -maxdepth 1 \( -path 'DATA/*' \( -name preferences.json -o -name preferences.json.bak"
        + @" -o -name lock -o -name log.txt -o -name events.jsonl -o -name leaderboard.json"
        + @" -o -regex '.*/lock\.owner\.[0-9][0-9]*' -o -regex '.*/lock\.taking\.[0-9][0-9]*\.[0-9a-f][0-9a-f]*' \) \( -type f -o -type l \) -links 1 \)";

    public static TheoryData<string, string, int, int, string> RefusedFiles => new()
    {
        { "player's data", "preferences.json", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {OthersFiles}" },
        { "player's data", "preferences.json.bak", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {OthersFiles}" },
        { "player's data", "lock", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {OthersFiles}" },
        { "player's data", "lock.owner.1", 0, Nobody.Id, $"belongs to root and may not be opened by nobody; {OthersFiles}" },
        { "player's data", "preferences.json", Nobody.Id, Nobody.Id, "is nobody's, but its mode keeps them out; to open it again, run: chmod u+rw 'DATA/NAME'" },
        { "player's data", "preferences.json", Nobody.Nameless, Nobody.Id, $"belongs to uid {Nobody.Nameless} and may not be opened by nobody; {OthersFiles}" },
        {
            "player's data", "preferences.json", 0, Nobody.Nameless,
            $"belongs to root and may not be opened by uid {Nobody.Nameless}; to give the game's files back{LeftAlone}, run: {GivingBack} -exec chown -h {Nobody.Nameless} {{}} +"
        },
        { "player\tdata", "preferences.json", 0, Nobody.Id, "belongs to root and may not be opened by nobody; give it back to nobody by hand, with the game's other files beside it that are someone else's" },
        { "player\u200f\u00a0data", "preferences.json", 0, Nobody.Id, "belongs to root and may not be opened by nobody; give it back to nobody by hand, with the game's other files beside it that are someone else's" },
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
        var expected = $"{data}: {Path.Combine(data, name)} {mend.Replace("DATA", data.Replace("'", @"'\''", StringComparison.Ordinal), StringComparison.Ordinal).Replace("NAME", name, StringComparison.Ordinal)}";
        Assert.EndsWith(OutsideText.Blanked(expected), Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(data, "*.damaged*"));
        Assert.Equal((Stored, owner), (File.ReadAllText(Path.Combine(data, name)), (int)RegularFile.OwnerOf(Path.Combine(data, name))!));
    }

    /// <summary>
    /// The command, run as it is printed, by the common search or by the small one of a minimal system, gives back the
    /// game's files and claims and nothing else: not what another user put beside them in a shared folder, such as a link
    /// to a file of root's under a name that reads as that of a file of their own, a second name for a file or a link of
    /// root's under a game's name, or a pipe or folder under one, nor a name like a claim's in the folder that a run as root
    /// made for itself alone, whatever characters of the search's patterns the folder's name holds. The next start plays on
    /// what root played.
    /// </summary>
    [Theory]
    [InlineData("shared", "777", "lock", "find")]
    [InlineData("shared", "777", "lock", "busybox")]
    [InlineData("shut", "700", "", "find")]
    [InlineData("shut", "700", "", "busybox")]
    [InlineData(@"shared [1]*?\", "777", "lock", "find")]
    [InlineData(@"shut [1]*?\", "700", "", "busybox")]
    public void TheCommandRunAsPrintedGivesBackTheGamesFilesAndNothingElse(string folderName, string mode, string refused, string search)
    {
        Assert.SkipWhen(search == "busybox" && !File.Exists("/bin/busybox"), "This system has no busybox.");
        using var folder = new TemporaryFolder();
        var data = folder[folderName];
        string Data(string name) => Path.Combine(data, name);
        Directory.CreateDirectory(data);
        File.WriteAllText(Data("preferences.json"), Stored);
        File.WriteAllText(Data("log.txt"), "");
        File.WriteAllText(Data("lock"), "");
        File.WriteAllText(Data("lock.owner.1"), "");
        File.WriteAllText(Data("lock.owner.1x"), "");
        File.WriteAllText(Data("lock.taking.5.0000abcd"), "");
        File.WriteAllText(Data("notes\tbackup"), "");
        File.WriteAllText(folder["outside"], Stored);
        File.CreateSymbolicLink(Data("notes backup"), folder["outside"]);
        File.WriteAllText(folder["linked"], "");
        Nobody.Give(folder["linked"], 0, "666");
        Link(folder["linked"], Data("leaderboard.json"));
        File.CreateSymbolicLink(folder["pointer"], folder["outside"]);
        Link(folder["pointer"], Data("events.jsonl"));
        folder.Plant(Path.Combine(folderName, "lock.taking.9.0000beef"), "pipe");
        Directory.CreateDirectory(Data("lock.owner.8"));
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, 0, mode);
        Nobody.Give(Data("preferences.json"), 0, "600");
        Nobody.Give(Data("lock"), 0, "600");
        Nobody.Give(Data("lock.owner.1"), 0, "600");
        Nobody.Give(Data("lock.taking.5.0000abcd"), 0, "600");

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.StartsWith($"patience: cannot keep the game's data in {data}: {Path.Combine(data, refused)} belongs to root", line, StringComparison.Ordinal);
        Assert.Equal(0, RunAsRoot(line[(line.IndexOf("run: ", StringComparison.Ordinal) + "run: ".Length)..], search));

        Assert.Equal(
            (folderName.StartsWith("shut", StringComparison.Ordinal) ? Nobody.Id : 0, Nobody.Id, Nobody.Id, Nobody.Id, Nobody.Id),
            (OwnerOf(data), OwnerOf(Data("preferences.json")), OwnerOf(Data("lock")), OwnerOf(Data("lock.owner.1")), OwnerOf(Data("lock.taking.5.0000abcd"))));
        Assert.All(
            [Data("lock.owner.1x"), Data("notes\tbackup"), folder["outside"], folder["linked"], Data("lock.taking.9.0000beef"), Data("lock.owner.8")],
            path => Assert.Equal(0, OwnerOf(path)));
        Assert.Equal(["0"], RunShell($"stat -c %u {folder["pointer"]}"));
        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        Assert.Contains("no display", next);
        Assert.Equal(Stored, File.ReadAllText(Data("preferences.json")));
    }

    /// <summary>
    /// A shut folder that the player named, and that holds no lock of the game's, as another user's home or root's would,
    /// was never the game's: the command that the line gives changes nothing there.
    /// </summary>
    [Fact]
    public void TheCommandForAShutFolderWithoutTheGamesLockChangesNothing()
    {
        using var folder = new TemporaryFolder();
        var home = folder["home"];
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, "log.txt"), "");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(home, 0, "700");

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", home], Nobody.Id);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));

        Assert.NotEqual(0, RunAsRoot(line[(line.IndexOf("run: ", StringComparison.Ordinal) + "run: ".Length)..]));
        Assert.Equal((0, 0), (OwnerOf(home), OwnerOf(Path.Combine(home, "log.txt"))));
    }

    /// <summary>
    /// A player whom a sandbox maps to its root, as rootless containers do, sees a file of a user that the sandbox does not
    /// know as nobody's, and is not root on the computer: the line names neither, and makes no command, which would give
    /// the files to the wrong user, and might name other files outside. Started outside, the game gives the command, and
    /// that gives back what was root's, takes nothing of the player's, and lets the sandbox play on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerMappedToRootInASandboxIsSentOutsideForTheCommandThatTakesNothingOfTheirs(bool hasSpareUsers)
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

        var (status, inside) = RunInSandbox(["--data-dir", data], hasSpareUsers);
        Assert.Equal(1, status);
        Assert.EndsWith(
            $"{Data("preferences.json")} belongs to a user outside this sandbox and may not be opened from this sandbox; to get the command that gives the"
                + " game's files back, start the game once outside this sandbox",
            Assert.Single(inside.TrimEnd().Split('\n')),
            StringComparison.Ordinal);

        var (_, outside) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Nameless);
        var line = Assert.Single(outside.TrimEnd().Split('\n'));
        Assert.Contains($"belongs to root and may not be opened by uid {Nobody.Nameless}", line);
        Assert.Equal(0, RunAsRoot(line[(line.IndexOf("run: ", StringComparison.Ordinal) + "run: ".Length)..]));
        Assert.All([Data("preferences.json"), .. players], path => Assert.Equal(Nobody.Nameless, OwnerOf(path)));

        var (_, next) = RunInSandbox(["--data-dir", data], hasSpareUsers);
        Assert.Contains("no display", next);
        Assert.Equal(Stored, File.ReadAllText(Data("preferences.json")));
    }

    /// <summary>
    /// A data folder that a run under sudo made another user's, but left readable, is no read-only disk: the start plays
    /// on without keeping anything, and the terminal says whose it is and gives the command, which lets the next start keep
    /// what is played.
    /// </summary>
    [Fact]
    public void AFolderThatARunUnderSudoLeftRootsSaysWhoseItIsAndItsCommandLetsTheNextStartKeepProgress()
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);

        var (_, errors) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        var lines = errors.TrimEnd().Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.StartsWith($"patience: your progress will not be kept: {data} belongs to root and may not be changed by nobody; to give it back", lines[0], StringComparison.Ordinal);
        Assert.Contains("no display", lines[1]);
        Assert.Equal(0, RunAsRoot(lines[0][(lines[0].IndexOf("run: ", StringComparison.Ordinal) + "run: ".Length)..]));
        Assert.Equal((Nobody.Id, Nobody.Id), (OwnerOf(data), OwnerOf(Path.Combine(data, "preferences.json"))));

        var (_, next) = RealProgram.RunToEnd(["--data-dir", data], Nobody.Id);
        Assert.Contains("no display", Assert.Single(next.TrimEnd().Split('\n')));
        Assert.Contains(File.ReadAllLines(Path.Combine(data, "log.txt")), line => line.EndsWith("keep the data folder.", StringComparison.Ordinal));
    }

    public static TheoryData<string, string> ForeignFoldersNotTheGames => new()
    {
        {
            "more", "DATA belongs to root and may not be changed by nobody; it holds more than the game's files, so it may not be the game's folder:"
                + " choose another with --data-dir, or give the game's files in it back by hand"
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
    /// Runs the program as the nameless player in a sandbox that makes them its root; with spare users, as a rootless
    /// container has them, a range of the computer's users is the sandbox's other users too, among whom the number that
    /// stands for a user whom the sandbox does not know is one of its own.
    /// </summary>
    private static (int Status, string Errors) RunInSandbox(string[] arguments, bool hasSpareUsers)
    {
        if (!hasSpareUsers) return RealProgram.RunToEnd(arguments, Nobody.Nameless, Sandbox.Wrapper);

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
