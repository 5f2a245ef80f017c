/*
 * Lays out Eight Off on shared columns, so that a cell and its pile have the same x. In landscape
 * the foundations add 1.5 columns at the edge away from the playing hand.
 */
namespace Patience.Game.Gameplay;

/// <summary>Eight Off: a cell over every pile; the foundations lie above in portrait and beside in landscape.</summary>
public sealed class EightOffLayoutManager(BaseGameRules rules, LayoutInputs inputs) : FreecellLayoutManager(rules, inputs)
{
    private float FoundationColumns => IsPortrait ? 0 : 1.5f;
    private float Columns => Piles + FoundationColumns;
    private float CellLine => IsPortrait ? SecondLine : FirstLine;

    private WidthSpan Span => IsPortrait ? WidthSpan.Full : WidthSpan.Inset(Aspect switch
    {
        AspectRatioType.NARROW => 0.2f,
        AspectRatioType.WIDE => 0.05f,
        _ => 0.15f,
    });

    protected override float CalculateCardWidth() => FitAcross(Columns, Span);

    /// <summary>
    /// With eight piles in landscape there are 9.5 columns: pile 0 starts at 1.5 for the right
    /// hand, and at 0 for the left, whose foundations stand at 8.5.
    /// </summary>
    protected override Vector2 GetPilePosition(int id) =>
        new(SpreadX(id + (IsRightHanded ? FoundationColumns : 0), Columns, Span), CellLine + LineStep);

    protected override Vector2 GetCellPosition(int id) => new(GetPilePosition(id).X, CellLine);

    protected override Vector2 GetFoundationPosition(int id) => IsPortrait
        ? base.GetFoundationPosition(id)
        : new(SpreadX(IsRightHanded ? 0 : Columns - 1, Columns, Span), FirstLine + CardHeight * id);
}
