namespace Patience.Game.Localization;

/// <summary>Where the player picked a language.</summary>
public enum LanguageChangeOrigin
{
    OPTIONS = 0,
    STARTUP_POPUP = 1,
}
