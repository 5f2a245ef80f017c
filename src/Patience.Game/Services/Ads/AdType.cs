namespace Patience.Game.Services;

/// <summary>The two formats of full-screen ad.</summary>
public enum AdType
{
    INTERSTITIAL = 0,
    REWARDED = 1,
}
