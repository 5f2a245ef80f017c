using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Patience.Tests.Engine.Storage;

/// <summary>
/// A power cut after a file is swapped in finds the new file whole: the system is seen, in a trace of a second copy of the
/// test program, to sync the file's data before it takes its name, and the folder after.
/// </summary>
public sealed partial class DurableFileTests : IDisposable
{
    private const string SwapVariable = "PATIENCE_TEST_SWAP";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, string[]> Swaps => new()
    {
        { "store", ["fsync preferences.json.tmp", "rename preferences.json.tmp preferences.json", "fsync ."] },
        { "store again", ["fsync preferences.json.tmp", "rename preferences.json.tmp preferences.json", "fsync ."] },
        { "damaged store", ["rename preferences.json preferences.json.damaged-1", "fsync ."] },
        { "full log", ["fsync log.txt.tmp", "rename log.txt.tmp log.txt", "fsync ."] },
        { "leaderboard", ["fsync leaderboard.json.new", "rename leaderboard.json.new leaderboard.json", "fsync ."] },
        { "damaged leaderboard", ["rename leaderboard.json leaderboard.json.damaged", "fsync ."] },
    };

    [Theory]
    [MemberData(nameof(Swaps))]
    public void EachSwapSyncsTheFileBeforeAndTheFolderAfter(string swap, string[] expected)
    {
        var trace = _folder["trace"];
        Directory.CreateDirectory(_folder["data"]);
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-y", "-o", trace, "-e", "trace=fsync,fdatasync,rename,renameat,renameat2",
            "dotnet", typeof(DurableFileTests).Assembly.Location]);
        start.Environment[SwapVariable] = $"{swap}|{_folder["data"]}";
        using (var child = Process.Start(start)!) child.WaitForExit();

        var calls = File.ReadLines(trace).Select(line => Call(line, _folder["data"])).OfType<string>();

        // Earlier calls made what is swapped; the last ones are those of the swap itself.
        Assert.Equal(expected, calls.Where(expected.Contains).TakeLast(expected.Length));
    }

    /// <summary>
    /// A swap that fails, as where the name is another user's in a shared folder, or where the data cannot all be written,
    /// as on a full disk, or where what writes them fails by a fault of its own, removes the temporary file that it made,
    /// which would otherwise stay in the data folder.
    /// </summary>
    [Theory]
    [InlineData("refused swap")]
    [InlineData("failed write")]
    [InlineData("faulty write")]
    public void ASwapThatFailsLeavesNoTemporaryFile(string failure)
    {
        var path = _folder["preferences.json"];
        if (failure == "refused swap") File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "");
        Action<Stream> write = failure switch
        {
            "failed write" => _ => throw new IOException("No space left on device"),
            "faulty write" => _ => throw new InvalidOperationException("Cannot write a value outside of an object"),
            _ => stream => stream.WriteByte(1),
        };

        Assert.ThrowsAny<Exception>(() => DurableFile.Write(path, path + ".tmp", write));

        Assert.False(File.Exists(path + ".tmp"));
    }

    /// <summary>The folder is opened for its sync as a folder, and not for the programs that the game starts.</summary>
    [Fact]
    public void TheFolderIsOpenedAsAFolderForThisProcessAlone()
    {
        var trace = _folder["trace"];
        Directory.CreateDirectory(_folder["data"]);
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-o", trace, "-e", "trace=openat", "dotnet", typeof(DurableFileTests).Assembly.Location]);
        start.Environment[SwapVariable] = $"store|{_folder["data"]}";
        using (var child = Process.Start(start)!) child.WaitForExit();

        var openings = File.ReadLines(trace).Where(line => line.Contains($"\"{_folder["data"]}\",", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(openings);
        Assert.All(openings, line => Assert.Matches(@"O_CLOEXEC\|O_DIRECTORY\)", line));
    }

    /// <summary>
    /// A folder that its player may write but not list cannot be opened for its sync: each swap is done all the same, the
    /// flush counts as done, and the log says so once.
    /// </summary>
    [Fact]
    public void AFolderThatCannotBeOpenedForItsSyncStillTakesEverySwap()
    {
        var data = _folder["data"];
        Directory.CreateDirectory(data);
        Nobody.Give(_folder.Path, 0, "755");
        Nobody.Give(data, Nobody.Id, "300");
        var start = Nobody.Command("dotnet", [typeof(DurableFileTests).Assembly.Location]);
        start.RedirectStandardOutput = true;
        start.Environment[SwapVariable] = $"store where it cannot list|{data}";
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();

        Assert.Equal("True True", output[0]);
        Assert.StartsWith($"Cannot open {data} to sync it", Assert.Single(output[1..]), StringComparison.Ordinal);
        Assert.Equal(2, new FilePreferences(Path.Combine(data, "preferences.json"), new HeadlessDevices()).GetInt("round"));
    }

    /// <summary>Turns a second copy of the test program into the swapper of the tests above.</summary>
    [ModuleInitializer]
    internal static void SwapIfAsked()
    {
        if (Environment.GetEnvironmentVariable(SwapVariable)?.Split('|') is not [var swap, var folder]) return;
        var log = new HeadlessDevices();
        var store = Path.Combine(folder, "preferences.json");
        var leaderboard = Path.Combine(folder, "leaderboard.json");
        switch (swap)
        {
            case "store":
                Flush(new FilePreferences(store, log));
                break;
            case "store where it cannot list":
                var unlisted = new FilePreferences(store, log);
                Console.WriteLine($"{Flush(unlisted)} {Flush(unlisted)}");
                foreach (var line in log.LogLines) Console.WriteLine(line);
                break;
            case "store again":
                Flush(new FilePreferences(store, log));
                Flush(new FilePreferences(store, log));
                break;
            case "damaged store":
                File.WriteAllText(store, "{");
                _ = new FilePreferences(store, log);
                break;
            case "full log":
                var file = new BoundedFile(Path.Combine(folder, "log.txt"), maxBytes: 100);
                for (var line = 0; line < 30; line++) file.AppendLine("line");
                break;
            case "damaged leaderboard":
                File.WriteAllText(leaderboard, "{");
                new LocalLeaderboard(leaderboard, log).Ask("scores.php?g=0&d=1&l=1").Wait();
                break;
            case "leaderboard":
                new LocalLeaderboard(leaderboard, log).Ask("addscore.php?g=0&d=1&l=1&n=Ann&r=1&v0=1&v1=1&v2=1").Wait();
                break;
        }
        Environment.Exit(0);
    }

    private static bool Flush(FilePreferences store)
    {
        store.SetInt("round", (store.GetInt("round") ?? 0) + 1);
        return store.Flush();
    }

    /// <summary>A traced call on a file of the folder, or on the folder itself (named "."), in short; null for any other.</summary>
    private static string? Call(string line, string folder)
    {
        var match = TracedCall().Match(line);
        if (!match.Success) return null;
        var names = match.Groups["path"].Captures.Select(path => path.Value).ToArray();
        if (!names.All(name => name == folder || Path.GetDirectoryName(name) == folder)) return null;
        var call = match.Groups["call"].Value.StartsWith("rename", StringComparison.Ordinal) ? "rename" : "fsync";
        return string.Join(' ', [call, .. names.Select(name => name == folder ? "." : Path.GetFileName(name))]);
    }

    // fsync(5</tmp/data/preferences.json.tmp>) = 0, or rename("/tmp/a", "/tmp/b") = 0, and renameat2 with its folders.
    [GeneratedRegex("""^\d+\s+(?<call>f(data)?sync|rename(at2?)?)\((?:\d+<(?<path>[^>]+)>|"(?<path>[^"]+)"|[^,)]+|, )+\)\s+= 0""")]
    private static partial Regex TracedCall();
}
