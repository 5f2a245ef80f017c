namespace Patience.Game.Foundations;

/// <summary>How a run in a pile is built.</summary>
public enum OrderedSetInPile
{
    BY_SUIT = 0,
    BY_OPPOSITE_COLOR = 1,
    BY_SUIT_AND_RANK_HIGHER_OR_LOWER = 2,
    NOT_RELEVANT = 3,
}
