namespace Patience.Game.App;

/// <summary>What plays the part of the ad network in this build.</summary>
public enum AdsMode
{
    None,
    Placeholder,
}
