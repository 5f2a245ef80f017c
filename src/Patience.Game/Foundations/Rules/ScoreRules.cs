/*
 * Gives the points a variant keeps unless it sets its own, as Vegas does to start at -52.
 */
namespace Patience.Game.Foundations;

/// <summary>What a variant's actions add to the score.</summary>
public sealed record ScoreRules
{
    public int StartingScore { get; init; }
    public int AnyMoveScore { get; init; }
    public int ScoreForMoveToFoundation { get; init; } = 20;
    public int ScoreForUndo { get; init; } = -1;
    public int ScoreForStockRedeal { get; init; } = -10;
    public bool IsNegativeScoreAllowed { get; init; }
}
