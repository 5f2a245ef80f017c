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
        Assert.Contains($"{folder[dataFolder]}: {folder[name]} {reason}", line);
        Assert.True(folder.IsElsewhereUntouched);
        if (kind == "file") Assert.Equal(TemporaryFolder.Kept, File.ReadAllText(folder[name]));
        if (holdsStore) Assert.Equal(Stored, File.ReadAllText(folder["data/preferences.json"]));
    }

    /// <summary>
    /// A file of the store or the lock that a run as root left, or whose mode shuts its own player out, is no damage: the
    /// start stops, nothing is set aside or replaced, and the one line says whose the file is and the command that gives
    /// it back with the folder's other files that are someone else's, and no more, in words that a shell takes as they
    /// are, whatever the folder is called.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", 0, "belongs to root and may not be opened by nobody; to give the files back, run: sudo chown nobody 'TMP/player'\\''s data/leaderboard.json' 'TMP/player'\\''s data/preferences.json'")]
    [InlineData("preferences.json.bak", 0, "belongs to root and may not be opened by nobody; to give the files back, run: sudo chown nobody 'TMP/player'\\''s data/leaderboard.json' 'TMP/player'\\''s data/preferences.json.bak'")]
    [InlineData("lock", 0, "belongs to root and may not be opened by nobody; to give the files back, run: sudo chown nobody 'TMP/player'\\''s data/leaderboard.json' 'TMP/player'\\''s data/lock'")]
    [InlineData("preferences.json", Nobody.Id, "is nobody's, but its mode keeps them out; to open it again, run: chmod u+rw 'TMP/player'\\''s data/preferences.json'")]
    public void AFileThatThePlayerMayNotOpenStopsTheStartAndTheLineSaysWhatGivesItBack(string name, int owner, string mend)
    {
        using var folder = new TemporaryFolder();
        var data = folder["player's data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, name), Stored);
        File.WriteAllText(Path.Combine(data, "leaderboard.json"), "[]");
        File.WriteAllText(Path.Combine(data, "events.jsonl"), "");
        Nobody.Give(Path.Combine(data, "events.jsonl"), Nobody.Id, "644");
        Nobody.Give(folder.Path, 0, "755");
        Nobody.Give(data, Nobody.Id, "755");
        Nobody.Give(Path.Combine(data, name), owner, owner == 0 ? "600" : "000");

        var (status, errors) = RealProgram.RunToEnd(["--data-dir", data], asNobody: true);

        Assert.Equal(1, status);
        Assert.EndsWith($"{data}: {Path.Combine(data, name)} {mend.Replace("TMP", folder.Path, StringComparison.Ordinal)}",
            Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(data, "*.damaged*"));
        Assert.Equal((Stored, owner), (File.ReadAllText(Path.Combine(data, name)), (int)RegularFile.OwnerOf(Path.Combine(data, name))!));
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
}
