/*
 * Arranges the cells in rows of a fixed number of columns, with the card size limited by both the
 * height and the width of the table.
 */
namespace Patience.Game.Gameplay;

/// <summary>Memory: a centred grid of cells; matched pairs leave the window.</summary>
public sealed class MemoryLayoutManager(BaseGameRules rules, LayoutInputs inputs, int portraitColumns, int landscapeColumns)
    : BaseLayoutManager(rules, inputs)
{
    public override bool AreCellsVisible => true;

    protected override float VerticalMargin => IsPortrait ? 0 : 0.05f;
    protected override float HorizontalGap => 0.05f;
    protected override float VerticalGap => 0.05f;

    private int Columns => IsPortrait ? portraitColumns : landscapeColumns;
    /// <summary>
    /// Division rounded up, so that a part-filled row counts: 52 cells in 7 columns give 58 / 7,
    /// which is 8 rows.
    /// </summary>
    private int Rows => (Rules.CellsAmount + Columns - 1) / Columns;
    private float GridTop => AreaTop + (IsPortrait ? 0 : (Height - LineStep * Rows) / 2);

    protected override float CalculateCardWidth() =>
        Math.Min(FitDown(Rows + VerticalGap * (Rows - 1), 1 - 2 * VerticalMargin), FitAcross(Columns, WidthSpan.Full));

    protected override Vector2 GetCellPosition(int id)
    {
        var (row, column) = Math.DivRem(id, Columns);
        // A short last row is centred by its own length: of 52 cells in 7 columns, row 7 holds 52
        // - 49 = 3.
        var cardsInRow = Math.Min(Columns, Rules.CellsAmount - row * Columns);
        return new(CentredX(column, cardsInRow), GridTop + LineStep * row);
    }

    protected override Vector2 GetFoundationPosition(int id) => new(-500, 500);
}
