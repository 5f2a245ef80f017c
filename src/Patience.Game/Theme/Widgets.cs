namespace Patience.Game.Theme;

/// <summary>The words that screens are written in. Every file of the game imports them; this one has the layout.</summary>
public static partial class Widgets
{
    /// <summary>Children side by side, in the language's reading direction.</summary>
    public static Row Row(params IEnumerable<Node?> children) =>
        new Row { Spacing = Metrics.Gap, IsMirrored = !Texts.LanguageSetup.IsLeftToRight }.With(children);

    /// <summary>A row whose children are all equally wide.</summary>
    public static Row EvenRow(params IEnumerable<Node?> children) => Row(children.Select(child => child?.Flexible()));

    public static Column Column(params IEnumerable<Node?> children) => new Column { Spacing = Metrics.Gap }.With(children);

    public static Stack Stack(params IEnumerable<Node?> children) => new Stack().With(children);

    public static Grid Grid(int columns, params IEnumerable<Node?> children) =>
        new Grid(columns) { Spacing = Metrics.Gap }.With(children);

    /// <summary>Equal tiles in rows that run in the language's reading direction.</summary>
    public static Column Tiles(int columns, IEnumerable<Node> tiles, float gap = Metrics.SmallGap) =>
        Column(tiles.Chunk(columns).Select(row => TileRow(columns, row, gap))).Spaced(gap);

    /// <summary>One row of tiles, which keep their width when there are too few to fill it.</summary>
    public static Row TileRow(int columns, Node[] tiles, float gap = Metrics.SmallGap) =>
        EvenRow([.. tiles, .. Enumerable.Range(tiles.Length, columns - tiles.Length).Select(_ => Spacer())]).Spaced(gap);

    /// <summary>Takes up the free room of a row or column.</summary>
    public static Node Spacer() => new Node().Flexible();

    public static Node Divider() => new Node().Tall(3).Backed(new Box(Palette.CreamEdge.Faded(0.6f)));

    /// <summary>Lines one under another, closer together than a column's.</summary>
    public static Column Lines(params IEnumerable<Node?> lines) => Column(lines).Spaced(Metrics.SmallGap);

    /// <summary>Scrolls the content in whatever room its column has left.</summary>
    public static ScrollView Scroll(Node content, bool isHorizontal = false) =>
        new ScrollView(content, isHorizontal).Flexible().Set(view => view.Bar.Color = Palette.TealLight);

    /// <summary>Scrolls a long list, whose rows are made as they come into view.</summary>
    public static LazyList Scroll(IEnumerable<LazyRow> rows, float gap = Metrics.SmallGap) =>
        new LazyList(rows, gap).Flexible().Set(view => view.Bar.Color = Palette.TealLight);

    /// <summary>A line of a list: a row on a white card.</summary>
    public static Row Line(params IEnumerable<Node?> cells) => Row(cells).Padded(28, 18).Backed(Boxes.Line);

    /// <summary>A line that names a figure at its start and gives it at its end.</summary>
    public static Row Line(LocalizationText name, LocalizationText value) =>
        Line(Text(name, Lettering.Body.AtStart).Flexible(), Text(value, Lettering.Value.AtEnd));
}
