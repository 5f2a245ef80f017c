namespace Patience.Game.Gameplay;

/// <summary>A card's face or its shadow, drawn only as far down as the card shows from under the next one.</summary>
internal class CardImage : Image
{
    /// <summary>The share of a card's height through which the rounded corners of the next one let it be seen.</summary>
    private const float CORNER_HEIGHT = 0.06f;

    private const float FLATTEST = 0.35f;

    public CardImage() => Fit = ImageFit.Stretch;

    /// <summary>
    /// The share of the picture's height that must be read. In a pile too long to show that much of each card,
    /// it is drawn flatter rather than cut off.
    /// </summary>
    public float IndexHeight { get; set; }

    protected override void Draw(in DrawContext context)
    {
        if (Parent is not CardUIConnector { Parent: CardLayer, UncoveredHeight: { } uncovered } card || uncovered >= card.Size.Y)
        {
            base.Draw(context);
        }
        else if (uncovered > 0)
        {
            var cardTop = (AnchorMax.Y - 1) * card.Size.Y;
            var strip = context.PushClip(new SKRect(-1, -1, Size.X + 1, cardTop + uncovered + CORNER_HEIGHT * card.Size.Y));
            var index = IndexHeight * Size.Y;
            base.Draw(uncovered < index ? Flattened(strip, Math.Max(uncovered / index, FLATTEST)) : strip);
            context.PopClip();
        }
    }

    // On a whole pixel like its neighbours, or the sides of the pile would be ragged.
    private static DrawContext Flattened(in DrawContext context, float factor) => context with
    {
        Matrix = (Matrix3x2.CreateScale(1, factor) * context.Matrix) with { Translation = Vector2.Round(context.Matrix.Translation) },
    };
}
