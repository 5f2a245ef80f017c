namespace Patience.Game.Screens;

/// <summary>Tells the player one thing, and closes.</summary>
public sealed class MessagePopupUiManager(LocalizationText message, string icon) : DialogWindow
{
    protected override Node Build() => Popup(
        header: null,
        Medallion(icon, Palette.TealLight, 132),
        Stack(Text(message, Lettering.Question)).Padded(0, Metrics.SmallGap),
        Button(Texts.Close, CloseSelf));
}
