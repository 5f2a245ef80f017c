namespace Patience.Tools.Driver;

// What must hold on the table whatever the player has done.
public sealed partial class TestApp
{
    private const double LongestCardEffect = 1.5;

    /// <summary>The cards that the rules let go somewhere.</summary>
    public List<Card> MovableCards => [.. Game.GetAllDraggableCards().Where(card => Game.GetDropZones(card).Count > 0)];

    /// <summary>Every card of the deck lies in one container, and knows which.</summary>
    public void AssertDeckIsWhole()
    {
        HashSet<int> ids = [];
        foreach (var container in Game.Containers)
        {
            foreach (var card in container.Cards)
            {
                if (!ids.Add(card.Id)) throw Fault($"{card} is doubled");
                if (Game.GetCardContainerObject(card) != container) throw Fault($"{card} takes itself to lie elsewhere");
            }
        }

        // A chapter of the guided game leaves cards out.
        var size = Game.Rules.DeckRules.NumberOfCardsInDeck;
        if (ids.Count != size && !GameManager.OnboardingActive) throw Fault($"There are {ids.Count} cards of {size}");
    }

    /// <summary>Lets a requested deal start, an auto-completion run out and the cards come to rest.</summary>
    public void AwaitRest()
    {
        Settle();
        Advance(LongestCardEffect);
        AdvanceUntil(() => !Board.IsMovementInProcess && Game.GameState != SolitaireGameState.AUTO_COMPLETE);
    }

    /// <summary>At rest, each card of a running deal has one picture, in its place and order, with the right side up.</summary>
    public void AssertPicturesMatchCards()
    {
        AwaitRest();
        if (!GameManager.IsGameInProgress) return;
        if (Board.IsDragInProcess) throw Fault("A drag goes on without the pointer");
        AssertDeckIsWhole();
        var pictures = Board.Descendants().OfType<CardUIConnector>().Where(view => view.IsActive).Select(view => view.Card).ToList();
        if (pictures.Count != Game.AllCards.Count()) throw Fault($"There are {pictures.Count} pictures of cards");

        foreach (var container in Game.Containers)
        {
            if (!pictures.Where(container.Cards.Contains).SequenceEqual(container.Cards))
                throw Fault($"The pictures of {DealNotation.Name(container)} are out of order");
            foreach (var (index, card) in container.Cards.Index())
            {
                var view = Board.ViewOf(card);
                var distance = Vector2.Distance(view.TablePosition, Board.Layout!.GetCardPosition(container, index));
                if (distance is not < 0.01f) throw Fault($"{card} is {distance} from its place");
                if (view.ShowsFace != card.IsFacingFront || view.RotationY != 0) throw Fault($"{card} shows the wrong side");
                if (!view.IsHitTarget) throw Fault($"{card} lets the pointer through");
            }
        }
    }

    /// <summary>Makes a move, if the rules leave one, and sees it made. The table must be at rest and free of windows.</summary>
    public void AssertTableAnswers()
    {
        var before = (Table, Counters.Moves);
        var cards = Game is MemoryGameController ? Game.AllCards.Where(card => !card.IsFacingFront) : MovableCards;
        if (cards.FirstOrDefault(card => PointOn(Board.ViewOf(card)) is not null) is { } card)
        {
            if (Game is MemoryGameController) Click(card);
            else Drag(card, Game.GetDropZones(card)[0]);
        }
        else if (Game.Stock is { IsEmpty: false } && !Game.Piles.Any(pile => pile.IsEmpty)) Press(Key.Space);
        else return;

        if (before == (Table, Counters.Moves)) throw Fault("The table does not answer");
    }

    private DriverException Fault(string what) => new($"{what} in {Game.SolitaireType}:\n{DealNotation.Table(Game)}");
}
