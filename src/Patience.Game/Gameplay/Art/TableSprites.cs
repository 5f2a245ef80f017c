namespace Patience.Game.Gameplay;

/// <summary>The markings on the table, each the size of a card, and translucent so that they suit every background.</summary>
public static class TableSprites
{
    public static Sprite Pile { get; } = Sprite.Svg("cards/places/pile");

    public static Sprite Foundation { get; } = Sprite.Svg("cards/places/foundation");

    public static Sprite Cell { get; } = Sprite.Svg("cards/places/cell");

    public static Sprite DropZone { get; } = Sprite.Svg("cards/places/drop-zone");

    /// <summary>The empty stock while it can be dealt again. The ring leaves room for the number of deals left.</summary>
    public static Sprite Redeal { get; } = Sprite.Svg("cards/places/redeal");

    public static Sprite NoDealsLeft { get; } = Sprite.Svg("cards/places/no-deals-left");

    /// <summary>White, to be tinted as it pulses.</summary>
    public static Sprite StockHighlight { get; } = Sprite.Svg("cards/places/stock-highlight");
}
