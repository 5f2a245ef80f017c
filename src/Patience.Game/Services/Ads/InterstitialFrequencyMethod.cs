namespace Patience.Game.Services;

/// <summary>How it is decided whether a change of deal gets an ad. Any other number acts as the standard interval.</summary>
public enum InterstitialFrequencyMethod
{
    STANDARD_INTERVAL = 0,
    RANDOM_CHANCE = 1,
    WIN_ALWAYS_LOSE_NEVER = 2,
    WIN_ALWAYS_LOSE_50_50 = 3,
}
