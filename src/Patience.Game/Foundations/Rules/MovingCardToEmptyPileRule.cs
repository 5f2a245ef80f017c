namespace Patience.Game.Foundations;

/// <summary>What an empty pile accepts.</summary>
public enum MovingCardToEmptyPileRule
{
    ANY_SEQUENCE = 0,
    KINGS_ONLY = 1,
    NOTHING = 2,
}
