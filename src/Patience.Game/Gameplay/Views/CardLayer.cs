namespace Patience.Game.Gameplay;

/// <summary>
/// Holds the card pictures, and before each frame works out how much of each one shows. Drawing only that much
/// is several times quicker, and keeps the shadows of a stack from adding up to black.
/// </summary>
internal sealed class CardLayer : Node
{
    /// <summary>By the x of a column of cards: the y of the last one met, going down from the topmost.</summary>
    private readonly Dictionary<float, float> _covers = [];

    protected override void Draw(in DrawContext context)
    {
        _covers.Clear();
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is not CardUIConnector { TablePosition: var place } card) continue;
            card.UncoveredHeight = _covers.TryGetValue(place.X, out var coverY) && coverY >= place.Y ? coverY - place.Y : null;
            if (card is { IsActive: true, RotationY: 0, Opacity: 1 }) _covers[place.X] = place.Y;
        }
    }
}
