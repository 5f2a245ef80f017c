namespace Patience.Tools.Deals;

/// <summary>A proven deal, with how many simulated players won it and how many positions the solver needed.</summary>
public readonly record struct RatedDeal(int Number, int Wins, int Effort);
