namespace Patience.Game.Foundations;

/// <summary>Whether a card is the top one of its container or lies anywhere below it.</summary>
public enum CardPosition
{
    UNKNOWN = 0,
    TOP = 1,
    BOTTOM = 2,
}
