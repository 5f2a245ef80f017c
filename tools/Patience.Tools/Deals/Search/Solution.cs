namespace Patience.Tools.Deals;

/// <summary>A winning line, and the number of positions that it took to find.</summary>
internal sealed record Solution(IReadOnlyList<string> Tokens, int Positions);
