namespace Patience.Game.App;

public sealed partial class GameManager
{
    /// <summary>Explains a variant at its first deal, and twice reminds a Vegas player that most of its deals cannot be won.</summary>
    private void DisplayGameExplanationIfNeeded()
    {
        var type = CurrentGameData.SolitaireType;
        if (!GameManagerData.WasTutorialShown(type) && !UiManager.ChooseLanguagePopupIsOpen)
        {
            GameManagerData.TutorialShownForSolitaireType(type);
            UiManager.DisplayTutorial(isAutoDisplayTutorial: true, WindowType.IN_GAME);
        }
        else if (type.IsVegas()
            && Constants.NUMBER_OF_VEGAS_DEALS_TO_EXPLAIN_THAT_NOT_ALL_GAMES_SOLVABLE
                .Contains(Statistics.StatisticsOf(type).TotalDealt))
        {
            WindowManager.OpenWindow(WindowType.MOST_VEGAS_GAMES_UNSOLVABLE);
        }
    }
}
