/*
 * Lays out one button per style id in a grid and shows which one is chosen. A click first moves
 * the mark and then reports the id through onPick, while the constructor marks the initial choice
 * without reporting it.
 */
namespace Patience.Game.Screens;

/// <summary>Previews of styles to click, the chosen one framed in gold and ticked.</summary>
public sealed class StylePicker : Stack
{
    private static readonly Box Frame = Boxes.Highlight with { Fill = Palette.GoldLight, BorderWidth = 5 };
    private static readonly ButtonLook ChosenLook = new(Frame, Frame, Frame, Frame);

    private readonly Dictionary<int, Button> _items = [];
    /// <summary>
    /// One tick serves the whole picker, and Mark adds it to whichever item is chosen.
    /// </summary>
    private readonly Node _tick = Medallion("check", Palette.Felt, 64)
        .Backed(new Box(Palette.Felt, Box.Round) { Border = Palette.White, BorderWidth = 4 }).Pinned(Anchor.BottomRight, -4, 4);

    public StylePicker(int columns, IEnumerable<int> ids, Func<int, Node> preview, int chosenId, Action<int> onPick)
    {
        foreach (var id in ids)
        {
            // Mark returns the id it was given, so the mark has moved before onPick runs.
            _items[id] = new Button(() => onPick(Mark(id))).With(preview(id)).Padded(14).Named($"style-{id}");
        }
        Add(Grid(columns, _items.Values).Spaced(Metrics.SmallGap).Set(grid => grid.FillsHeight = true));
        Mark(chosenId);
    }

    private int Mark(int chosenId)
    {
        foreach (var (id, item) in _items) item.Look = id == chosenId ? ChosenLook : ButtonStyle.Line.Look;
        // The id must be among those given to the constructor, or this lookup throws.
        _items[chosenId].Add(_tick);
        return chosenId;
    }
}
