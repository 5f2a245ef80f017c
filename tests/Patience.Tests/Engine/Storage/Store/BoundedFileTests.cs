using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;

namespace Patience.Tests.Engine.Storage;

public class BoundedFileTests
{
    private const string AppenderVariable = "PATIENCE_TEST_APPENDER";
    private const int Lines = 30;

    [Fact]
    public void ItStaysWithinItsLimitAndKeepsTheNewestLinesWhole()
    {
        using var folder = new TemporaryFolder();
        var lines = Enumerable.Range(0, 300).Select(i => $"línea {i}").ToArray();

        foreach (var line in lines)
        {
            Assert.True(new BoundedFile(folder["log"], maxBytes: 500).AppendLine(line));
            Assert.InRange(new FileInfo(folder["log"]).Length, 1, 500);
        }

        var kept = File.ReadAllLines(folder["log"]);
        Assert.InRange(kept.Length, 20, 50);
        Assert.Equal(lines[^kept.Length..], kept);
        Assert.False(new BoundedFile(folder["log"], maxBytes: 500).AppendLine(new string('x', 501)));
        Assert.False(new BoundedFile(folder["missing/log"], maxBytes: 500).AppendLine("lost"));
    }

    /// <summary>
    /// A file left far beyond any limit, larger than memory could hold, is cut down without being read whole, and what is
    /// left of a line cut through is dropped.
    /// </summary>
    [Theory]
    [InlineData("\nlast\n", "last newest")]
    [InlineData("", "newest")]
    public void AHugeFileIsCutToItsLimit(string end, string kept)
    {
        using var folder = new TemporaryFolder();
        using (var huge = File.Create(folder["log"]))
        {
            huge.SetLength(3L << 30);
            huge.Seek(-end.Length, SeekOrigin.End);
            huge.Write(Encoding.UTF8.GetBytes(end));
        }

        Assert.True(new BoundedFile(folder["log"], maxBytes: 500).AppendLine("newest"));

        Assert.Equal(kept.Split(' '), File.ReadAllLines(folder["log"]));
    }

    /// <summary>The log and the events: what stands in place of the file, or of the one that drops the older half, is not written.</summary>
    [Theory]
    [InlineData("log", "pipe")]
    [InlineData("log", "link")]
    [InlineData("log", "dangling link")]
    [InlineData("log.tmp", "link")]
    [InlineData("log.tmp", "pipe")]
    public async Task NothingButARegularFileOfItsOwnIsWritten(string name, string kind)
    {
        using var folder = new TemporaryFolder();
        folder.Plant(name, kind);
        var file = new BoundedFile(folder["log"], maxBytes: 500);

        // Enough lines to reach the limit three times. Opening a pipe would wait for a reader for good, and time out here.
        var appended = await Task.Run(() => Enumerable.Range(0, 200).Select(i => file.AppendLine($"line {i}")).ToList())
            .WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);

        Assert.All(appended, isAppended => Assert.Equal(name == "log.tmp", isAppended));
        Assert.True(folder.IsElsewhereUntouched);
    }

    /// <summary>A log that a run as root left is replaced, in a folder that the player may write, by one of their own with its lines.</summary>
    [Fact]
    public void AFileThatAnotherUserLeftGivesWayToOneOfThePlayersOwn()
    {
        using var folder = new TemporaryFolder();
        Nobody.Give(folder.Path, Nobody.Id, "755");
        File.WriteAllText(folder["log"], "old\n");

        var appended = AppendAsNobody(folder["log"]);

        Assert.Equal(Lines, appended);
        Assert.Equal(["old", .. Enumerable.Range(0, Lines).Select(line => $"line {line}")], File.ReadAllLines(folder["log"]));
        Assert.Equal((uint)Nobody.Id, RegularFile.OwnerOf(folder["log"]));
    }

    /// <summary>
    /// Where the file cannot be replaced either, as in a shared folder where no one may replace another's file, or nothing
    /// can be made in the folder, only the first line tries the file and the one that would take its place.
    /// </summary>
    [Theory]
    [InlineData("1777", "old\n")]
    [InlineData("755", null)]
    public void AFileThatCannotBeWrittenIsTriedOnce(string folderMode, string? left)
    {
        using var folder = new TemporaryFolder();
        Nobody.Give(folder.Path, 0, folderMode);
        if (left is not null) File.WriteAllText(folder["log"], left);

        var appended = AppendAsNobody(folder["log"], folder["trace"]);

        var writes = File.ReadLines(folder["trace"]).Where(call => call.Contains($"\"{folder.Path}/log", StringComparison.Ordinal))
            .Count(call => call.Contains("O_WRONLY", StringComparison.Ordinal) || call.Contains("O_RDWR", StringComparison.Ordinal));
        Assert.Equal((0, 2), (appended, writes));
        Assert.Equal(left, File.Exists(folder["log"]) ? File.ReadAllText(folder["log"]) : null);
    }

    /// <summary>Turns a second copy of the test program into the appender of the tests above, which tells how many lines it added.</summary>
    [ModuleInitializer]
    internal static void AppendIfAsked()
    {
        if (Environment.GetEnvironmentVariable(AppenderVariable) is not { } path) return;
        var file = new BoundedFile(path, maxBytes: 4096);
        Console.Write(Enumerable.Range(0, Lines).Count(line => file.AppendLine($"line {line}")));
        Environment.Exit(0);
    }

    /// <summary>Has a copy of the test program add lines to a file as nobody, traced if asked, and gives how many it added.</summary>
    private static int AppendAsNobody(string path, string? trace = null)
    {
        var asNobody = Nobody.Command("dotnet", [typeof(BoundedFileTests).Assembly.Location]);
        var start = trace is null
            ? asNobody
            : new ProcessStartInfo("strace", ["-f", "-qq", "-o", trace, "-e", "trace=open,openat", asNobody.FileName, .. asNobody.ArgumentList]);
        start.RedirectStandardOutput = true;
        start.Environment[AppenderVariable] = path;
        using var appender = Process.Start(start)!;
        var appended = appender.StandardOutput.ReadToEnd();
        appender.WaitForExit();
        return int.Parse(appended, provider: null);
    }
}
