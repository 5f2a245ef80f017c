/*
 * Deals the staircase, collects the places a card may go to, and picks one of them for automatic
 * moves, trying foundations before piles. The guided first game swaps the shuffled layout for a
 * listed one and has its own winning test. Once auto-complete runs, draw-one deals with unlimited
 * redeals go through the host one step at a time, and the others use the base class.
 */
namespace Patience.Game.Gameplay;

/// <summary>Klondike, Double Klondike and Vegas, which differ only in their rules, and the guided first game.</summary>
public class BaseKlondikeGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseGameController(solitaireType, board, host)
{
    // Drawing one card with unlimited redeals reaches every card of the stock.
    protected override bool CanAutoCompleteThroughStock =>
        Rules is { StockCardsAmountToDeal: 1, StockRedealRule: StockRedealRule.UNLIMITED_REDEALS };

    private OnboardingDeal? Chapter => OnboardingDeal.Find(SolitaireType, Host.OnboardingChapterNumber);

    public override List<BaseSolitaireObject> GetDropZones(Card card) =>
        [.. GetPilesDropZonesForCard(card), .. GetFoundationsDropZonesForCard(card)];

    /// <summary>
    /// An ace or two already on a foundation gets no automatic move, while a three or higher may
    /// still be brought down.
    /// </summary>
    public override BaseSolitaireObject? ChooseDropZoneForAutoMove(
        bool isForHint, Card card, IReadOnlyList<BaseSolitaireObject> dropZones) =>
        card is { ContainerType: ContainerType.FOUNDATION, Rank: <= Rank.TWO }
            ? null
            : ChooseFoundation(card, dropZones) ?? ChooseDropZoneForAutoMoveInPiles(card, dropZones);

    protected override void DealCards(Deck deck)
    {
        // The pile's id is its number of hidden cards: pile 0 gets one open card, pile 6 six
        // hidden and one open.
        foreach (var pile in Piles)
            Deal(deck, pile, faceDown: pile.Id, faceUp: 1);
        DealRestToStock(deck);
    }

    protected override void DealOnboardingCards(Deck deck)
    {
        if (SolitaireType != SolitaireType.KLONDIKE_1_CARD)
        {
            DealCards(deck);
            return;
        }

        // Cards are drawn by name, so what the deck still holds afterwards is what the chapter
        // does not use. Without a chapter nothing is dealt.
        foreach (var card in Chapter?.Cards ?? [])
        {
            var destination = GetCardContainerObject(card.Container, card.ContainerId);
            DealCard(destination, deck.DrawSpecificCard(card.Suit, card.Rank), card.IsFacingFront);
        }
        foreach (var card in deck.DrawAllCards())
            Board.HideCard(card);
    }

    /// <summary>
    /// Without a chapter the count is compared with null, which is false.
    /// </summary>
    protected override bool IsOnboardingChapterWon() => HowManyCardsInFoundations() == Chapter?.Cards.Count;

    protected override void RunAutoComplete()
    {
        // Every card of a redeal asks for the next step as it lands; the host makes one step of them.
        if (CanAutoCompleteThroughStock)
            Host.RunKlondikeAutoComplete(() => MakeAutoCompleteStep(Stock!, Waste!));
        else
            base.RunAutoComplete();
    }

    private void MakeAutoCompleteStep(Stock stock, Waste waste)
    {
        // The step runs later than it was requested, so the state is checked again. A card that
        // goes up ends the step; the stock is touched only when none can.
        if (GameState != SolitaireGameState.AUTO_COMPLETE || AttemptToMoveCardToFoundation([.. Piles, waste]))
            return;

        if (stock.IsEmpty)
            RedealStock(stock);
        else
            DealFromStock(stock);
    }
}
