namespace Patience.Game.Progress;

/// <summary>One step of the ladder of ranks: its badge, name and tick once it is reached, and until then a lock.</summary>
public sealed class RankProgressIconUIConnector : Column
{
    public const float Height = 246;

    public RankProgressIconUIConnector(PlayerRankSetup step, int currentRankNumber)
    {
        var number = step.PlayerRankNumber;
        var isReached = number <= currentRankNumber;
        (Name, Padding) = ($"rank-{number}", new(10, 12, 10, 6));
        Background = number == currentRankNumber ? Boxes.Highlight : isReached ? Boxes.Line : Boxes.Line with { Fill = Palette.Cream };
        this.With(
            (isReached ? new Image(RankBadges.Of(number)) : Picture("progress/rank-locked")).Sized(170),
            isReached ? Text(Texts.PlayerRankName(step.PlayerRank), Lettering.Value with { Size = 30, Wraps = true }).Flexible() : null,
            RankNumber(number, isReached ? Palette.TealMid : Palette.InkSoft, 50).Pinned(Anchor.TopLeft, 8, -8),
            isReached ? Medallion("check", Palette.FeltLight, 38).Pinned(Anchor.TopRight, -10, -10) : null);
        Justify = Alignment.Center;
    }

    /// <summary>A rank's number on a disc.</summary>
    public static Stack RankNumber(int number, SKColor color, float size) =>
        Stack(Text(Texts.Plain($"{number}"), Lettering.Title with { Size = size * 0.56f })).Sized(size).Backed(new Box(color, Box.Round));
}
