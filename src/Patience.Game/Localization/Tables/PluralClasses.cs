/*
 * Turns a count into a variant name that BaseLocalization tries after the one for the number
 * itself; a file with neither uses the key's plain value.
 */
namespace Patience.Game.Localization;

/// <summary>Sorts a count into the class (zero, one, two, few, many or other) that picks a template's variant.</summary>
public static class PluralClasses
{
    /// <summary>
    /// The first matching row wins, so 1 is "one" under every rule before Romanian's 1 to 19 can
    /// make it "few". EastSlavic 21 leaves 21 and 1 and gives "one", 22 gives "few", but 11 and 12
    /// fall through to "other".
    /// </summary>
    public static string ClassOf(this PluralRule rule, int count) => (rule, count, count % 100, count % 10) switch
    {
        (_, 1, _, _) => "one",
        (PluralRule.Czech, >= 2 and <= 4, _, _) => "few",
        (PluralRule.EastSlavic or PluralRule.Lithuanian or PluralRule.Latvian, _, not 11, 1) => "one",
        (PluralRule.EastSlavic or PluralRule.Polish, _, < 12 or > 14, >= 2 and <= 4) => "few",
        (PluralRule.Slovenian, _, 1, _) => "one",
        (PluralRule.Slovenian, _, 2, _) => "two",
        (PluralRule.Slovenian, _, 3 or 4, _) => "few",
        (PluralRule.Lithuanian, _, < 11 or > 19, >= 2) => "few",
        (PluralRule.Latvian, _, >= 11 and <= 19, _) or (PluralRule.Latvian, _, _, 0) => "zero",
        (PluralRule.Romanian, 0, _, _) or (PluralRule.Romanian, _, >= 1 and <= 19, _) => "few",
        (PluralRule.Hebrew or PluralRule.Arabic, 2, _, _) => "two",
        (PluralRule.Arabic, 0, _, _) => "zero",
        (PluralRule.Arabic, _, >= 3 and <= 10, _) => "few",
        (PluralRule.Arabic, _, >= 11, _) => "many",
        _ => "other",
    };
}
