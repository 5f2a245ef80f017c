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
}
