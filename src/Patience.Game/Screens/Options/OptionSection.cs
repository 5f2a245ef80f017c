namespace Patience.Game.Screens;

/// <summary>A category of the options table. Its colour is that of its icons.</summary>
public sealed record OptionSection(LocalizationText? Title, SKColor Color, params IReadOnlyList<OptionLine> Lines)
{
    /// <summary>False where the edition has none of the games that the category is about.</summary>
    public bool IsOffered { get; init; } = true;
}
