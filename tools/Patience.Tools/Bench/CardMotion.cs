namespace Patience.Tools.Bench;

/// <summary>How the bare loop's cards move, which decides what drawing them costs.</summary>
public enum CardMotion
{
    WholePixels,
    BetweenPixels,
    Rotating,
}
