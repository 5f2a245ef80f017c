using System.Runtime.CompilerServices;

namespace Patience.Tools.Deals;

/// <summary>
/// A position of a game that builds on piles. Each card names the one beneath it, so a group of any size moves by changing one link.
/// </summary>
internal struct PilePosition : IPosition
{
    public const int MaxCards = 104;
    public const int MaxPiles = 10;

    /// <summary>Stands for the table: beneath a pile's lowest card, and on top of an empty pile or cell.</summary>
    public const byte Nothing = MaxCards;

    public PerCard Beneath;
    public PerPile<byte> Top;
    public PerPile<short> PileCost;
    public PerSlot Cells;

    /// <summary>The number of cards on each foundation; those of one suit stand side by side.</summary>
    public PerSlot Heights;

    public Talon Talon;

    /// <summary>The face-down cards of the piles.</summary>
    public ulong Hidden;

    /// <summary>The faces that some foundation takes next.</summary>
    public ulong Wanted;

    /// <summary>The sum of a key for each card and what it lies on.</summary>
    public ulong Links;

    public int WasteCost;

    /// <summary>Taps made on a stock that comes round at will.</summary>
    public short Taps;

    public byte CardsLeft;

    public ulong Hash { get; set; }

    public int Cost { get; set; }

    public readonly bool IsWon => CardsLeft == 0;

    [InlineArray(MaxCards)]
    public struct PerCard
    {
        private byte _first;
    }

    [InlineArray(MaxPiles)]
    public struct PerPile<T>
    {
        private T _first;
    }

    [InlineArray(8)]
    public struct PerSlot
    {
        private byte _first;
    }
}
