namespace Patience.Tools.Deals;

/// <summary>What the search needs to know of a position.</summary>
internal interface IPosition
{
    /// <summary>Equal for positions that play alike.</summary>
    ulong Hash { get; }

    /// <summary>How far from a win the position looks; lower is better.</summary>
    int Cost { get; }

    bool IsWon { get; }
}
