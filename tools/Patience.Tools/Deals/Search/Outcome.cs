namespace Patience.Tools.Deals;

/// <summary>How a search ended.</summary>
/// <param name="Line">The winning steps, or null.</param>
/// <param name="Positions">How many positions it played on from.</param>
/// <param name="SawEverything">It lost without leaving any position out, so trying harder would not help.</param>
internal readonly record struct Outcome(IReadOnlyList<Step>? Line, int Positions, bool SawEverything);
