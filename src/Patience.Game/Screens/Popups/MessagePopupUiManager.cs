namespace Patience.Game.Screens;

/// <summary>Tells the player one thing, and closes.</summary>
/// <param name="closesOnClickBeside">False for a warning that is told once, which a click meant for the table must not hide.</param>
public sealed class MessagePopupUiManager(LocalizationText message, string icon, bool closesOnClickBeside = true) : DialogWindow
{
    protected override bool ClosesOnClickBeside => closesOnClickBeside;

    protected override Node Build() => Message(icon, Palette.TealLight, message, CloseSelf);
}
