namespace Patience.Tools.Deals;

/// <summary>One deal in the form that the search plays.</summary>
internal interface IPuzzle
{
    static IPuzzle Of(Opening opening, Weights weights) => opening.Rules switch
    {
        { StockDealDestination: StockDealDestination.FOUNDATION } => new GolfPuzzle(opening, weights),
        { MovingCardToFoundationRule: MovingCardToFoundationRule.PAIR_OF_THIRTEENS } => new PyramidPuzzle(opening, weights),
        { MovingCardToFoundationRule: MovingCardToFoundationRule.PAIR_OF_SAME_RANK } => new MemoryPuzzle(opening, weights),
        _ => new PilePuzzle(opening, weights),
    };

    Outcome Search(Attempt attempt);

    /// <summary>Writes a line of steps out as the player's actions.</summary>
    List<string> Tokens(IEnumerable<Step> line);
}
