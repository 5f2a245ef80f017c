namespace Patience.Game.Screens;

/// <summary>Tells the player one thing, and closes.</summary>
public sealed class MessagePopupUiManager(LocalizationText message, string icon) : DialogWindow
{
    protected override Node Build() => Message(icon, Palette.TealLight, message, CloseSelf);
}
