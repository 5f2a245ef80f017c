/*
 * Switches the game's language and keeps what tells a player's choice from the device's. After
 * ChangeLanguage, a new device language is followed only on a first run or when the options
 * started from defaults.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    public void ChangeLanguage(Language language, LanguageChangeOrigin origin)
    {
        // An answer to the startup popup goes on even if the language stays the same, so that it
        // still counts as a manual choice.
        if (origin != LanguageChangeOrigin.STARTUP_POPUP && language == _options.Language) return;

        var previous = _options.Language;
        // Must be read before the switch, while the default name is still in the old language.
        var hasDefaultName = !GameManagerData.WasChangeNameSuggested && PlayerName == Texts.DefaultPlayerNameInCurrentLanguage;
        _options.ChangeLanguageOption(language);
        UiManager.SetLanguage();
        if (hasDefaultName) GameManagerData.PlayerName = Texts.DefaultPlayerNameInCurrentLanguage;
        GameManagerData.DidPlayerChangedLanguageManually = true;
        WindowManager.RebuildOpenWindows();
        Analytics.SendLanguageChangedEvent(previous, language, origin);
    }

    private DeviceLanguage DeviceLanguage => DeviceLanguage.Of(Stage.Machine.Locale, _isFirstAppRun);

    /// <summary>Until the player chooses a language, a change of the system's language is followed.</summary>
    private bool ShouldFollowDeviceLanguage()
    {
        if (_isFirstAppRun || _options.StartedFromDefaults) return true;
        // Codes are compared after DeviceLanguage.Of has merged them: nb and nn both become "no",
        // so going between them is no change.
        return !_isNewRecord && !GameManagerData.DidPlayerChangedLanguageManually
            && GameManagerData.PreviousOSLanguageCode != DeviceLanguage.Name;
    }

    private void InitAppLanguage()
    {
        _startupLanguagePopup = DeviceLanguage.Question;
        _options.ChangeLanguageOption(DeviceLanguage.Language);
    }

    private void RememberDeviceLanguage()
    {
        GameManagerData.PreviousOSLanguage = (int)DeviceLanguage.Language;
        GameManagerData.PreviousOSLanguageCode = DeviceLanguage.Name;
    }
}
