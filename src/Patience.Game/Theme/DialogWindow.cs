namespace Patience.Game.Theme;

/// <summary>A window that is a cream panel under a teal header, on a veil. A click beside it closes it.</summary>
public abstract class DialogWindow : AbstractUiWindow
{
    protected virtual float LandscapeWidth => Metrics.LandscapeDialogWidth;

    /// <summary>False where a stray click would count as the player's answer.</summary>
    protected virtual bool ClosesOnClickBeside => true;

    private float DialogWidth => IsPortrait ? Metrics.PortraitDialogWidth : LandscapeWidth;

    /// <summary>The title bar, with the cross that closes the window and perhaps a button in the other corner.</summary>
    protected Node Header(LocalizationText title, Node? corner = null) => Header(Text(title, Lettering.Title), corner);

    /// <summary>A title bar that also names what the window is about: beneath the title, or after it where there is room.</summary>
    protected Node Header(LocalizationText title, LocalizationText subject) => IsPortrait
        ? Header(Column(Text(title, Lettering.Title with { Size = 46 }),
            Text(subject, Lettering.Value with { Size = 32, Color = Palette.GoldLight }))
            .Spaced(0).Justified(Alignment.Center))
        : Header(Texts.Plain($"{title} - {subject}"));

    protected Node Header(Node title, Node? corner = null)
    {
        var cross = IconButton("close", CloseSelf, ButtonStyle.OnDark);
        var fill = new Box(Palette.Teal, Metrics.DialogCorner);
        // The bar is rounded above only: its square lower half is a panel of its own.
        var lowerHalf = new Node().Spanning(Anchor.BottomLeft, Anchor.Right)
            .Backed(new Box(Palette.Teal) { Lip = Palette.Gold, LipHeight = 5 });
        return Row(lowerHalf, corner ?? new Node().Wide(cross.Size.X), title.Flexible(), cross)
            .Padded(new Insets(22, 0, 22, 5)).Spaced(Metrics.SmallGap).Tall(Metrics.HeaderHeight).Backed(fill);
    }

    /// <summary>A wide window, as tall as its content or the screen.</summary>
    protected Node Dialog(Node header, params IEnumerable<Node?> body) => Present(Panel(header, body).Wide(DialogWidth));

    /// <summary>A wide window that keeps one height whatever it shows: for tabs, and lists that change.</summary>
    protected Node TallDialog(Node header, params IEnumerable<Node?> body) =>
        Present(Panel(header, body).Sized(DialogWidth, IsPortrait ? 1760 : 1100));

    /// <summary>A small window, as wide in landscape as in portrait; the header is optional.</summary>
    protected Node Popup(Node? header, params IEnumerable<Node?> body) => Present(Panel(header, body).Wide(Metrics.PopupWidth));

    /// <summary>A popup that says one thing under an icon.</summary>
    protected Node Message(string icon, SKColor color, LocalizationText text, Action onClose) => Popup(
        header: null,
        Medallion(icon, color, Metrics.EmblemSize),
        Stack(Text(text, Lettering.Question)).Padded(0, Metrics.SmallGap),
        Button(Texts.Close, onClose));

    protected Button CloseButton() => Button(Texts.Close, CloseSelf, ButtonStyle.Secondary).Wide(480);

    /// <summary>Keeps the window unseen for a while, and deaf to clicks that were not meant for it, then fades it in.</summary>
    protected void FadeInAfter(float seconds)
    {
        if (IsReopening) return;
        (Opacity, IsInteractable) = (0, false);
        Run(Wait.Seconds(seconds), then: () =>
        {
            IsInteractable = true;
            Run(Tween.Fade(this, to: 1, Metrics.FadeSeconds));
        });
    }

    private static Column Panel(Node? header, IEnumerable<Node?> body) =>
        Column(header, Column(body).Padded(new Insets(Metrics.Margin, header is null ? 56 : 28, Metrics.Margin, 30)).Flexible())
            .Spaced(0).Backed(Boxes.Dialog).Set(panel => panel.IsHitTarget = true);

    private Backdrop Present(Node panel)
    {
        var backdrop = new Backdrop(Palette.Veil, ClosesOnClickBeside ? CloseSelf : null).Padded(26).With(panel);
        if (!IsReopening) Run(Tween.Over(Metrics.QuickSeconds, t => panel.Opacity = t, Ease.Out));
        return backdrop;
    }
}
