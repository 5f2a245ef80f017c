namespace Patience.Game.EndGame;

/// <summary>A medal between two trumpets, above a ribbon that says "You Win!".</summary>
public sealed class VictoryCrest : Node
{
    public const float Height = 490;

    private const float RibbonWidth = 960;
    private const float RibbonHeight = 230;
    private const float RaysSize = 1100;
    private const float SweepDegrees = 60;
    private const float SweepSeconds = 4;

    // The band of the ribbon picture: its width, how far its middle rises above its ends, and that middle from the top.
    private const float BandWidth = 740;
    private const float BandRise = 41;
    private const float BandMiddle = 73;

    private static readonly (float Seconds, Vector2 Scale)[] TrumpetSteps =
        [(0.3f, new(1.14f, 1.2f)), (0.15f, new(0.96f, 0.94f)), (0.4f, new(1.18f, 1.26f)), (0.35f, Vector2.One)];

    private readonly Image _leftTrumpet = Trumpet(side: -1);
    private readonly Image _rightTrumpet = Trumpet(side: 1);

    /// <param name="icon">What the medal shows.</param>
    public VictoryCrest(string icon)
    {
        var medal = Picture("endgame/wreath").Sized(360, 320).Pinned(Anchor.Top)
            .With(Icon(icon, Palette.GoldLight, 108).Pinned(Anchor.Center, y: -10));
        this.Sized(RibbonWidth, Height).With(_leftTrumpet, _rightTrumpet, medal, Ribbon());
    }

    /// <summary>The light around the medal. It is no child of the crest, so that a panel can lie between the two.</summary>
    public Image Rays { get; } = Picture("endgame/rays").Sized(RaysSize).Pinned(Anchor.Top, y: -Height / 2)
        .Set(rays => rays.Pivot = Anchor.Center);

    /// <summary>The rays come to rest, since a turning picture of their size makes every frame dear.</summary>
    public void SweepRays() => Run(Tween.Over(SweepSeconds, t => Rays.Rotation = SweepDegrees * (1 - t), Ease.Out));

    public IEnumerator<Wait> BlowTrumpets()
    {
        foreach (var (seconds, scale) in TrumpetSteps)
        {
            Run(Tween.ScaleTo(_leftTrumpet, scale with { X = -scale.X }, seconds, Ease.OutBounce));
            yield return Tween.ScaleTo(_rightTrumpet, scale, seconds, Ease.OutBounce);
        }
    }

    private static Image Trumpet(int side) => Picture("endgame/trumpet").Sized(360, 250).Pinned(Anchor.Top, 118 * side, -274)
        .Set(trumpet => (trumpet.Pivot, trumpet.Scale) = (Anchor.BottomLeft, new(side, 1)));

    private static Image Ribbon()
    {
        const float room = BandWidth - 110;
        var words = Text(Texts.YouWin.With(FontMaterialType.YOU_WON), new(92, FontWeight.ExtraBold, Palette.Cream));
        var share = words.Measure(room).X / BandWidth;
        words.Curve = BandRise * share * share;
        words.Sized(room, 150).Pinned(Anchor.Top, y: -BandMiddle - words.Curve / 2).Pivot = Anchor.Center;
        return Picture("endgame/ribbon").Sized(RibbonWidth, RibbonHeight).Pinned(Anchor.Bottom).With(words);
    }
}
