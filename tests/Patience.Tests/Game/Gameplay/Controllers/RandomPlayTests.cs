/*
 * Plays random games of each SolitaireType and checks what must hold whatever the moves are. The
 * first test picks from the legal actions and hints of the moment, then saves, reloads and undoes
 * back to the deal. The second feeds in taps, drops and requests without asking whether they are
 * allowed. Both end in AssertEveryCardLiesInItsPlace. Actions are compared as strings in the deal
 * notation, which Drag builds and BareGame.Play takes back.
 */
using CsCheck;

namespace Patience.Tests.Game;

public class RandomPlayTests
{
    public static TheoryData<SolitaireType> Variants => [.. Enum.GetValues<SolitaireType>()];

    [Theory]
    [MemberData(nameof(Variants))]
    public void PlayKeepsTheCardsHintsAreLegalSavingLosesNothingAndUndoRestoresTheDeal(SolitaireType variant) =>
        Gen.Select(Gen.Int, Gen.Bool, Gen.Int[0, 9999].Array[0, 120]).Sample((number, autoplay, choices) =>
        {
            var game = new BareGame(variant, number) { Options = { IsAutoplayObviousMovesOn = autoplay } };
            var deal = game.Table;

            // One number makes two decisions: 7 leaves 1 when divided by 3 and so plays the first
            // hint if there is one, while 6 leaves 0 and plays actions[2 % actions.Count].
            foreach (var choice in choices)
            {
                var hints = HintedActions(game);
                var actions = LegalActions(game.Controller).ToList();
                // Assert.Subset takes the superset first, so each hint must be a legal action, but
                // not the reverse.
                Assert.Subset(actions.ToHashSet(), hints.ToHashSet());
                if (actions.Count == 0)
                    break;

                // Hints lead on to the pairs, flips and full suits that blind play seldom reaches.
                game.Play(hints.Count > 0 && choice % 3 > 0 ? hints[0] : actions[choice / 3 % actions.Count]);
                AssertEveryCardLiesInItsPlace(game.Controller);
            }

            game.Controller.HideRevealedCards();
            var reloaded = game.Reload();
            Assert.Equal(game.Save(), reloaded.Save());
            if (game.IsWon || !game.Controller.Rules.IsUndoAllowed)
                return;

            // Both games are undone in step, so the undo history must have survived the save as
            // well, or the final comparison fails.
            while (!game.Controller.UndoManager.IsEmpty)
            {
                game.Controller.PerformUndo();
                reloaded.Controller.PerformUndo();
            }
            Assert.Equal(deal, game.Table);
            Assert.Equal(0, game.Stats.StockRedeals);
            Assert.Equal(game.Save(), reloaded.Save());
        }, iter: 20, threads: 1);

    [Theory]
    [MemberData(nameof(Variants))]
    public void NoRunOfTapsDropsAndRequestsLosesACard(SolitaireType variant) =>
        Gen.Select(Gen.Int, Gen.Select(Gen.Int[0, 11], Gen.Int[0, 999], Gen.Int[0, 999]).Array[0, 300]).Sample((number, inputs) =>
        {
            var game = new BareGame(variant, number) { Options = { IsAutoplayObviousMovesOn = true } };
            var table = game.Controller;
            var cards = table.AllCards.ToList();
            foreach (var (kind, cardChoice, zoneChoice) in inputs)
            {
                // The list was taken once before any input, so an index means the same card for
                // the whole run, wherever that card has gone.
                var card = cards[cardChoice % cards.Count];
                // Of the twelve kinds, 0 to 3 are one request each, 4 to 6 drop a card on some
                // container and 7 to 11 tap a card.
                Action input = kind switch
                {
                    0 => table.PerformUndo,
                    1 => table.StockClicked,
                    2 => table.StartAutoComplete,
                    3 => game.Board.Settle,
                    < 7 => () => table.MoveCardToContainer(table.Containers[zoneChoice % table.Containers.Count], card),
                    _ => () => table.CardClicked(card),
                };
                input();
            }
            AssertEveryCardLiesInItsPlace(table);
        }, iter: 10, threads: 1);

    private static void AssertEveryCardLiesInItsPlace(BaseGameController game)
    {
        // The sorted ids must be exactly 0 to N - 1: a lost card leaves a gap and a doubled one
        // repeats.
        var allIds = Enumerable.Range(0, game.Rules.DeckRules.NumberOfCardsInDeck);
        Assert.True(game.AllCards.Select(card => card.Id).Order().SequenceEqual(allIds));
        Assert.DoesNotContain(game.Cells, cell => cell.CardsCount > 1);
        // The container that lists a card, the container the game finds for it and the card's own
        // top flag must agree.
        Assert.DoesNotContain(game.Containers, container => container.Cards.Any(card =>
            game.GetCardContainerObject(card) != container || card.IsTopCard != (card == container.TopCard)));
    }

    /// <summary>
    /// A move from the stock becomes the tap "s", so only the other moves need a destination.
    /// </summary>
    private static List<string> HintedActions(BareGame game) =>
    [
        .. from move in game.Watch(game.Controller.ShowHints)
           where move.HintCardId == 0
           select move.Origin == ContainerType.STOCK ? "s" : Drag(game.Controller, move.Card, move.Destination!),
    ];

    /// <summary>
    /// Drags come first, one for each draggable card and drop zone, then the container names that
    /// ParseAction accepts as taps.
    /// </summary>
    private static IEnumerable<string> LegalActions(BaseGameController game) => game.GetAllDraggableCards()
        .SelectMany(card => game.GetDropZones(card).Select(zone => Drag(game, card, zone)))
        .Concat(game.Containers.Select(DealNotation.Name).Where(tap => DealNotation.ParseAction(game, tap) is not null));

    /// <summary>
    /// A top card gives "origin-zone"; a deeper one adds its CountUntilTop, as in "origin-zone:3",
    /// which tells a run from a single card.
    /// </summary>
    private static string Drag(BaseGameController game, Card card, BaseSolitaireObject zone)
    {
        var origin = game.GetCardContainerObject(card);
        return $"{DealNotation.Name(origin)}-{DealNotation.Name(zone)}{(card.IsTopCard ? "" : $":{origin.CountUntilTop(card)}")}";
    }
}
