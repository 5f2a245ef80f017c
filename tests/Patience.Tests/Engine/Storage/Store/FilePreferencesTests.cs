/*
 * Runs FilePreferences against a real file in a temporary folder, where a second Open shows what
 * reached the disk, since it reads the file afresh. SaveRound writes a round number together with
 * a long text derived from it, so a store mixing two saves would give itself away. Tests then
 * damage, block, link or enlarge files beside that path and check the values, the files left and
 * the errors logged. For the kill test, the module initializer makes another process of this same
 * assembly write rounds until it is killed.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Patience.Tests.Engine.Storage;

public sealed class FilePreferencesTests : IDisposable
{
    private const string WriterVariable = "PATIENCE_TEST_ENDLESS_WRITER";

    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Shared by the stores that one test opens, so its error count adds up over them.
    /// </summary>
    private readonly HeadlessDevices _log = new();

    private string StorePath => _folder["preferences.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OnlyWhatWasFlushedComesBack()
    {
        var store = Open();
        store.SetString("text", "{\"name\":\"שלום 🂡\"}\n");
        store.SetInt("number", -7);
        store.SetInt("deleted", 1);
        // Puts "deleted" on the disk first, so that the second flush has to remove a stored key
        // and not merely one held in memory.
        store.Flush();
        store.DeleteKey("deleted");
        Assert.True(store.Flush());
        store.SetInt("unflushed", 1);

        var again = Open();

        Assert.Equal(("{\"name\":\"שלום 🂡\"}\n", -7), (again.GetString("text"), again.GetInt("number")));
        // Asking for a value as the other type gives null, with no conversion and no error logged.
        Assert.Equal((null, null), (again.GetInt("text"), again.GetString("number")));
        Assert.False(again.HasKey("deleted") || again.HasKey("unflushed"));
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"round\": 2, \"te")]
    [InlineData("[1, 2]")]
    [InlineData("{\"text\": \"\\ud800\"}")]
    public void AnUnreadableFileIsKeptAsideEachTimeAndTheLastGoodCopyIsUsed(string damage)
    {
        // Round 1 becomes the last good copy once round 2 is saved over it, so reading 1 below
        // proves that the value came from that copy.
        SaveRound(Open(), 1);
        for (var time = 1; time <= 2; time++)
        {
            SaveRound(Open(), 2);
            File.WriteAllText(StorePath, damage);

            var store = Open();

            Assert.Equal(1, store.GetInt("round"));
            Assert.True(store.Flush());
            // After the second pass two files must hold the damage: setting one aside may not
            // overwrite the one before.
            Assert.Equal(Enumerable.Repeat(damage, time), Directory.GetFiles(_folder.Path, "*.damaged-*").Select(File.ReadAllText));
            Assert.Equal(time, _log.Errors.Count);
        }
    }

    /// <summary>A store larger than any that the game writes is damage too, and is set aside without being read.</summary>
    [Fact]
    public void AHugeFileIsKeptAsideUnreadAndTheLastGoodCopyIsUsed()
    {
        SaveRound(Open(), 1);
        SaveRound(Open(), 2);
        // OpenWrite keeps the existing bytes, so the file still begins with the valid store of
        // round 2; only its length of 3 GiB, more than one byte array can hold, marks it as
        // damage.
        using (var huge = File.OpenWrite(StorePath)) huge.SetLength(3L << 30);

        var store = Open();

        Assert.Equal(1, store.GetInt("round"));
        Assert.Equal([3L << 30], Directory.GetFiles(_folder.Path, "*.damaged-*").Select(path => new FileInfo(path).Length));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void OneOddValueDoesNotCostTheOthers()
    {
        File.WriteAllText(StorePath, """{"odd": [1], "huge": 1e99, "round": 3}""");

        var store = Open();

        // An array asked for as text comes back as its JSON, and a number beyond the range of int
        // as null, while the round beside them is still read.
        Assert.Equal(("[1]", null, 3), (store.GetString("odd"), store.GetInt("huge"), store.GetInt("round")));
    }

    [Fact]
    public void ARefusedWriteIsReportedOnceAndStaysPendingUntilTheDiskTakesIt()
    {
        var store = Open();
        SaveRound(store, 1);
        // A folder under the temporary file's name makes the write fail before the store itself is
        // touched.
        Directory.CreateDirectory(StorePath + ".tmp");

        Assert.False(SaveRound(store, 2));
        Assert.False(SaveRound(store, 3));
        Assert.Single(_log.Errors);
        // Memory has moved on to round 3 while the disk still holds round 1, whole.
        Assert.Equal((3, 1), (store.GetInt("round"), (int)JsonNode.Parse(File.ReadAllText(StorePath))!["round"]!));

        Directory.Delete(StorePath + ".tmp");
        // Nothing is set again before this flush, so round 3 can reach the disk only if the
        // refused writes stayed pending.
        Assert.True(store.Flush());
        Assert.Equal(3, Open().GetInt("round"));
    }

    /// <summary>Where nothing can be written, nothing is tried: not even setting a damaged file aside.</summary>
    [Fact]
    public async Task AReadOnlyStoreReadsTheLastGoodCopyAndNeverWrites()
    {
        SaveRound(Open(), 1);
        SaveRound(Open(), 2);
        File.WriteAllText(StorePath, "{");
        // Names and write times together would show a rename, a new file or a rewrite.
        var before = Directory.GetFiles(_folder.Path).Select(path => (path, File.GetLastWriteTimeUtc(path))).ToList();

        var store = new FilePreferences(StorePath, _log, isReadOnly: true);

        Assert.Equal(1, store.GetInt("round"));
        store.SetInt("round", 3);
        Assert.False(store.Flush());
        Assert.False(await store.BeginFlush());
        Assert.Equal(before, Directory.GetFiles(_folder.Path).Select(path => (path, File.GetLastWriteTimeUtc(path))));
    }

    [Fact]
    public void ALinkPutInPlaceOfTheTemporaryFileIsNotWrittenThrough()
    {
        File.WriteAllText(_folder["elsewhere"], "keep");
        File.CreateSymbolicLink(StorePath + ".tmp", _folder["elsewhere"]);

        // The save must succeed by replacing the planted link; following it would overwrite "keep"
        // in the other file.
        Assert.True(SaveRound(Open(), 1));

        Assert.Equal("keep", File.ReadAllText(_folder["elsewhere"]));
        Assert.Equal(1, Open().GetInt("round"));
    }

    [Fact]
    public async Task FlushesOnOtherThreadsNeverPutBackAnOlderStore()
    {
        var store = Open();
        var flushes = new List<Task<bool>>();
        for (var round = 1; round <= 40; round++)
        {
            store.SetInt("round", round);
            store.SetString("ballast", Ballast(round));
            // No flush is awaited before the next begins, so they can overlap, and an older one
            // that ends late must not replace a newer store.
            flushes.Add(store.BeginFlush());
        }

        Assert.All(await Task.WhenAll(flushes), Assert.True);
        Assert.Equal((40, Ballast(40)), (Open().GetInt("round"), Open().GetString("ballast")));
    }

    [Fact]
    public void AKillInMidWriteLeavesAWholeStoreWithEverythingConfirmed()
    {
        for (var kill = 0; kill < 12; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(FilePreferencesTests).Assembly.Location]) { RedirectStandardOutput = true };
            start.Environment[WriterVariable] = StorePath;
            using var writer = Process.Start(start)!;
            var output = writer.StandardOutput.ReadLine() + "\n";
            // Kills fall from 0 to 33 ms after the first confirmed round, to hit different moments
            // of a write.
            Thread.Sleep(kill * 3);
            writer.Kill();
            // Reads until the pipe closes, which also means that the writer is gone before the
            // store is opened below.
            output += writer.StandardOutput.ReadToEnd();
            // The last piece is empty or a line cut short, so the one before it is the last whole
            // line: "5\n6\n" gives 6, and "5\n6" gives 5.
            var confirmed = int.Parse(output.Split('\n')[^2], provider: null);

            var store = Open();

            Assert.Empty(_log.LogLines);
            // A round is printed only after its flush, so the kill may come when one more round is
            // on the disk but not yet confirmed.
            Assert.InRange(store.GetInt("round")!.Value, confirmed, confirmed + 1);
            Assert.Equal(Ballast(store.GetInt("round")!.Value), store.GetString("ballast"));
        }
    }

    /// <summary>Turns a second copy of the test program into the victim of the test above.</summary>
    [ModuleInitializer]
    internal static void WriteUntilKilledIfAsked()
    {
        // A module initializer runs in ordinary test runs too, which lack the variable and must go
        // on untouched.
        if (Environment.GetEnvironmentVariable(WriterVariable) is not { } path) return;
        var store = new FilePreferences(path, new HeadlessDevices());
        // Goes on from the round on the disk, so each new writer builds on what the killed one
        // left.
        for (var round = (store.GetInt("round") ?? 0) + 1; SaveRound(store, round); round++) Console.WriteLine(round);
        Environment.Exit(1);
    }

    /// <summary>
    /// Neighbouring rounds get different letters (26 gives 'a', 27 gives 'b'), and the length makes
    /// a write long enough to be interrupted or overtaken.
    /// </summary>
    private static string Ballast(int round) => new((char)('a' + round % 26), 200_000);

    private static bool SaveRound(FilePreferences store, int round)
    {
        store.SetInt("round", round);
        store.SetString("ballast", Ballast(round));
        return store.Flush();
    }

    private FilePreferences Open() => new(StorePath, _log);
}
