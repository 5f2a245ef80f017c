namespace Patience.Game.EndGame;

/// <summary>
/// The results of the last win, and how far the end screen has come in showing them. The screen is rebuilt from this
/// whenever its form changes.
/// </summary>
public sealed class EndGameUiData
{
    public required DevIvereveEndGameUiData DevIvereveEndGameUiData { get; init; }
}
