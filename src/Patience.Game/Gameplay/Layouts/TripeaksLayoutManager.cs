/*
 * Places the cells from a fixed table of rows and columns, and measures the stock from one of
 * those cells and the foundation from the stock.
 */
namespace Patience.Game.Gameplay;

/// <summary>Tripeaks: three peaks on a base of ten cards, with the stock and a fanned foundation beneath.</summary>
public sealed class TripeaksLayoutManager(BaseGameRules rules, LayoutInputs inputs) : BaseLayoutManager(rules, inputs)
{
    private const int COLUMNS = 10;
    private const float ROW_STEP = 0.37f;
    private const float HEIGHT_IN_CARDS = 3.61f;

    private static readonly float[][] ColumnsByRow =
    [
        [1.5f, 4.5f, 7.5f],
        [1, 2, 4, 5, 7, 8],
        [0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f, 8.5f],
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
    ];

    /// <summary>
    /// Flattens the rows so that a cell's id is its index: 0 to 2 are the peaks, 18 to 27 the base.
    /// Static fields are initialised in written order, so this must stay below ColumnsByRow.
    /// </summary>
    private static readonly (int Row, float Column)[] Slots =
        [.. ColumnsByRow.SelectMany((columns, row) => columns.Select(column => (row, column)))];

    protected override float VerticalMargin => 0.02f;

    /// <summary>
    /// Cells 7 and 4 lie in the second row at columns 7 and 2, which mirror each other across the
    /// ten columns.
    /// </summary>
    protected override Vector2 StockPosition =>
        GetCellPosition(IsRightHanded ? 7 : 4) + new Vector2(0, CardWidth * (IsPortrait ? 4 : 2.9f));

    private float PeaksY => AreaTop + Height * (IsPortrait ? 0.42f : 0.5f) - 1.5f * CardHeight;

    /// <summary>
    /// In portrait the huge second value leaves the width alone to decide.
    /// </summary>
    protected override float CalculateCardWidth() =>
        Math.Min(FitAcross(COLUMNS, WidthSpan.Full), IsPortrait ? float.MaxValue : FitDown(HEIGHT_IN_CARDS, 1 - 2 * VerticalMargin));

    protected override Vector2 GetCellPosition(int id) =>
        new(CentredX(Slots[id].Column, COLUMNS), PeaksY + ROW_STEP * CardHeight * Slots[id].Row);

    protected override Vector2 GetFoundationPosition(int id) => StockPosition - new Vector2(Hand * 1.2f * CardWidth, 0);
    protected override Vector2 GetCardOffsetInFoundation(int index) => new(-Hand * 0.11f * CardWidth * index, 0);
}
