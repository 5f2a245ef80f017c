namespace Patience.Game.Theme;

/// <summary>A strip of choices of which exactly one is selected: the tabs of a window, or the values of an option.</summary>
public sealed class Tabs : Row
{
    private static readonly Box SelectedBox = new(Palette.TealMid, Metrics.Corner - 5);
    private static readonly ButtonLook SelectedLook = new(SelectedBox, SelectedBox, SelectedBox, SelectedBox);

    private readonly List<(Button Button, Label Label)> _tabs = [];

    public Tabs(IEnumerable<LocalizationText> names, Action<int> onSelect, int selected)
    {
        (Spacing, Padding, Background, PreferredHeight) = (6, 6, Boxes.Well, Metrics.LineHeight);
        IsMirrored = !Texts.LanguageSetup.IsLeftToRight;
        foreach (var (index, name) in names.Index())
        {
            var label = Text(name, Lettering.Value with { Size = 38, Wraps = true });
            _tabs.Add((Add(new Button(() => onSelect(Selected = index)).With(label).Padded(12, 2).Flexible()), label));
        }
        Selected = selected;
    }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (button, label)) in _tabs.Index())
            {
                button.Look = index == value ? SelectedLook : ButtonStyle.OnLight.Look;
                label.Color = index == value ? Palette.Cream : Palette.Teal;
            }
        }
    }
}
