using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Patience.Tests.Desktop;

/// <summary>
/// Every name that the game makes in its data folder, to stay or for a moment, is one that the run as root gives back: a
/// folder that holds any other name holds more than the game's files, and gets no command. A second copy of the test
/// program lets each writer of the game write, as the start puts them together, under a trace of every file that it
/// makes: a store and its last good copy both damaged, the leaderboard damaged, a journal and a log that outgrow their
/// limits, and a share. Then another is killed in the middle of a save, as a run as root may be.
/// </summary>
public sealed partial class WrittenNamesTests : IDisposable
{
    private const string WritersVariable = "PATIENCE_TEST_WRITERS";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryNameThatTheGameMakesInItsFolderIsOneThatTheRunGivesBack()
    {
        var data = _folder["data"];
        Directory.CreateDirectory(data);

        string[] made = [.. Write("every writer", data, killedAtRename: false), .. Write("killed save", data, killedAtRename: true)];
        var found = Directory.EnumerateFileSystemEntries(data).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal).ToList();

        Assert.All(made.Concat(found).Distinct(), name => Assert.True(GameNames.IsWritten(name), $"{name} is not known"));
        string[] left =
        [
            "events.jsonl", "leaderboard.json", "leaderboard.json.damaged", "lock", "lock.owner.1", "log.txt", "preferences.json",
            "preferences.json.bak", "preferences.json.bak.damaged-1", "preferences.json.damaged-1", "preferences.json.tmp", "shared img.png",
        ];
        Assert.Equal(left, found);
        Assert.All(["log.txt.tmp", "events.jsonl.tmp", "leaderboard.json.new", "lock.taking.", ".probe"], part => Assert.Contains(made, name => name.Contains(part, StringComparison.Ordinal)));
    }

    /// <summary>Runs the writers in a second copy of the test program, killed at its first change of name if asked; the names that it made in the folder.</summary>
    private string[] Write(string writers, string data, bool killedAtRename)
    {
        var trace = _folder["trace"];
        const string Renames = "rename,renameat,renameat2";
        string[] kill = killedAtRename ? ["-e", $"inject={Renames}:error=EIO:signal=KILL"] : [];
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-o", trace, "-e", $"trace=open,openat,creat,{Renames},link,linkat,symlink,symlinkat,mkdir,mkdirat",
            .. kill, "dotnet", typeof(WrittenNamesTests).Assembly.Location]);
        start.Environment[WritersVariable] = $"{writers}|{data}";
        using (var child = Process.Start(start)!) child.WaitForExit();

        return [.. from line in File.ReadLines(trace)
                   let call = TracedCall().Match(line)
                   where call.Success && (!call.Groups["call"].Value.StartsWith("open", StringComparison.Ordinal) || line.Contains("O_CREAT", StringComparison.Ordinal))
                   from path in call.Groups["path"].Captures.Select(path => path.Value)
                   where Path.GetDirectoryName(path) == data
                   select Path.GetFileName(path)];
    }

    /// <summary>Turns a second copy of the test program into the writers of the test above.</summary>
    [ModuleInitializer]
    internal static void WriteIfAsked()
    {
        if (Environment.GetEnvironmentVariable(WritersVariable)?.Split('|') is not [var writers, var folder]) return;
        var log = new FileLog(Path.Combine(folder, GameNames.Log));
        var folderLock = FolderLock.TryTake(folder, log, out _)!;
        var store = Path.Combine(folder, GameNames.Preferences);
        if (writers == "killed save")
        {
            Flush(new FilePreferences(store, log));
            Environment.Exit(0);
        }

        // A store and its last good copy both damaged, each set aside; then a store, and a second that keeps the first.
        File.WriteAllText(store, "{");
        File.WriteAllText(GameNames.LastGood(store), "{");
        var preferences = new FilePreferences(store, log);
        Flush(preferences);
        Flush(preferences);

        var results = Path.Combine(folder, GameNames.Leaderboard);
        File.WriteAllText(results, "{");
        var leaderboard = new LocalLeaderboard(results, log);
        leaderboard.Ask("scores.php?g=0&d=1&l=1").Wait();
        leaderboard.Ask("addscore.php?g=0&d=1&l=1&n=Ann&r=1&v0=1&v1=1&v2=1").Wait();

        // Enough to fill the journal and the log, which each then keep their newer half.
        using (var events = new EventsFile(Path.Combine(folder, GameNames.Events)))
        {
            for (var line = 0; line < 3; line++) events.Append(new string('e', 400_000));
        }
        for (var line = 0; line < 70; line++) log.Info(new string('l', 8000));

        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        new ShareSheet(folder).SavePicture(surface.Snapshot()).Wait();
        folderLock.Dispose();
        Environment.Exit(0);
    }

    private static void Flush(FilePreferences store)
    {
        store.SetInt("round", (store.GetInt("round") ?? 0) + 1);
        store.Flush();
    }

    // openat(AT_FDCWD, "/tmp/data/lock", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 5, or rename("/tmp/a", "/tmp/b"), whatever it returned.
    [GeneratedRegex("""^\d+\s+(?<call>[a-z0-9]+)\((?:"(?<path>[^"]+)"|[^,"]+|, )*""")]
    private static partial Regex TracedCall();
}
