/*
 * Holds the containers read from a position and changes them step by step as Choreographer asks.
 * Apply carries out one step through Move, PassOn, a removal or a flip, after finding cards by
 * name and places by kind or top card. A card that a step lays bare keeps its side until
 * RevealUncovered is called, so that the two changes can be shown one after the other. Containers
 * and Cards are queried afresh on each use, and so follow the moves.
 */
namespace Patience.Game.Screens;

/// <summary>The cards of a screenshot as its steps move them. It does as it is told, and judges no move.</summary>
public sealed class SceneTable(Screenshot screenshot, BaseGameRules rules)
{
    public BaseGameRules Rules { get; } = rules;

    public IReadOnlyList<ScenePlace> Places { get; } = PositionReader.Read(screenshot.Position, rules);

    public int RedealsLeft { get; private set; } = rules.NumberOfStockRedeals();

    public IEnumerable<BaseSolitaireObject> Containers => Places.Select(place => place.Container);

    public IEnumerable<Card> Cards => Containers.SelectMany(container => container.Cards);

    public Stock Stock => Containers.OfType<Stock>().Single();

    /// <summary>The score in Vegas, where only the cards on the foundations count.</summary>
    public int Score => Rules.ScoreRules.StartingScore + Rules.ScoreRules.ScoreForMoveToFoundation
        * Containers.OfType<Foundation>().Sum(foundation => foundation.TopCard is { } top ? top.Rank - Rank.ACE + 1 : 0);

    /// <summary>
    /// Unnamed cards carry a default suit and rank, so without the id check one could match a real
    /// name. Throws if no card has the name.
    /// </summary>
    public Card CardNamed(string name) => Cards.First(card => card.Id != PositionReader.UnnamedId && $"{card}" == name);

    public BaseSolitaireObject HolderOf(Card card) => Containers.First(container => container.IndexOf(card) >= 0);

    /// <summary>
    /// False sorts before true and MinBy keeps the first of equals, so this is the first empty
    /// place of the kind, or the first one when all are filled; that is how "w" finds a waste with
    /// cards.
    /// </summary>
    public BaseSolitaireObject Destination(string word) => PositionReader.TypeOf(word) is { } type
        ? Containers.Where(container => container.ContainerType == type).MinBy(container => !container.IsEmpty)!
        : Containers.First(container => container.TopCard is { IsFacingFront: true } top && $"{top}" == word);

    public void Apply(SceneStep step)
    {
        switch (step.Verb)
        {
            case SceneVerb.Drag or SceneVerb.Tap:
                Move(CardNamed(step.Words[0]), Destination(step.Words[1]));
                break;
            case SceneVerb.Deal:
                Deal();
                break;
            case SceneVerb.Collect:
                var card = CardNamed(step.Words[0]);
                // The top card goes first, so from a run of KH down to AH the ace lands first and
                // the king ends on top.
                PassOn(HolderOf(card), Destination("f"), HolderOf(card).CountUntilTop(card));
                break;
            case SceneVerb.Turn or SceneVerb.Hide:
                foreach (var name in step.Words) CardNamed(name).Flip(step.Verb == SceneVerb.Turn);
                break;
            case SceneVerb.Remove:
                // Takes the holder's top card, whichever it is, so each named card must be on top
                // when its turn comes.
                foreach (var name in step.Words) HolderOf(CardNamed(name)).RemoveCardFromTop();
                break;
        }
    }

    public void Move(Card card, BaseSolitaireObject destination) =>
        HolderOf(card).RemoveCardsFromTop(card).ForEach(destination.AddCardToTop);

    /// <summary>Turns up the cards that nothing covers any more.</summary>
    public void RevealUncovered()
    {
        // Choreographer calls this right after a hide step too, and without this exit a hidden top
        // card would be turned up again at once.
        if (Rules.MovingCardToFoundationRule == MovingCardToFoundationRule.PAIR_OF_SAME_RANK) return;
        foreach (var container in Containers.Where(container => container is Pile or Cell && !IsCovered(container)))
        {
            container.RevealTopCard();
        }
    }

    /// <summary>Whether the container is a slot that lies under another slot's card.</summary>
    public bool IsCovered(BaseSolitaireObject container) => container is Cell && Rules.PyramidStructure is { } slots
        && Containers.OfType<Cell>().Any(other => !other.IsEmpty && slots.OverlappingCells(container.Id).Contains(other.Id));

    /// <summary>Hands cards over one by one, so that they arrive in the opposite order.</summary>
    private static void PassOn(BaseSolitaireObject origin, BaseSolitaireObject destination, int count)
    {
        for (; count > 0 && !origin.IsEmpty; count--)
        {
            var card = origin.RemoveCardFromTop();
            card.Flip(destination is not Foundations.Stock);
            destination.AddCardToTop(card);
        }
    }

    private void Deal()
    {
        if (Stock.IsEmpty)
        {
            RedealsLeft--;
            // int.MaxValue means all, as PassOn stops at an empty origin. The reversal puts the
            // card that was dealt first back on top of the stock.
            PassOn(Destination("w"), Stock, int.MaxValue);
        }
        else if (Rules.StockDealDestination == StockDealDestination.PILES)
        {
            foreach (var pile in Containers.OfType<Pile>()) PassOn(Stock, pile, 1);
        }
        else
        {
            PassOn(Stock, Destination(Rules.WastesAmount > 0 ? "w" : "f"), Rules.StockCardsAmountToDeal);
        }
    }
}
