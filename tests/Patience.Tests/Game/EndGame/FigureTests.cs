/*
 * Checks the paths along which cards circle after a win. The tests load the figures, fit their
 * paths into a square area with PreparePath and then ask for positions, which depend on that
 * fitting. Separate tests cover the length of a curve and the random choice of figures.
 */
namespace Patience.Tests.Game.EndGame;

public sealed class FigureTests
{
    private static readonly SKRect Area = SKRect.Create(1000, 1000);

    [Fact]
    public void EveryFigureSharesOneDeckAmongClosedPathsOnItsGrid()
    {
        var figures = Enum.GetValues<EndGameAnimationName>().Select(EndGameAnimationParameters.Load).ToList();

        Assert.Equal((49, 97), (figures.Count, figures.Sum(figure => figure.Paths.Count)));
        Assert.All(figures, figure =>
        {
            // A figure may split its cards among several paths, but together they must use exactly
            // one deck.
            Assert.Equal(52, figure.Paths.Sum(path => path.NumberOfCardsPerDeck));
            foreach (var path in figure.Paths)
            {
                // A path has to end where it starts, or circling cards would jump at the seam.
                Assert.Equal(path.OriginalSetupCurves[0].CurveStart, path.OriginalSetupCurves[^1].CurveEnd);
                path.PreparePath(Area, margin: 0);
                var points = Enumerable.Range(0, 200).Select(step => path.GetCardPos(step, 200, seconds: 0));
                Assert.All(points, point => Assert.True(Area.Contains(point.X, point.Y)));
            }
        });
    }

    /// <summary>
    /// Path coordinates run from 0 to 100, and a margin of 50 leaves 900 pixels, so a coordinate c
    /// lands at 50 + 9c. The first path is 300 long; a quarter is 75, giving x = 725. Lower-case
    /// commands are read as absolute too: half of 300 ends at (100, 50), which is (950, 500). A
    /// path of a single point stays there for any share.
    /// </summary>
    [Theory]
    [InlineData("M 0 0 H 100 V 50 L 0 50 L 0 0", 0, 50, 50)]
    [InlineData("M 0 0 H 100 V 50 L 0 50 L 0 0", 0.25f, 725, 50)]
    [InlineData("m 0 0 h 100 v 50 l 0 50 l 0 0", 0.5f, 950, 500)]
    [InlineData("M 0 0 H 100 V 50 L 0 50 L 0 0", 1, 50, 50)]
    [InlineData("M 0 0 C 0 100 100 100 100 0", 0.5f, 500, 725)]
    [InlineData("M 10 50", 0.7f, 140, 500)]
    public void APointLiesAtItsShareOfThePathInsideTheMargin(string data, float share, float x, float y)
    {
        var path = new EndGamePath(secondsToCompletePath: 1, scale: 5, numberOfCardsPerDeck: 52, data);
        path.PreparePath(Area, margin: 50);

        Assert.InRange(Vector2.Distance(new(x, y), path.GetPosForPercent(share)), 0, 0.01);
    }

    [Fact]
    public void ABentCurveIsMeasuredAlongItsArc()
    {
        var quarterCircle = new EndGamePathCurve(new(400, 0), new(400, 220.9f), new(220.9f, 400), new(0, 400));

        // A quarter of a circle with radius 400 is 200π, about 628, while the straight line
        // between its ends is only about 566. The tolerance allows for the curve and its
        // measurement being approximations.
        Assert.Equal(200 * Math.PI, quarterCircle.CalculateLength(), tolerance: 2);
    }

    [Fact]
    public void EveryFigureComesUpButNeverOneOfTheLastFive()
    {
        // The fixed seed makes the thousand picks repeatable.
        var (recent, random) = (new RecentFigures(), new Random(1));
        var shown = Enumerable.Range(0, 1000).Select(_ => recent.GetRandomAnimation(random)).ToList();

        Assert.Equal(49, shown.Distinct().Count());
        // Six picks in a row without a repeat mean that a figure differs from the five before it.
        Assert.All(Enumerable.Range(0, shown.Count - 6), first => Assert.Distinct(shown.GetRange(first, 6)));
    }
}
