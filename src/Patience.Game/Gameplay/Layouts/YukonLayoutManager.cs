/*
 * Places the foundations and piles and sizes the cards to the table's shape: portrait fits just
 * the piles across the full width, while landscape also leaves 1.5 columns for the foundations and
 * measures the piles from that column's x.
 */
namespace Patience.Game.Gameplay;

/// <summary>The Yukon family: foundations over the piles in portrait, in a column at their left in landscape.</summary>
public sealed class YukonLayoutManager(BaseGameRules rules, LayoutInputs inputs) : BaseLayoutManager(rules, inputs)
{
    private const float FOUNDATION_COLUMNS = 1.5f;

    protected override float HorizontalGap => 0.1f;
    protected override float VerticalMargin => IsPortrait ? 0 : IsWide ? 0.04f : 0.02f;

    private WidthSpan Span => WidthSpan.Inset(IsPortrait ? 0 : IsWide ? 0.1f : 0.2f);
    private float FoundationColumnX => SpreadX(0, 9.5f, Span);

    protected override float CalculateCardWidth() => FitAcross(IsPortrait ? Piles : Piles + FOUNDATION_COLUMNS, Span);

    protected override Vector2 GetFoundationPosition(int id) =>
        IsPortrait ? AbovePile(IsRightHanded ? id : Piles - 1 - id) : new(FoundationColumnX, FirstLine + LineStep * id);

    /// <summary>
    /// In landscape pile 0 stands 1.5 + 0.1 = 1.6 card widths right of the foundation column, which
    /// leaves 0.6 of a card clear between them.
    /// </summary>
    protected override Vector2 GetPilePosition(int id) => IsPortrait
        ? new(SpreadX(id, Piles, Span), SecondLine)
        : new(FoundationColumnX + CardWidth * (FOUNDATION_COLUMNS + HorizontalGap) + ColumnStep * id, FirstLine);
}
