/*
 * Checks a name for length first and then for forbidden characters, and returns the first
 * objection as a text to show.
 */
using static Patience.Game.Foundations.Constants;

namespace Patience.Game.Screens;

/// <summary>Which names may enter the leaderboard.</summary>
public static class PlayerNameRules
{
    /// <summary>
    /// These names are excused from the minimum length only, whatever the current language; the
    /// other checks still apply.
    /// </summary>
    private static readonly string[] EasternDefaultNames =
        [.. new[] { Language.CHINESE, Language.JAPANESE, Language.KOREAN }.Select(BaseLocalization.DefaultPlayerNameForLanguage)];

    /// <summary>Why a name is refused; null when it is accepted.</summary>
    public static LocalizationText? Refusal(string name, BaseLocalization texts)
    {
        if (name.Length > MAX_PLAYER_NAME_LENGTH) return texts.TheNameIsTooLongText(MAX_PLAYER_NAME_LENGTH);

        var shortest = texts.EasternLanguage ? MIN_PLAYER_NAME_LENGTH_FOR_FAR_EAST_LANGUAGES : MIN_PLAYER_NAME_LENGTH;
        if (name.Length < shortest && !EasternDefaultNames.Contains(name)) return texts.TheNameIsTooShortText(shortest);

        // Only the first forbidden character is named, so a name with several is refused once for
        // each.
        var forbidden = name.IndexOfAny([.. PLAYER_NAME_FORBIDDEN_CHARACTERS]);
        return forbidden < 0 ? null : texts.IsNotAllowedInTheNameText(name[forbidden]);
    }
}
