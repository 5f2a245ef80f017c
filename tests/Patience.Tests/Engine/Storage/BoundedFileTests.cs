using System.Text;

namespace Patience.Tests.Engine.Storage;

public class BoundedFileTests
{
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
}
