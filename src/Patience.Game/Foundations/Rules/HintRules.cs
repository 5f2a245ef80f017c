namespace Patience.Game.Foundations;

/// <summary>Which moves a variant hints at, and in what order.</summary>
public sealed record HintRules
{
    /// <summary>A move with one of these tags is not hinted.</summary>
    public IReadOnlyList<HintFilter> UnnecessaryHints { get; init; } = [];

    /// <summary>Tags that make a move into an empty pile worth hinting all the same.</summary>
    public IReadOnlyList<HintFilter> EmptyPileHintFilters { get; init; } = [];

    /// <summary>Tags by priority, best first.</summary>
    public IReadOnlyList<HintFilter> HintsOrderSetup { get; init; } = [];
    public HintsOrderForSameFilter HintsOrderForSameFilter { get; init; } = HintsOrderForSameFilter.DONT_SORT;
}
