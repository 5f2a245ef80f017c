/*
 * Offers a number field, filled in with the next numbered game to play, and a play button. Both
 * lead to PlayClicked, which either requests the game or opens the invalid-number window.
 */
using System.Globalization;
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Game.Screens;

/// <summary>Asks for a deal number and deals that deal of the variant being played.</summary>
public sealed class NumberedGameIdUiManager : DialogWindow
{
    private readonly TextField _number;

    public NumberedGameIdUiManager() =>
        _number = Field(GameManager.GameManagerData.NextNumberedGameIdToPlay.ToString(CultureInfo.InvariantCulture), PlayClicked);

    /// <summary>
    /// Decides whether Build adds the note that some deals cannot be solved; Freecell and Memory
    /// variants go without it.
    /// </summary>
    private bool MayBeUnwinnable =>
        GameManager.CurrentGameData.SolitaireType is not (CLASSIC_FREECELL or MEDIUM_FREECELL or EASY_FREECELL or MEMORY or EASY_MEMORY);

    protected override Node Build() => Popup(
        Header(Texts.NumberedGame),
        Text(Texts.EnterNumberedGame),
        _number,
        MayBeUnwinnable ? Text(Texts.NotAllNumberedGamesAreSolvable, Lettering.Note) : null,
        Button(Texts.PlayButton, PlayClicked, icon: "play"));

    private void PlayClicked()
    {
        // Empty, non-numeric or overflowing text fails to parse, and 0 parses but falls below the
        // range, so all end in the same window.
        var isValid = int.TryParse(_number.Text, CultureInfo.InvariantCulture, out var number)
            && number is >= 1 and <= Constants.MAXIMUM_SEED_NUMBER;
        if (isValid) GameManager.StartGameRequested(GameStartupData.SetNumberedGame(number));
        else WindowManager.OpenWindow(WindowType.INVALID_NUMBERED_GAME);
    }
}
