namespace Patience.Game.Foundations;

/// <summary>How cards reach the foundations.</summary>
public enum MovingCardToFoundationRule
{
    BY_HIGHER_RANK = 0,
    BY_HIGHER_OR_LOWER_RANK = 1,
    AUTO = 2,
    PAIR_OF_SAME_RANK = 3,
    PAIR_OF_THIRTEENS = 4,
}
