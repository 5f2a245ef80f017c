namespace Patience.Tools.Deals;

/// <summary>Some taps on the stock, then a card from one place to another. Each puzzle numbers its own cards and places.</summary>
internal readonly record struct Step(byte Card, byte From, byte To, byte Taps)
{
    /// <summary>A tap on the stock that cannot be made up for later, and so begins the search's next stage.</summary>
    public static readonly Step Deal = new(byte.MaxValue, 0, 0, 0);

    public bool IsDeal => Card == byte.MaxValue;

    public static Step Of(int card, int from, int to, int taps = 0) => new((byte)card, (byte)from, (byte)to, (byte)taps);
}
