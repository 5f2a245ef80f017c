namespace Patience.Tools.Deals;

/// <summary>How hard one run of the search tries. It counts positions, never time, so it always ends the same way.</summary>
/// <param name="Width">How many positions are kept after each move.</param>
/// <param name="Patience">How many moves without progress it makes before it deals; several times more before it gives up.</param>
/// <param name="Noise">The largest random error in its judgement of a position.</param>
/// <param name="Seed">Picks the errors and breaks the ties.</param>
internal readonly record struct Attempt(int Width, int Patience, int Noise, int Seed);
