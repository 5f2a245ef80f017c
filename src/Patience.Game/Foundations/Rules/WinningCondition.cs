namespace Patience.Game.Foundations;

/// <summary>What the table must look like for the deal to be won.</summary>
public enum WinningCondition
{
    ALL_CARDS_IN_FOUNDATIONS = 0,
    ALL_PILES_ARE_EMPTY = 1,
    THE_PYRAMID_IS_EMPTY = 2,
}
