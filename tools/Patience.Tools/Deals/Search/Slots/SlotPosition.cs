namespace Patience.Tools.Deals;

/// <summary>A position of a game whose cards never move on the table: they only leave it.</summary>
internal struct SlotPosition : IPosition
{
    /// <summary>The slots that still hold their card.</summary>
    public ulong Slots;

    public Talon Talon;

    /// <summary>The rank on top of the foundation, where that matters.</summary>
    public int FoundationRank;

    public ulong Hash { get; set; }

    public int Cost { get; set; }

    public readonly bool IsWon => Slots == 0;
}
