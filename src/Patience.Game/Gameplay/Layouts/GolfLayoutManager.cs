/*
 * Places Golf's row of piles, then hangs the stock below the second pile from the playing hand's
 * edge and the foundation beside the stock.
 */
namespace Patience.Game.Gameplay;

/// <summary>Golf: a row of piles, with the stock and a fanned foundation beneath.</summary>
public sealed class GolfLayoutManager(BaseGameRules rules, LayoutInputs inputs) : BaseLayoutManager(rules, inputs)
{
    private const float LANDSCAPE_HEIGHT_IN_CARDS = 3.504f;

    protected override bool HasLargeMargin => false;
    protected override float VerticalMargin => IsPortrait ? 0.05f : 0.02f;

    protected override Vector2 StockPosition =>
        GetPilePosition(PileFromHand(1)) + new Vector2(0, CardHeight * (IsPortrait ? 3.24f : LANDSCAPE_HEIGHT_IN_CARDS - 1));

    /// <summary>
    /// In landscape the stock starts 2.504 card heights below the piles' top and so ends at 3.504,
    /// the height that the cards must fit.
    /// </summary>
    protected override float CalculateCardWidth() => IsPortrait
        ? FitAcross(Piles, WidthSpan.Full)
        : Math.Min(FitAcross(Piles, WidthSpan.Inset(0.1f)), FitDown(LANDSCAPE_HEIGHT_IN_CARDS, 1 - VerticalMargin));

    protected override Vector2 GetPilePosition(int id) =>
        new(IsPortrait ? SpreadX(id, Piles, WidthSpan.Full) : CentredX(id, Piles), FirstLine);

    protected override Vector2 GetFoundationPosition(int id) => StockPosition - new Vector2(Hand * 1.2f * CardWidth, 0);
    /// <summary>
    /// The fan runs away from the stock: the card at index 10 lies 0.77 card widths from the first.
    /// </summary>
    protected override Vector2 GetCardOffsetInFoundation(int index) => new(-Hand * 0.077f * CardWidth * index, 0);
}
