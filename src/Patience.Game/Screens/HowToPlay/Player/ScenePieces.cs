namespace Patience.Game.Screens;

/// <summary>The things in a screenshot that are not cards, each made for a box of its <see cref="SceneLayout"/>.</summary>
public static class ScenePieces
{
    public const float BannerHeight = 62;

    private const float HandSize = 92;
    private const float FrameReach = 6;

    private static readonly Box FrameBox = new(SKColors.Transparent, 13) { Border = Palette.Gold, BorderWidth = 7 };
    private static readonly Box BannerBox = new(Palette.Teal, Box.Round);

    /// <summary>The pointing hand, which is positioned by its fingertip.</summary>
    public static Node Hand() =>
        Picture("icons/pointing-hand").Sized(HandSize).Pinned(Anchor.TopLeft).Set(hand => hand.Pivot = new(0.36f, 0.93f));

    public static Node Frame(SKRect box) => new Node().Backed(FrameBox).At(SKRect.Inflate(box, FrameReach, FrameReach));

    /// <summary>The sign of a refusal, in the middle of a card.</summary>
    public static Node Cross(SKRect card) => Medallion("close", Palette.Red)
        .Backed(new Box(Palette.Red, Box.Round) { Border = Palette.White, BorderWidth = 5 })
        .At(SKRect.Create(card.MidX - 38, card.MidY - 38, 76, 76));

    public static Node Outline(Sprite sprite, SKRect box) => new Image(sprite).At(box);

    public static Node Caption(LocalizationText text, SKRect box, TextAlign align = TextAlign.Center) =>
        Text(text, new Lettering(27, FontWeight.Bold, Palette.Cream) { Align = align }).At(box);

    public static Node Banner(LocalizationText text, SKRect box) =>
        Stack(Text(text, new Lettering(38, FontWeight.Bold, Palette.GoldLight))).Padded(20, 0).Backed(BannerBox).At(box);

    /// <summary>The position that puts a piece's centre on that of a box.</summary>
    public static Vector2 PositionOf(SKRect box) => new(box.MidX, -box.MidY);

    public static T At<T>(this T piece, SKRect box) where T : Node => piece.Set(node => node.Place(box));
}
