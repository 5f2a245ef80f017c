namespace Patience.Game.Localization;

/// <summary>The ways in which languages choose a word's form by a count; a language's file names its own.</summary>
public enum PluralRule
{
    OneOther,
    Czech,
    Polish,
    EastSlavic,
    Slovenian,
    Lithuanian,
    Latvian,
    Romanian,
    Hebrew,
    Arabic,
}
