namespace Patience.Game.Gameplay;

/// <summary>Klondike and Vegas: foundations, waste and stock in a line over the piles.</summary>
public class KlondikeLayoutManager(BaseGameRules rules, LayoutInputs inputs) : BaseLayoutManager(rules, inputs)
{
    private const float X_OFFSET_BETWEEN_VISIBLE_CARDS_IN_WASTE = 0.4f;
    private const int FANNED_CARDS_UNDER_TOP = 2;

    protected override Vector2 StockPosition => AbovePile(PileFromHand(0), IsPortrait ? 0 : Hand);
    protected override Vector2 WastePosition => AbovePile(PileFromHand(1), IsPortrait ? 0 : Hand);

    private WidthSpan Span =>
        IsPortrait ? WidthSpan.Full
        : !IsWide ? WidthSpan.Inset(0.2f)
        : IsRightHanded ? new(0.06f, 0.84f) : new(0.16f, 0.94f);

    protected override float CalculateCardWidth() => FitAcross(Piles, Span);
    protected override Vector2 GetPilePosition(int id) => new(SpreadX(id, Piles, Span), SecondLine);
    protected override Vector2 GetFoundationPosition(int id) => AbovePile(IsRightHanded ? id : id + 3);

    protected override Vector2 GetCardOffsetInWaste(int cardsAbove)
    {
        if (Rules.StockCardsAmountToDeal == 1)
        {
            return Vector2.Zero;
        }
        // For either hand the top card is the rightmost, so that the corners of the two beneath it show.
        var steps = (IsRightHanded ? 0 : FANNED_CARDS_UNDER_TOP) - Math.Min(cardsAbove, FANNED_CARDS_UNDER_TOP);
        return new(steps * X_OFFSET_BETWEEN_VISIBLE_CARDS_IN_WASTE * CardWidth, 0);
    }
}
