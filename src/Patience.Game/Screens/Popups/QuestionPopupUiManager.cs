namespace Patience.Game.Screens;

/// <summary>Asks a yes-or-no question. It closes before it acts, so that the action may open another window.</summary>
public sealed class QuestionPopupUiManager(LocalizationText question, string icon, Action confirmAction) : DialogWindow
{
    /// <summary>A smaller line beneath the question.</summary>
    public LocalizationText? Remark { get; init; }

    /// <summary>Saying yes erases something.</summary>
    public bool IsDestructive { get; init; }

    protected override Node Build() => Popup(
        header: null,
        Medallion(icon, IsDestructive ? Palette.Red : Palette.TealLight, Metrics.EmblemSize),
        Lines(
            Text(question, Lettering.Question with { SizeTagScale = 0.8f }),
            Remark is { } remark ? Text(remark, Lettering.Body.In(Palette.InkSoft)) : null).Padded(0, Metrics.SmallGap),
        EvenRow(
            Button(Texts.No, CloseSelf, ButtonStyle.Secondary),
            Button(Texts.Yes, ConfirmClicked, IsDestructive ? ButtonStyle.Danger : ButtonStyle.Primary)));

    private void ConfirmClicked()
    {
        CloseSelf();
        confirmAction();
    }
}
