/*
 * Carries out taps on the stock: one on its top card deals through DealFromStock, one on its empty
 * place goes to RedealStock. Both record each card while it still lies in its origin, then remove
 * it, add it to its destination and flush the board's queue. The first card opens the undo step
 * and the others join it. Follow-up moves of a deal to the waste or the piles come after the
 * flush, and the win check comes last but for the auto-complete offer.
 */
namespace Patience.Game.Gameplay;

// Dealing from the stock and turning the waste back. Each counts as one move and is undone in one step.
public abstract partial class BaseGameController
{
    public int StockRedealsLeft => Math.Max(0, Rules.NumberOfStockRedeals() - InGameStats.StockRedeals);

    /// <summary>
    /// A missing stock or waste fails its pattern, so a true result also assures RedealStock of a
    /// waste with at least one card to take.
    /// </summary>
    public bool CanRedealStock => Stock is { IsEmpty: true } && Waste is { IsEmpty: false } && StockRedealsLeft > 0;

    /// <summary>The containers that the next tap on the stock deals to.</summary>
    public IReadOnlyList<BaseSolitaireObject> GetStockDealDestinations() => Rules.StockDealDestination switch
    {
        StockDealDestination.WASTE => [Waste!],
        StockDealDestination.PILES => [.. Piles.Take(Stock!.CardsCount)],
        StockDealDestination.FOUNDATION => [Foundations[0]],
        _ => [],
    };

    protected void DealFromStock(Stock stock)
    {
        switch (Rules.StockDealDestination)
        {
            case StockDealDestination.WASTE:
                DealFromStockToWaste(stock, Waste!);
                break;
            case StockDealDestination.PILES:
                DealFromStockToPiles(stock);
                break;
            case StockDealDestination.FOUNDATION:
                DealFromStockToFoundation(stock);
                break;
        }

        Board.UpdateAfterMoveCompleted();
        if (stock.IsEmpty && Rules.HasCountedRedeals)
            Board.SetNumberOfStockRedeals();

        // The dealt cards can complete the last suits.
        FinishIfWon();
        RefreshAutoCompleteOffer();
    }

    protected void RedealStock(Stock stock)
    {
        if (!CanRedealStock)
        {
            Board.PlaySFX(SoundableActions.EMPTY_STOCK);
            return;
        }

        Board.PlaySFX(SoundableActions.WASTE_BACK_TO_STOCK);
        InGameStats.RecordStockRedeal();
        AddCardsToTop(stock, TakeTopCards(Waste!, stock, Waste!.CardsCount), shouldPlaySFX: false);
        Board.FlushMovement();
        Board.UpdateAfterMoveCompleted();
    }

    protected virtual void TryToMakeFollowUpMoveFromWaste(Waste waste) => TryToMakeFollowUpMove(waste);

    private void DealFromStockToWaste(Stock stock, Waste waste)
    {
        // The last deal may be short: with three to deal and two left, it takes two.
        var count = Math.Min(Rules.StockCardsAmountToDeal, stock.CardsCount);
        AddCardsToTop(waste, TakeTopCards(stock, waste, count), shouldPlaySFX: true);
        Board.FlushMovement();
        TryToMakeFollowUpMoveFromWaste(waste);
    }

    /// <summary>
    /// A stock smaller than the row of piles serves the first ones: two cards reach piles 0 and 1.
    /// Pile 0 alone opens the undo step and counts the move.
    /// </summary>
    private void DealFromStockToPiles(Stock stock)
    {
        Board.PlaySFX(SoundableActions.SPIDER_DEAL);
        foreach (var pile in GetStockDealDestinations())
            DealFaceUpFromStock(stock, pile, isNewSequence: pile.Id == 0, shouldPlaySFX: pile.Id == 0);
        Board.FlushMovement();

        foreach (var pile in Piles)
            TryToMakeFollowUpMove(pile);
    }

    private void DealFromStockToFoundation(Stock stock)
    {
        // AddCardsToTop would choose a foundation sound, so it is kept silent and the waste's
        // sound is played instead.
        DealFaceUpFromStock(stock, Foundations[0], isNewSequence: true, shouldPlaySFX: false);
        Board.PlaySFX(SoundableActions.MOVE_TO_WASTE);
        Board.FlushMovement();
    }

    private void DealFaceUpFromStock(Stock stock, BaseSolitaireObject destination, bool isNewSequence, bool shouldPlaySFX)
    {
        RecordMove(destination, stock.Cards[^1], isNewSequence);
        var card = stock.RemoveCardFromTop();
        FlipAtOnce(card, isFacingFront: true);
        AddCardsToTop(destination, [card], shouldPlaySFX);
    }

    /// <summary>
    /// Lists cards from the top down, so adding them in that order turns the packet over: a stock
    /// of A, B, C with C on top leaves A on top of the waste. A redeal reverses this again and so
    /// restores the stock's order.
    /// </summary>
    private List<Card> TakeTopCards(BaseSolitaireObject origin, BaseSolitaireObject destination, int count)
    {
        List<Card> cards = [];
        while (cards.Count < count)
        {
            RecordMove(destination, origin.Cards[^1], isNewSequence: cards.Count == 0);
            cards.Add(origin.RemoveCardFromTop());
        }
        return cards;
    }
}
