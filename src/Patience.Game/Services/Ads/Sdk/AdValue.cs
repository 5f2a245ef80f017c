namespace Patience.Game.Services;

/// <summary>What an ad has earned, in millionths of its currency.</summary>
public sealed record AdValue(long Micros, string? CurrencyCode, string Precision)
{
    public double Amount => Micros / 1e6;
}
