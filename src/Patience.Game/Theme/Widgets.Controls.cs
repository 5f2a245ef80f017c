namespace Patience.Game.Theme;

public static partial class Widgets
{
    /// <summary>A button with a label, and perhaps an icon before it.</summary>
    public static Button Button(LocalizationText text, Action onClick, ButtonStyle? style = null, string? icon = null)
    {
        style ??= ButtonStyle.Primary;
        var content = Row(icon is null ? null : Icon(icon, style.Ink), Text(text, Lettering.OnButton.In(style.Ink)));
        return Button(content.Spaced(16).Justified(Alignment.Center), onClick, style)
            .Padded(new Insets(32, 0, 32, ButtonStyle.LipHeight)).Tall(Metrics.ButtonHeight);
    }

    /// <summary>A button around any content.</summary>
    public static Button Button(Node content, Action onClick, ButtonStyle style) =>
        new Button(onClick) { Look = style.Look }.With(content);

    /// <summary>A round button with an icon alone, named after the icon.</summary>
    public static Button IconButton(string icon, Action onClick, ButtonStyle style, float size = 88) =>
        Button(Icon(icon, style.Ink, size * 0.56f), onClick, style.Rounded).Sized(size).Named(icon)
            .Padded(new Insets(0, 0, 0, style.Look.Normal?.LipHeight ?? 0));

    /// <summary>A line of a list that can be clicked.</summary>
    public static Button LineButton(Action onClick, params IEnumerable<Node?> cells) =>
        Button(Row(cells), onClick, ButtonStyle.Line).Padded(28, 18);

    /// <summary>A line that ends in a switch. A click anywhere on it asks for the change, and the switch shows the outcome.</summary>
    public static Button SwitchLine(Func<bool> isOn, Action change, params IEnumerable<Node?> cells)
    {
        var shown = new Switch { IsOn = isOn(), IsHitTestable = false };
        return LineButton(Change, [.. cells, shown]);

        void Change()
        {
            change();
            shown.IsOn = isOn();
        }
    }

    /// <summary>A line to type in, whose Enter key submits it.</summary>
    public static TextField Field(string text, Action onSubmit) => new TextField
    {
        // Far more than any valid entry, so that one that is too long is refused rather than cut short.
        MaxLength = 200,
        Text = text,
        FontSize = 56,
        Color = Palette.Ink,
        SelectionColor = Palette.GoldLight,
        Culture = Texts.LanguageSetup.Culture,
        Background = Boxes.Line with { Border = Palette.TealLight, BorderWidth = 4 },
    }.Tall(Metrics.ButtonHeight + Metrics.SmallGap).Set(field => field.Submitted += onSubmit);

    public static Tabs Tabs(IEnumerable<LocalizationText> names, Action<int> onSelect, int selected = 0) =>
        new(names, onSelect, selected);
}
