namespace Patience.Tools.Deals;

/// <summary>What each flaw of a position adds to its cost.</summary>
internal sealed record Weights
{
    /// <summary>Judge only by the cards that lie face up, as a player must.</summary>
    public bool IsBlind { get; init; }

    /// <summary>A card on the table.</summary>
    public int Card { get; init; }

    /// <summary>A card in the stock or the waste.</summary>
    public int Talon { get; init; }

    /// <summary>A face-down card; in the slot games, each card that a card keeps out of reach.</summary>
    public int Hidden { get; init; }

    /// <summary>A card on one that it could not have been played on.</summary>
    public int Break { get; init; }

    /// <summary>A card that fits the one beneath but cannot move with it (Spider's mixed suits).</summary>
    public int Seam { get; init; }

    /// <summary>A pile that does not start with a king.</summary>
    public int Footing { get; init; }

    /// <summary>A pile in use. Each break in it adds less than the last, which draws the search to nearly clear piles.</summary>
    public int Clutter { get; init; }

    /// <summary>A card somewhere above a lower one.</summary>
    public int Inversion { get; init; }

    /// <summary>A card somewhere above a lower one of its suit.</summary>
    public int Blocker { get; init; }

    /// <summary>A card in the same pile as one that it could be played on, but not on it.</summary>
    public int Knot { get; init; }

    /// <summary>A card above one that a foundation is waiting for.</summary>
    public int Burial { get; init; }

    /// <summary>A cell in use.</summary>
    public int Cell { get; init; }

    /// <summary>Having no empty pile.</summary>
    public int Cramp { get; init; }

    /// <summary>Each rank between the highest foundation and the lowest.</summary>
    public int Spread { get; init; }

    /// <summary>In a waste that will not come round at will, each rank that a card is below the king.</summary>
    public int WasteLow { get; init; }

    /// <summary>In such a waste, a card above a lower one of its suit.</summary>
    public int WasteBlocker { get; init; }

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
