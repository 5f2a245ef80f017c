namespace Patience.Game.Screens;

/// <summary>One line of the options screen. It never keeps a value of its own: it shows what the options say.</summary>
public sealed class OptionsLineUIConnector : Stack
{
    private const float ChoicesWidth = 390;

    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    private Action? _showValue;

    public OptionsLineUIConnector(OptionLine line, SKColor color)
    {
        var title = Text(line.Title, (Lettering.Body with { Size = 38, Weight = FontWeight.Bold }).AtStart);
        var description = line.Description is { } text ? Text(text, (Lettering.Note with { Size = 30 }).AtStart) : null;
        Node[] cells = [Medallion(line.Icon, color, 76), Column(title, description).Spaced(0).Justified(Alignment.Center).Flexible()];
        Add<Node>(line switch
        {
            OptionLine.Link link => LineButton(link.Follow, [.. cells, Chevron()]),
            OptionLine.OnOff onOff => LineButton(onOff.Clicked ?? (() => _options.ChangeOption(onOff.Option)), [.. cells, SwitchOf(onOff)]),
            OptionLine.Choice choice => Line([.. cells, TabsOf(choice.Values)]),
            _ => throw new ArgumentOutOfRangeException(nameof(line), line, "Not a kind of option line."),
        });
        Refresh();
    }

    public void Refresh() => _showValue?.Invoke();

    private static Image Chevron() => Icon(Texts.LanguageSetup.IsLeftToRight ? "forward" : "back", Palette.TealLight, 44);

    private Switch SwitchOf(OptionLine.OnOff line)
    {
        var shown = new Switch { IsHitTestable = false };
        _showValue = () => shown.IsOn = _options.IsOn(line.Option) != line.IsInverted;
        return shown;
    }

    private Tabs TabsOf(IReadOnlyList<OptionValue> values)
    {
        var tabs = new Tabs(values.Select(value => value.Face), index => values[index].Choose(), selected: 0).Sized(ChoicesWidth, 76);
        _showValue = () => tabs.Selected = values.TakeWhile(value => !value.IsChosen()).Count();
        return tabs;
    }
}
