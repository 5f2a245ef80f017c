/*
 * Spreads the piles evenly and places everything on the top line by the pile beneath it, with the
 * stock at the playing hand's edge.
 */
namespace Patience.Game.Gameplay;

/// <summary>Forty Thieves and Josephine: eight foundations, the waste and the stock over ten piles.</summary>
public sealed class FortyThievesLayoutManager(BaseGameRules rules, LayoutInputs inputs) : BaseLayoutManager(rules, inputs)
{
    public override bool AreCountsOnTable => !IsPortrait;

    protected override float VerticalGap => 0.2f;
    protected override int ShortestSqueezedPile => IsPortrait ? 12 : 6;
    protected override Vector2 StockPosition => AbovePile(PileFromHand(0));
    protected override Vector2 WastePosition => AbovePile(PileFromHand(1));

    private WidthSpan Span => WidthSpan.Inset(IsPortrait ? 0 : 0.02f);

    protected override float CalculateCardWidth() => FitAcross(Piles, Span);
    protected override Vector2 GetPilePosition(int id) => new(SpreadX(id, Piles, Span), SecondLine);
    /// <summary>
    /// With ten piles and eight foundations, the right hand has them over piles 0 to 7, the left
    /// over 9 down to 2, which leaves two piles for waste and stock.
    /// </summary>
    protected override Vector2 GetFoundationPosition(int id) => AbovePile(IsRightHanded ? id : Piles - 1 - id);
}
