/*
 * Asks for a name, checks it with PlayerNameRules and hands it to the game manager in its stored
 * form. The window type decides the route: after a win the name goes to
 * PlayerNameChangedFromEndGameSuggestion, otherwise to SetPlayerNameFromOptions. A refused name
 * opens a message over the window, which stays open for another try.
 */
namespace Patience.Game.Screens;

/// <summary>Takes the player's name for the leaderboard: from the options, or after a win that waits until it is closed.</summary>
public sealed class ChangeNameUiManager : DialogWindow
{
    private const float AfterWinFadeSeconds = 1;

    private readonly TextField _name;
    private Node? _invalidNamePopup;

    public ChangeNameUiManager() => _name = Field(HebrewDefaultName.ToShown(GameManager.PlayerName), UpdateClicked);

    protected override bool ClosesOnClickBeside => false;

    private bool IsAfterWin => WindowType == WindowType.CHANGE_PLAYER_NAME_AFTER_END_GAME;

    protected internal override void OnClosing(CloseReason reason)
    {
        // A dismissal must start the win sequence itself, since no name is handed over that could
        // lead on to it.
        if (IsAfterWin && reason == CloseReason.Dismissed) GameManager.StartGameWonSequence();
    }

    protected override Node Build() =>
        Popup(Header(Texts.ChangeName), Text(Texts.EnterNewName), _name, Button(Texts.Update, UpdateClicked));

    protected override void OnOpened()
    {
        if (IsAfterWin && !IsReopening) Run(Tween.Over(AfterWinFadeSeconds, t => Opacity = t));
    }

    private void UpdateClicked()
    {
        if (PlayerNameRules.Refusal(_name.Text, Texts) is { } refusal)
        {
            OpenInvalidNamePopup(refusal);
            return;
        }

        var name = HebrewDefaultName.ToStored(_name.Text);
        if (IsAfterWin) GameManager.PlayerNameChangedFromEndGameSuggestion(name);
        else GameManager.SetPlayerNameFromOptions(name);
        CloseSelf();
    }

    private void OpenInvalidNamePopup(LocalizationText reason)
    {
        // Takes the keyboard from the name field while the message is up; closing the message
        // gives it back.
        Stage.Keyboard.Focus = null;
        _invalidNamePopup = Add(Message("pencil", Palette.Red, reason, CloseInvalidNamePopup));
    }

    private void CloseInvalidNamePopup()
    {
        _invalidNamePopup?.Destroy();
        _name.Focus();
    }
}
