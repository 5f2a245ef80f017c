namespace Patience.Game.Theme;

/// <summary>A strip of choices of which exactly one is selected: the tabs of a window, or the values of an option.</summary>
public sealed class Tabs : Row
{
    private static readonly Box SelectedBox = new(Palette.TealMid, Metrics.Corner - 5);
    private static readonly ButtonLook SelectedLook = new(SelectedBox, SelectedBox, SelectedBox, SelectedBox);

    private readonly List<(Button Button, Node Face)> _tabs = [];

    public Tabs(IEnumerable<LocalizationText> names, Action<int> onSelect, int selected)
        : this(names.Select(Caption), onSelect, selected) { }

    /// <param name="faces">What stands on each tab: a <see cref="Caption"/> or an icon.</param>
    public Tabs(IEnumerable<Node> faces, Action<int> onSelect, int selected)
    {
        (Spacing, Padding, Background, PreferredHeight) = (6, 6, Boxes.Well, Metrics.LineHeight);
        IsMirrored = !Texts.LanguageSetup.IsLeftToRight;
        foreach (var (index, face) in faces.Index())
        {
            _tabs.Add((Add(new Button(() => onSelect(Selected = index)).With(face).Padded(12, 2).Flexible()), face));
        }
        Selected = selected;
    }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (button, face)) in _tabs.Index())
            {
                button.Look = index == value ? SelectedLook : ButtonStyle.OnLight.Look;
                var ink = index == value ? Palette.Cream : Palette.Teal;
                if (face is Label label) label.Color = ink;
                else if (face is Image icon) icon.Tint = ink;
            }
        }
    }

    public static Label Caption(LocalizationText name) => Text(name, Lettering.Value with { Size = 38, Wraps = true });
}
