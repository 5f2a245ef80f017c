namespace Patience.Tools.Deals;

/// <summary>A deal that is proven winnable, with how many of the simulated players won it and how many positions the solver needed.</summary>
public readonly record struct RatedDeal(int Number, int Wins, int Effort);
