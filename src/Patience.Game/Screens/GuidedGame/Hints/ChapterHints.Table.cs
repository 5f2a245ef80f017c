namespace Patience.Game.Screens;

// The questions that the chapters ask about the table.
public sealed partial class ChapterHints
{
    private IEnumerable<Card> Cards => game.Containers.SelectMany(container => container.Cards);

    private static bool IsCardFreeToMove(Card card) =>
        card is { ContainerType: ContainerType.PILE, IsFacingFront: true } || IsCardTopOfWaste(card);

    private static bool IsCardInFoundation(Card card) => card.ContainerType == ContainerType.FOUNDATION;

    private static bool IsCardTopOfPile(Card? card) => card is { ContainerType: ContainerType.PILE, IsTopCard: true };

    private static bool IsCardTopOfWaste(Card? card) => card is { ContainerType: ContainerType.WASTE, IsTopCard: true };

    private static bool IsCardInStock(Card? card) => card?.ContainerType == ContainerType.STOCK;

    private static bool IsCardInWaste(Card? card) => card?.ContainerType == ContainerType.WASTE;

    private static bool IsCardInPileX(Card card, int pile) => card.ContainerType == ContainerType.PILE && card.ContainerId == pile;

    /// <summary>A card of the chapter by its two letters.</summary>
    private Card Find(string name) => Cards.First(card => card.ToString() == name);

    private bool AreAllPileCardsFacingFront() => game.Piles.All(pile => pile.Cards.All(card => card.IsFacingFront));

    /// <summary>The pile or foundation that has the card on top.</summary>
    private BaseSolitaireObject? GetCardContainer(Card card) =>
        game.Piles.Concat<BaseSolitaireObject>(game.Foundations).FirstOrDefault(container => container.TopCard == card);

    private Foundation? GetFoundationForSuit(Suit? suit) =>
        game.Foundations.FirstOrDefault(foundation => foundation.TopCard?.Suit == suit)
        ?? game.Foundations.FirstOrDefault(foundation => foundation.IsEmpty);

    private Pile? GetAnEmptyPile() => game.Piles.FirstOrDefault(pile => pile.IsEmpty);

    /// <summary>The card that a suit's foundation waits for; null once the chapter has no more of that suit.</summary>
    private Card? NextCard(Suit suit) =>
        Cards.Where(card => card.Suit == suit && !IsCardInFoundation(card)).MinBy(card => card.Rank);

    /// <summary>Of the next cards of the two suits, the black one if it can go, unless a higher red one can go too.</summary>
    private static Card? ChooseNext(Card? red, Card? black) =>
        IsCardTopOfPile(black) && (!IsCardTopOfPile(red) || black!.Rank >= red!.Rank) ? black : red ?? black;
}
