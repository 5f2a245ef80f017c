namespace Patience.Game.Gameplay;

/// <summary>The Spider family: stock and foundations over the piles in portrait, in a column beside them in landscape.</summary>
/// <param name="landscapeShare">The share of the table's width that the piles take in landscape.</param>
/// <param name="portraitDrop">How far the piles lie below the first line in portrait, in card heights.</param>
/// <param name="leftHandedShift">The pile under the first foundation in left-handed portrait.</param>
public sealed class SpiderLayoutManager(
    BaseGameRules rules, LayoutInputs inputs, float landscapeShare, float portraitDrop, int leftHandedShift)
    : BaseLayoutManager(rules, inputs)
{
    private const float EDGE_MARGIN = 0.012f;
    private const float STACK_STEP = 0.1f;
    private const int CARDS_IN_STOCK_GROUP = 10;

    public override bool AreFoundationsVisible => IsPortrait;

    protected override Vector2 StockPosition => IsPortrait ? AbovePile(PileFromHand(0)) : new(SideColumnX, Bottom - CardHeight);

    private float SideColumnX => IsRightHanded ? Right - EDGE_MARGIN * Width - CardWidth : Left + CardWidth;

    private WidthSpan LandscapeSpan =>
        IsRightHanded ? new(EDGE_MARGIN, landscapeShare - EDGE_MARGIN) : new(1 - landscapeShare - EDGE_MARGIN, 1 - EDGE_MARGIN);

    protected override float CalculateCardWidth() => FitAcross(Piles, new(0, IsPortrait ? 1 : landscapeShare));

    protected override Vector2 GetPilePosition(int id) => IsPortrait
        ? new(SpreadX(id, Piles, WidthSpan.Full), FirstLine + portraitDrop * CardHeight)
        : new(SpreadX(id, Piles, LandscapeSpan), FirstLine);

    protected override Vector2 GetFoundationPosition(int id) => IsPortrait
        ? AbovePile(IsRightHanded ? id : id + leftHandedShift)
        : new(SideColumnX, FirstLine + STACK_STEP * CardHeight * id);

    protected override Vector2 GetCardOffsetInStock(int index) =>
        new(0, (IsPortrait ? STACK_STEP : -STACK_STEP) * CardHeight * (index / CARDS_IN_STOCK_GROUP));
}
