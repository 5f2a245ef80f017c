namespace Patience.Game.Progress;

/// <summary>Explains the ladder in three sentences.</summary>
public sealed class RudivozIduHelpUIManager : DialogWindow
{
    private const float SecondsBeforeAutoHelp = 0.6f;

    protected override Node Build() => Popup(
        Header(Texts.RudivozIdu),
        Picture("menus/masters-way").Sized(IsPortrait ? 260 : 170),
        // On a dark panel, because the sentences stress their key words in yellow.
        Stack(Text(Texts.RudivozIduHelp.In(FontType.TUTORIAL), Lettering.Body.AtStart with { Size = 38, Color = Palette.Cream }))
            .Padded(Metrics.Margin, 28).Backed(new Box(Palette.TealMid, Metrics.Corner)),
        Button(Texts.Close, CloseSelf));

    protected override void OnOpened() =>
        FadeInAfter(UiManager.RudivozIduUiData is { ShowHelpWithDelay: true } ? SecondsBeforeAutoHelp : 0);
}
