namespace Patience.Game.Foundations;

/// <summary>Which cards of a pile may be picked up.</summary>
public enum MovingCardFromPileRule
{
    ONLY_TOP_CARD = 0,
    ANY_REVEALED_CARD = 1,
    ONLY_ORDERED_SET = 2,
    ONLY_ORDERED_SET_WITH_FREECELLS_LIMIT = 3,
    NOT_RELEVANT = 4,
}
