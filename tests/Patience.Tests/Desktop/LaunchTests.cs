using System.Diagnostics;

namespace Patience.Tests.Desktop;

public class LaunchTests
{
    private const string Stored = RootRuns.Stored;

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

    /// <summary>
    /// A display that is named but does not open, as one that a busy machine keeps waiting, is tried again for a moment; then
    /// the start stops with SDL's reason, in the line and in the log.
    /// </summary>
    [Fact]
    public void ANamedDisplayThatDoesNotOpenIsTriedAgainAndToldWithSdlsReason()
    {
        const string refusal = "no display to open a window on: DISPLAY=:987 did not open in 5 attempts over 1.5 s (SDL: x11 not available)";
        using var folder = new TemporaryFolder();

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", folder["data"]], wrapper: ["env", "DISPLAY=:987"]);

        Assert.Equal(1, status);
        Assert.EndsWith(refusal, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.Contains(File.ReadAllLines(folder["data/log.txt"]), line => line.EndsWith(refusal, StringComparison.Ordinal));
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

        // As the player whose folder it is: root follows no link in a folder that others than root may change.
        RootRuns.RunShell($"chown -R -h {Nobody.Id}:{Nobody.Id} {folder.Path}");
        var (status, errors) = RealProgram.RunToEnd(["--data-dir", folder[dataFolder]], Nobody.Id);

        Assert.Equal(1, status);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains($"{folder[dataFolder]}: {folder[name]} {reason.Replace("NOWHERE", folder["nowhere"], StringComparison.Ordinal)}", line);
        Assert.True(folder.IsElsewhereUntouched);
        if (kind == "file") Assert.Equal(TemporaryFolder.Kept, File.ReadAllText(folder[name]));
        if (holdsStore) Assert.Equal(Stored, File.ReadAllText(folder["data/preferences.json"]));
    }

    /// <summary>
    /// A folder that cannot keep the game's data is the player's to mend only where it is in a folder of theirs; in one of
    /// the system's, or of another user's, the line asks for another folder alone.
    /// </summary>
    [Theory]
    [InlineData(Nobody.Id, "; choose another folder with --data-dir, or mend this one")]
    [InlineData(0, "; choose another folder with --data-dir")]
    public void OnlyAFolderOfThePlayersIsTheirsToMend(int holder, string advice)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["games"], "");
        Nobody.Give(folder.Path, holder, "755");

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", folder["games/data"]], Nobody.Id);

        Assert.Equal(1, status);
        Assert.EndsWith($"{folder["games"]} is a file{advice}", Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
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
        var made = RootRuns.RunShell($"find {folder.Path} -mindepth 1; rm -r {folder.Path}/*");
        Assert.Equal(1, status);
        Assert.Equal($"patience: {refusal.Replace("FOLDER", $"{folder.Path}/spiele-\\xE9", StringComparison.Ordinal)}", line[..line.IndexOf(" UTF-8", StringComparison.Ordinal)] + " UTF-8");
        Assert.Equal([$"{folder.Path}/spiele-\uFFFD"], made);
    }

    /// <summary>
    /// A key in the settings may hold anything; on its way to the terminal it can neither break a line nor steer it, and
    /// reads as it is, each control by its number.
    /// </summary>
    [Fact]
    public void WhatReachesTheTerminalHoldsNoControls()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["settings.json"], """{"\u001b[2J\nkey\u202e": 1, "renderer": "cpu"}""");

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", folder["data"], "--settings", folder["settings.json"]]);

        Assert.Equal(1, status);
        var lines = errors.TrimEnd().Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.EndsWith(@": \u001B[2J\u000Akey\u202E", lines[0], StringComparison.Ordinal);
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
        Assert.StartsWith($"Cannot read {OutsideText.Shown(data)}/preferences.json", lines[0], StringComparison.Ordinal);
        Assert.All(lines, line => Assert.DoesNotContain(line, OutsideText.IsForbidden));
    }

    public static TheoryData<string, string> DamagedStoresWhereNothingCanBeChanged => new()
    {
        { "another user's folder", "your progress will not be kept: DATA belongs to root and may not be changed by nobody; " },
        {
            "the player's own, mounted read-only", "DATA/preferences.json and DATA/preferences.json.bak are damaged, and are left as they are, for nothing can"
                + " be changed in DATA: the game starts without them"
        },
    };

    /// <summary>
    /// A damaged store and its last good copy where nothing can be changed are left as they are, and the terminal hears one
    /// line before the want of a display stops the start: whose the folder is, or, where it is the player's own on a disk
    /// that is read-only, that they are damaged. The parser's words are no line of their own.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedStoresWhereNothingCanBeChanged))]
    public void ADamagedStoreWhereNothingCanBeChangedIsToldInOneLine(string kind, string expected)
    {
        using var folder = new TemporaryFolder();
        var data = folder["data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), """{"round": 1, damaged""");
        File.WriteAllText(Path.Combine(data, "preferences.json.bak"), "{damaged");
        var owner = kind == "another user's folder" ? 0 : Nobody.Id;
        Nobody.Give(folder.Path, Nobody.Id, "755");
        foreach (var path in new[] { data, Path.Combine(data, "preferences.json"), Path.Combine(data, "preferences.json.bak") }) Nobody.Give(path, owner, "755");
        string[] readOnly = ["unshare", "--mount", "sh", "-c", $@"mount --bind {data} {data} && mount -o remount,bind,ro {data} && exec {string.Join(' ', Nobody.Wrapper())} ""$@""", "sh"];

        var (status, errors) = owner == 0 ? RealProgram.RunToEnd(["--data-dir", data], Nobody.Id) : RealProgram.RunToEnd(["--data-dir", data], wrapper: readOnly);

        var lines = errors.TrimEnd().Split('\n');
        Assert.Equal((1, 2), (status, lines.Length));
        Assert.StartsWith($"patience: {expected.Replace("DATA", data, StringComparison.Ordinal)}", lines[0], StringComparison.Ordinal);
        Assert.Contains("no display", lines[1], StringComparison.Ordinal);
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
}
