namespace Patience.Game.Gameplay;

/// <summary>Holds the card pictures. Of a neat stack it draws only the top card, or the stack's shadows would add up to black.</summary>
internal sealed class CardLayer : Node
{
    private readonly HashSet<Vector2> _covered = [];

    protected override void Draw(in DrawContext context)
    {
        _covered.Clear();
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is not CardUIConnector card) continue;
            card.IsBuried = _covered.Contains(card.Position);
            if (card is { IsActive: true, RotationY: 0, Opacity: 1 }) _covered.Add(card.Position);
        }
    }
}
