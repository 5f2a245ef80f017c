namespace Patience.Game.Localization;

/// <summary>The question to ask at start-up when the system's language leaves the choice open.</summary>
public enum StartupLanguagePopup
{
    DONT_SHOW = 0,
    HINDI_OR_ENGLISH = 1,
    SERBIAN_OR_CROATIAN = 2,
}
