/*
 * Checks the text form of deals in both directions: a dealt table printed as lines, and moves
 * given as short tokens. Places go by the same names in both, such as p3 for a pile. xUnit builds
 * a new instance of the class for each test, so moves played in one test do not reach another.
 */
namespace Patience.Tests.Tools;

public class DealNotationTests
{
    private readonly BareGame _game = new(SolitaireType.EASY_SPIDERETTE, 15);

    [Fact]
    public void PrintsTheTable() => Assert.Equal("""
        s: [QH] [3H] [4H] [8H] [TH] [6H] [KH] [QH] [4H] [7H] [JH] [8H] [JH] [3H] [7H] [3H] [9H] [6H] [4H] [3H] [AH] [JH] [QH] [2H]
        f0:
        f1:
        f2:
        f3:
        p0:
        p1: TH
        p2: [7H] 5H
        p3: [9H] [TH] AH
        p4: [9H] [6H] [5H] KH
        p5: [JH] [8H] [AH] [5H] 2H
        p6: [9H] [7H] [5H] [2H] [8H] KH
        p7: [TH] [AH] [KH] [QH] [6H] [4H] 2H

        """, DealNotation.Table(_game.Controller));

    [Fact]
    public void ListsTheCellsBeforeThePiles()
    {
        var lines = DealNotation.Table(new BareGame(SolitaireType.EIGHTOFF, 1).Controller).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal("f0 f1 f2 f3 c0 c1 c2 c3 c4 c5 c6 c7 p0 p1 p2 p3 p4 p5 p6 p7",
            string.Join(' ', lines.Select(line => line[..line.IndexOf(':', StringComparison.Ordinal)])));
    }

    [Fact]
    public void PlaysAWinningLine()
    {
        const string line = "p3-p7 p7-p0:2 p7-p2 p2-p7:2 p7-p2:3 p7-p4 s p2-p1 p0-p4 p4-p5:2 p3-p5 p3-p1 p7-p1 p1-p7:4 p3-p1 "
            + "p4-p3:2 p4-p6 p5-p6:4 s p6-p4 p0-p7 p6-p4:6 p0-p7:2 p6-p0 p1-p6 p6-p1:2 p6-p2 p7-p6:4 p4-p7:8 p7-p2 p6-p4:5 "
            + "p4-p6:6 p7-p5 p6-p7:7 p6-p5 p1-p3:4 p7-p3:6 p5-p6:3 p5-p3 p5-p1 p5-p3 p5-p6 p2-p6:7 p6-p1:4 p7-p2 s p6-p5 "
            + "p5-p6:2 p3-p5 p7-p1 p6-p1:9 p3-p1:2 p5-p0:2 p4-p0:2 p2-p0:2 p1-p0:5";

        // Each token needs the table that the tokens before it left, so their order matters.
        // Assert.All goes on after a failure, so the first one reported is the one to read.
        Assert.All(line.Split(' '), token => Assert.True(_game.TryPlay(token)));
        Assert.Equal(1, _game.Wins);
    }

    /// <summary>
    /// As p3-p7 opens the winning line above, "p3-p7:1", "p03-p7" and "p3-p7 " are refused for
    /// their spelling alone. Others fail on this table: p0 is empty, and p1 has one card, not two.
    /// </summary>
    [Fact]
    public void RefusesWhatIsMalformedOrIllegal() => Assert.All(
        ["", "p3", "p3-p7:1", "p03-p7", "p3-p8", "s-p0", "p3-f0", "p0-p1", "p1-p2", "p2-p0:2", "p1-p0:2", "p3-p7 "],
        token => Assert.False(_game.TryPlay(token)));
}
