/*
 * Builds the new-game dialog for the variant on the table, with the top menu, a picture of the
 * game's family and the buttons that start, restart or explain it. The buttons only send requests
 * to GameManager and UiManager, which carry them out.
 */
namespace Patience.Game.Screens;

/// <summary>Deals the variant being played anew or over again, under the menu that leads to the options and the records.</summary>
public sealed class NewGameUIManager : DialogWindow
{
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;

    protected override float LandscapeWidth => 1400;

    private SolitaireType CurrentGame => GameManager.CurrentGameData.SolitaireType;

    protected override Node Build()
    {
        var picture = GroupPictures.Show(GameGroup.Of(CurrentGame).Family, width: 546);
        var buttons = Column(
            Button(Texts.NewGame, StartNewGameClicked, icon: "new-game").Tall(138),
            Button(Texts.Restart, RestartClicked, ButtonStyle.Secondary, "restart"),
            Button(Texts.HowToPlay, DisplayTutorialClicked, ButtonStyle.Secondary, "help"));
        return Dialog(
            Header(Texts.LongGameNameText(CurrentGame)),
            new TopMenuUIManager(),
            Divider(),
            IsPortrait ? Column(picture, buttons) : Row(picture, buttons.Flexible()).Spaced(Metrics.Margin),
            SolvableGamesLine());
    }

    /// <summary>
    /// Vegas variants get a notice in place of the switch, as the choice of solvable deals does not
    /// apply to them. Elsewhere the switch reads the option through a delegate and changes it
    /// through OptionsManager, so no copy is kept here.
    /// </summary>
    private Node SolvableGamesLine() => CurrentGame.IsVegas()
        ? Line(Icon("info", Palette.TealLight), Text(Texts.SolvableGamesNotAvailableForGame, Lettering.Body.AtStart).Flexible())
            .Backed(Boxes.Well)
        : SwitchLine(
            () => _options.OnlySolvableGames,
            () => _options.ChangeOption(OptionType.DEAL_ONLY_SOLVABLE_GAMES),
            Text(Texts.SolvableGamesOnly, Lettering.Body.AtStart).Flexible());

    private void StartNewGameClicked()
    {
        // Counts new deals asked for from this window; a restart is not counted.
        GameManager.GameManagerSnapshotData.TimesGameStartedFromNewGame++;
        GameManager.StartGameRequested(GameStartupData.SetNewGame(CurrentGame));
    }

    private void RestartClicked() => GameManager.StartGameRequested(GameStartupData.SetSavedGame(SaveSlotType.RESTART));

    /// <summary>
    /// Passing false opens the tutorial without the delay, and records this window as where it was
    /// opened from.
    /// </summary>
    private void DisplayTutorialClicked() => UiManager.DisplayTutorial(isAutoDisplayTutorial: false, WindowType);
}
