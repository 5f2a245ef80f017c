namespace Patience.Game.App;

/// <summary>How far from square the interface is: WIDE is the squarest, NARROW the most drawn out.</summary>
public enum AspectRatioType
{
    MEDIUM = 0,
    WIDE = 1,
    NARROW = 2,
}
