namespace Patience.Game.Gameplay;

/// <summary>A move worth suggesting: the card, with those above it, its destination, and what is true of the move.</summary>
public sealed record HintData(Card Card, BaseSolitaireObject DropZone, IReadOnlySet<HintFilter> Filters)
{
    public bool HasFilter(HintFilter filter) => Filters.Contains(filter);
}
