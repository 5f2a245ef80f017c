namespace Patience.Tools.Deals;

/// <summary>Stock and waste together. Their order never changes, so a set of the cards left and a cursor describe both.</summary>
internal struct Talon(int count)
{
    /// <summary>The cards left, by their place in the order of drawing. Those before the cursor are the waste.</summary>
    public ulong Cards { get; private set; } = FirstBits(count);

    public byte Redeals { get; private set; }

    private byte _cursor;

    public readonly ulong Waste => Cards & FirstBits(_cursor);

    public readonly ulong Stock => Cards & ~FirstBits(_cursor);

    /// <summary>The waste's top card, or -1.</summary>
    public readonly int Top => 63 - BitOperations.LeadingZeroCount(Waste);

    public readonly bool CanTap(int redealsAllowed) => Stock != 0 || (Cards != 0 && Redeals < redealsAllowed);

    /// <summary>Draws up to <paramref name="count"/> cards, or turns the waste back when the stock is empty.</summary>
    public void Tap(int count)
    {
        var stock = Stock;
        if (stock == 0)
        {
            _cursor = 0;
            Redeals++;
        }

        for (; count > 0 && stock != 0; count--, stock &= stock - 1)
        {
            _cursor = (byte)(BitOperations.TrailingZeroCount(stock) + 1);
        }
    }

    /// <summary>Removes the waste's top card and gives it.</summary>
    public int Take()
    {
        var top = Top;
        Cards &= ~(1UL << top);
        return top;
    }

    private static ulong FirstBits(int count) => count == 64 ? ulong.MaxValue : (1UL << count) - 1;
}
