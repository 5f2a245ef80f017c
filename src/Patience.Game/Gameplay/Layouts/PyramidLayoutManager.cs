/*
 * Places the pyramid's cells by row, each row a third of a card or so below the last, and sets the
 * foundation, waste and stock on a line under them.
 */
namespace Patience.Game.Gameplay;

/// <summary>Pyramid: seven centred rows, with the foundation, the waste and the stock beneath.</summary>
public sealed class PyramidLayoutManager(BaseGameRules rules, LayoutInputs inputs) : BaseLayoutManager(rules, inputs)
{
    private const int ROWS = 7;
    private const float ROW_STEP = 0.33f;
    /// <summary>
    /// The foundation's line starts one card height below where an eighth row would, and is itself
    /// a card high: 7 * 0.33 + 2 = 4.31.
    /// </summary>
    private const float HEIGHT_IN_CARDS = ROWS * ROW_STEP + 2;

    protected override bool HasLargeMargin => false;
    protected override float VerticalMargin => IsPortrait ? 0.01f : 0.03f;
    protected override Vector2 StockPosition => GetFoundationPosition(0) + new Vector2(Hand * 3.2f * CardWidth, 0);
    protected override Vector2 WastePosition => StockPosition - new Vector2(Hand * 1.15f * CardWidth, 0);

    protected override float CalculateCardWidth() =>
        Math.Min(FitAcross(ROWS, WidthSpan.Full), IsPortrait ? float.MaxValue : FitDown(HEIGHT_IN_CARDS, 1 - 2 * VerticalMargin));

    protected override Vector2 GetCellPosition(int id)
    {
        var (row, place) = (0, id);
        // Takes whole rows off the id until the rest fits in one: id 4 becomes 3 in row 1, then 1
        // in row 2, the middle of three.
        while (place > row)
        {
            place -= ++row;
        }
        return new(CentredX(place, row + 1), RowY(row));
    }

    protected override Vector2 GetFoundationPosition(int id) =>
        new(CentreX - Hand * (IsPortrait ? 2 : 1) * ColumnStep, RowY(ROWS) + CardHeight);

    private float RowY(int row) => FirstLine + Height * VerticalMargin + CardHeight * ROW_STEP * row;
}
