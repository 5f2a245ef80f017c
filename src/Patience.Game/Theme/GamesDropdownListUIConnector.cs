/*
 * Shows the current variant's name on a line button and, when clicked, opens a list of the offered
 * variants over the rest of the window. Open builds that list anew each time from the offered
 * types and hangs it on the enclosing window. A pick, a click beside the list, a stage resize or
 * the control being disabled all end in Close.
 */
namespace Patience.Game.Theme;

/// <summary>Names the variant that a window shows, and drops down a list of the others to choose from.</summary>
public sealed class GamesDropdownListUIConnector : Stack
{
    private const float MostListHeight = 900;

    private readonly IReadOnlyList<SolitaireType> _offered;
    private readonly Action<SolitaireType> _onPick;
    private readonly Label _chosenName = Text(Lettering.Heading with { Size = 42 });
    private readonly Image _arrow = Icon("down", Palette.TealMid, 44);
    private SolitaireType _current;
    private Backdrop? _openList;

    public GamesDropdownListUIConnector(SolitaireType current, IReadOnlyList<SolitaireType> offered, Action<SolitaireType> onPick)
    {
        (_current, _offered, _onPick, PreferredHeight) = (current, offered, onPick, Metrics.LineHeight);
        BrivelCommon.SetTextField(_chosenName, Texts.LongGameNameText(current, shortName: true));
        Add(LineButton(Open, new Node().Wide(44), _chosenName.Flexible(), _arrow).Padded(28, 0).Named("games-dropdown"));
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        var rows = _offered.Select(RowFor).ToList();
        var scroll = Scroll(Column(rows).Spaced(0));
        var list = Column(scroll).Padded(10).Backed(Boxes.Line with { Shadow = Palette.Shadow, ShadowBlur = 24 });

        // The list belongs to the window, so that it lies over the lines that follow this one and nothing clips it.
        Node window = this;
        while (window is not AbstractUiWindow) window = window.Parent!;
        // The climb above needs an AbstractUiWindow among the ancestors. The list ignores layout
        // because its place is set by hand below.
        _openList = window.Add(new Backdrop(SKColors.Transparent, Close).With(list.Set(node => node.IgnoresLayout = true)));

        var corner = window.LocalPoint(new(PixelBounds.Left, PixelBounds.Bottom)) + new Vector2(0, 6);
        // Room is what remains under the button, capped at 900: a window 1000 high with the corner
        // at 500 leaves 1000 - 500 - 36 = 464. A shorter list keeps its measured height.
        var room = Math.Min(MostListHeight, window.Size.Y - corner.Y - Metrics.Margin);
        list.Place(SKRect.Create(corner.X, corner.Y, Size.X, Math.Min(room, list.Measure(Size.X).Y)));
        // RowFor names each row after its type, which is what this search relies on; a current
        // type that is not offered reveals nothing.
        if (rows.Find(row => row.Name == _current.ToString()) is { } currentRow) scroll.Reveal(currentRow);
        _arrow.Rotation = 180;
        // The place was worked out for the present size, so a resize closes the list.
        Stage.Resized += Close;
    }

    /// <summary>
    /// Also runs before any list was opened, when there is nothing to destroy and removing the
    /// absent handler does nothing.
    /// </summary>
    private void Close()
    {
        _openList?.Destroy();
        _arrow.Rotation = 0;
        Stage.Resized -= Close;
    }

    private Button RowFor(SolitaireType type)
    {
        var name = Text(Texts.LongGameNameText(type, shortName: true), Lettering.Value);
        return Button(name, () => Pick(type), type == _current ? ButtonStyle.HighlightedLine : ButtonStyle.OnLight)
            .Padded(Metrics.Gap, 0).Tall(Metrics.LineHeight).Named(type.ToString());
    }

    private void Pick(SolitaireType type)
    {
        // The list is closed and the new choice stored before the callback runs, so the callback
        // meets this control already up to date.
        Close();
        _current = type;
        BrivelCommon.SetTextField(_chosenName, Texts.LongGameNameText(type));
        _onPick(type);
    }
}
