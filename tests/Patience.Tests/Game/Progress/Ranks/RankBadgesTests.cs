namespace Patience.Tests.Game;

/// <summary>Every step of the ladder has a badge with a creature of its own.</summary>
public class RankBadgesTests
{
    [Fact]
    public void EveryBadgeLoadsAndDiffersInsideItsRim() => Assert.Distinct(Enum.GetValues<PlayerRank>().Select((_, index) =>
    {
        using var bitmap = new SKBitmap(50, 50);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        RankBadges.Of(index + 1).Draw(canvas, SKRect.Create(-25, -25, 100, 100));
        return Convert.ToBase64String(bitmap.Bytes);
    }));
}
