/*
 * Sets out Double Klondike from its top line: the card width comes from what must fit there, the
 * stock goes to the playing hand's end, and the piles are measured from the stock.
 */
namespace Patience.Game.Gameplay;

/// <summary>Double Klondike: the long top line sets the card size, and the piles run inward from under the stock.</summary>
public sealed class DoubleKlondikeLayoutManager(BaseGameRules rules, LayoutInputs inputs) : KlondikeLayoutManager(rules, inputs)
{
    protected override Vector2 StockPosition => new(CentreX + Hand * OutermostOffset, FirstLine);
    protected override Vector2 WastePosition => StockPosition - new Vector2(Hand * PileStep, 0);

    private WidthSpan Span => WidthSpan.Inset(IsPortrait ? 0 : IsWide ? 0.15f : 0.1f);
    private float OutermostOffset => Width * Span.Length / 2 - CardWidth * (0.5f + HorizontalGap);
    private float PileStep => CardWidth * 1.1f;

    protected override float CalculateCardWidth() =>
        FitAcross(Rules.FoundationsAmount + (Rules.StockCardsAmountToDeal == 1 ? 2.5f : 3), Span);

    /// <summary>
    /// The last pile lies under the stock for either hand. The stock must not be placed by a pile
    /// in turn, or the two would call each other endlessly.
    /// </summary>
    protected override Vector2 GetPilePosition(int id) => new(StockPosition.X - Hand * (Piles - 1 - id) * PileStep, SecondLine);
    protected override Vector2 GetFoundationPosition(int id) => new(CentreX - Hand * (OutermostOffset - id * ColumnStep), FirstLine);
}
