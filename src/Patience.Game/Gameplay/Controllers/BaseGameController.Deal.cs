namespace Patience.Game.Gameplay;

// The steps that the families' deals are made of. Dealing makes no sound of its own.
public abstract partial class BaseGameController
{
    protected abstract void DealCards(Deck deck);

    /// <summary>Deals a chapter of the guided first game; a variant without chapters deals as usual.</summary>
    protected virtual void DealOnboardingCards(Deck deck) => DealCards(deck);

    /// <summary>Deals the deck's next cards to one container: first the face-down ones, then the face-up ones.</summary>
    protected void Deal(Deck deck, BaseSolitaireObject destination, int faceDown = 0, int faceUp = 0)
    {
        for (var i = 0; i < faceDown + faceUp; i++)
            DealCard(destination, deck.DrawTopCard(), isFacingFront: i >= faceDown);
    }

    protected void DealCard(BaseSolitaireObject destination, Card card, bool isFacingFront)
    {
        FlipAtOnce(card, isFacingFront);
        AddCardsToTop(destination, [card], shouldPlaySFX: false);
    }

    protected void DealRestToStock(Deck deck) => AddCardsToTop(Stock!, deck.DrawAllCards(), shouldPlaySFX: false);
}
