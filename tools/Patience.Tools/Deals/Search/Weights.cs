namespace Patience.Tools.Deals;

/// <summary>What each flaw of a position adds to its cost.</summary>
/// <param name="Card">A card on the table.</param>
/// <param name="Talon">A card in the stock or the waste.</param>
/// <param name="Hidden">A face-down card; in the slot games, each card that a card keeps out of reach.</param>
/// <param name="Break">A card on one that it could not have been played on.</param>
/// <param name="Seam">A card that fits the one beneath but cannot move with it (Spider's mixed suits).</param>
/// <param name="Footing">A pile that does not start with a king.</param>
/// <param name="Clutter">A pile in use. Each break in it adds less than the last, which draws the search to nearly clear piles.</param>
/// <param name="Inversion">A card somewhere above a lower one.</param>
/// <param name="Blocker">A card somewhere above a lower one of its suit.</param>
/// <param name="Knot">A card in the same pile as one that it could be played on, but not on it.</param>
/// <param name="Burial">A card above one that a foundation is waiting for.</param>
/// <param name="Cell">A cell in use.</param>
/// <param name="Cramp">Having no empty pile.</param>
/// <param name="Spread">Each rank between the highest foundation and the lowest.</param>
/// <param name="WasteLow">In a waste that will not come round at will, each rank that a card is below the king.</param>
/// <param name="WasteBlocker">In such a waste, a card above a lower one of its suit.</param>
internal sealed record Weights(
    int Card = 0, int Talon = 0, int Hidden = 0, int Break = 0, int Seam = 0, int Footing = 0,
    int Clutter = 0, int Inversion = 0, int Blocker = 0, int Knot = 0, int Burial = 0, int Cell = 0,
    int Cramp = 0, int Spread = 0, int WasteLow = 0, int WasteBlocker = 0)
{
    /// <summary>Judge only by the cards that lie face up, as a player must.</summary>
    public bool IsBlind { get; init; }

    /// <summary>Another taste in positions: each weight somewhere between a third of what it was and three times as much.</summary>
    public Weights Varied(int seed)
    {
        var random = (ulong)seed;
        return this with
        {
            Card = Vary(Card),
            Talon = Vary(Talon),
            Hidden = Vary(Hidden),
            Break = Vary(Break),
            Seam = Vary(Seam),
            Footing = Vary(Footing),
            Clutter = Vary(Clutter),
            Inversion = Vary(Inversion),
            Blocker = Vary(Blocker),
            Knot = Vary(Knot),
            Burial = Vary(Burial),
            Cell = Vary(Cell),
            Cramp = Vary(Cramp),
            Spread = Vary(Spread),
            WasteLow = Vary(WasteLow),
            WasteBlocker = Vary(WasteBlocker),
        };

        int Vary(int weight)
        {
            random = Hashing.Mix(random);
            return weight * (50 + (int)(random % 101)) / (50 + (int)((random >> 32) % 101));
        }
    }
}
