namespace Patience.Game.Gameplay;

/// <summary>A card's face or its shadow, drawn only as far down as the card shows from under the next one.</summary>
internal class CardImage : Image
{
    /// <summary>The share of a card's height through which the rounded corners of the next one let it be seen.</summary>
    private const float CORNER_HEIGHT = 0.06f;

    public CardImage() => Fit = ImageFit.Stretch;

    protected override void Draw(in DrawContext context)
    {
        if (Parent is not CardUIConnector { Parent: CardLayer, UncoveredHeight: { } uncovered } card || uncovered >= card.Size.Y)
        {
            base.Draw(context);
        }
        else if (uncovered > 0)
        {
            var cardTop = (AnchorMax.Y - 1) * card.Size.Y;
            base.Draw(context.PushClip(new SKRect(-1, -1, Size.X + 1, cardTop + uncovered + CORNER_HEIGHT * card.Size.Y)));
            context.PopClip();
        }
    }
}
