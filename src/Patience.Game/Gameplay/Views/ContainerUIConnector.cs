/*
 * Marks a container's place with a stretched picture and, on request, a label with its card count.
 * The constructor only ties the mark to its container; AdjustToLayout gives it size, position and
 * visibility and has to run again for a new layout, while RefreshNumberOfCards writes the count of
 * that moment and has to follow a change in the cards.
 */
namespace Patience.Game.Gameplay;

/// <summary>The mark of a container's place on the table.</summary>
public class ContainerUIConnector : TablePiece
{
    private const float COUNT_WIDTH = 96;
    private const float COUNT_HEIGHT = 48;

    private Label? _numberOfCards;

    internal ContainerUIConnector(BaseSolitaireObject container, Sprite? frame)
    {
        Container = container;
        Frame = Add(new Image(frame).Stretched());
    }

    public BaseSolitaireObject Container { get; }

    protected Image Frame { get; }

    internal void AdjustToLayout(BaseLayoutManager layout)
    {
        SizeDelta = layout.CardSize;
        TablePosition = layout.GetPosition(Container.ContainerType, Container.Id);
        Frame.IsActive = Container switch
        {
            Foundation => layout.AreFoundationsVisible,
            Cell => layout.AreCellsVisible,
            _ => true,
        };
    }

    /// <summary>Writes the number of cards under the container, or takes it away.</summary>
    internal void RefreshNumberOfCards(bool isVisible)
    {
        // The label is made on the first showing and then kept, so hiding a count that was never
        // shown creates nothing.
        if (isVisible) _numberOfCards ??= Add(NumberLabel().Sized(COUNT_WIDTH, COUNT_HEIGHT).Pinned(Anchor.Bottom, y: -COUNT_HEIGHT));
        _numberOfCards?.IsActive = isVisible;
        _numberOfCards?.Text = $"{Container.CardsCount}";
    }

    protected static Label NumberLabel() =>
        new() { FontSize = 34, Weight = FontWeight.Bold, Color = SKColors.White, Shadow = TextShadow.Soft, IsLiteral = true };
}
