/*
 * Turns an OptionLine into a clickable row whose layout follows from the line's class. SwitchOf
 * and TabsOf each leave behind a delegate that copies the option's present state into the control,
 * and Refresh runs it, so Refresh has to be called after options change elsewhere.
 */
namespace Patience.Game.Screens;

/// <summary>One line of the options screen. It never keeps a value of its own: it shows what the options say.</summary>
public sealed class OptionsLineUIConnector : Stack
{
    private const float ChoicesWidth = 390;

    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    /// <summary>
    /// Stays null for a link, which has no value to show, and Refresh then does nothing.
    /// </summary>
    private Action? _showValue;

    public OptionsLineUIConnector(OptionLine line, SKColor color)
    {
        var title = Text(line.Title, (Lettering.Body with { Size = 38, Weight = FontWeight.Bold }).AtStart);
        var description = line.Description is { } text ? Text(text, (Lettering.Note with { Size = 30 }).AtStart) : null;
        var icon = Medallion(line.Icon, color, 76);
        Add<Node>(line switch
        {
            OptionLine.Link link => LineButton(link.Follow, icon, Words(title, description), Chevron()),
            OptionLine.OnOff onOff => LineButton(() => Toggle(onOff), icon, Words(title, description), SwitchOf(onOff)),
            // The values leave too little room for a description beside them.
            OptionLine.Choice choice => Line(icon, Words(Row(title.Flexible(), TabsOf(choice.Values)), description).Spaced(6)),
            _ => throw new ArgumentOutOfRangeException(nameof(line), line, "Not a kind of option line."),
        });
        Refresh();
    }

    public void Refresh() => _showValue?.Invoke();

    private static Image Chevron() => Icon(Texts.LanguageSetup.IsLeftToRight ? "forward" : "back", Palette.TealLight, 44);

    private static Column Words(Node title, Label? description) =>
        Column(title, description).Spaced(0).Justified(Alignment.Center).Flexible();

    /// <summary>
    /// A Clicked handler replaces the plain change of option, so it has to make the change itself.
    /// </summary>
    private void Toggle(OptionLine.OnOff line)
    {
        if (line.Clicked is { } clicked) clicked();
        else _options.ChangeOption(line.Option);
    }

    private Switch SwitchOf(OptionLine.OnOff line)
    {
        // Takes no clicks of its own, so that the button around the whole line handles them.
        var shown = new Switch { IsHitTestable = false };
        // Inverted lines show the opposite: RIGHT_HANDED on gives true != true, so the left-handed
        // switch is off.
        _showValue = () => shown.IsOn = _options.IsOn(line.Option) != line.IsInverted;
        return shown;
    }

    private Tabs TabsOf(IReadOnlyList<OptionValue> values)
    {
        var tabs = new Tabs(values.Select(value => value.Face), index => values[index].Choose(), selected: 0).Sized(ChoicesWidth, 76);
        // Counts the values before the first chosen one, which is its index: with the third in
        // force, two are passed and tab 2 is selected.
        _showValue = () => tabs.Selected = values.TakeWhile(value => !value.IsChosen()).Count();
        return tabs;
    }
}
