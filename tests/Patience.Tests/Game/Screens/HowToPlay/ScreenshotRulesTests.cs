/*
 * Lays out every tutorial picture on a real game controller and plays its steps on both, comparing
 * the tables as it goes. A picture that shows an impossible move, denies a legal one or uses cards
 * the deck lacks fails for the variant concerned. Containers are matched by type and id, and
 * tables are compared as text. A separate test counts pages and pictures.
 */
namespace Patience.Tests.Game.Screens;

/// <summary>Holds every screenshot against the real controller of every variant that shows it.</summary>
public sealed class ScreenshotRulesTests
{
    public static TheoryData<SolitaireType> Variants => [.. Enum.GetValues<SolitaireType>()];

    private static TutorialPages Pages => new(new BaseLocalization(Language.ENGLISH, default, new("", "", "")));

    [Fact]
    public void EveryScreenshotIsOnSomePageAndNoTwoAreAlike()
    {
        var pages = Enum.GetValues<SolitaireType>().SelectMany(Pages.Of).ToList();
        var shown = pages.Select(page => page.Screenshot).OfType<Screenshot>().Distinct();

        // The 98 distinct pictures in use equal the 98 public fields below, so a picture on no
        // page, or two that are alike, upsets the balance. Adding a page or picture means changing
        // these numbers.
        Assert.Equal((188, 98), (pages.Count, shown.Count()));
        Assert.Equal(98, typeof(Screenshots).GetFields().Length);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void TheRulesAllowWhatIsShownRefuseWhatIsDeniedAndLeaveTheSameTable(SolitaireType variant) =>
        Assert.All(Pages.Of(variant).Select(page => page.Screenshot).OfType<Screenshot>(), screenshot =>
        {
            var game = new BareGame(variant, 1);
            var scene = new SceneTable(screenshot, game.Controller.Rules);
            AssertCardsExist(scene);
            LayOut(game.Controller, scene);

            var steps = screenshot.Steps.ToList();
            foreach (var (index, step) in steps.Index())
            {
                // The controller goes first, because Play looks up cards and their holders in the
                // picture as it was before the step.
                Play(game, scene, step);
                scene.Apply(step);
                scene.RevealUncovered();
                // A card turned up by the step must have a name in the picture, otherwise it
                // cannot be compared with the real one.
                Assert.DoesNotContain(scene.Cards, card => card is { Id: PositionReader.UnnamedId, IsFacingFront: true });

                // The controller makes at once the moves that the picture shows as further steps.
                var next = steps.Skip(index + 1).FirstOrDefault(later => later.Verb != SceneVerb.Mark);
                // With Drag, Mark, Collect the comparison is skipped after the first two steps and
                // made after Collect, since marks are passed over when looking for the next step.
                if (next?.Verb is SceneVerb.Collect or SceneVerb.Hide or SceneVerb.Remove) continue;
                Assert.Equal(scene.Containers.Select(Describe), scene.Containers.Select(place => Describe(Real(game.Controller, place))));
            }
        });

    private static void Play(BareGame game, SceneTable scene, SceneStep step)
    {
        // Verbs without a case, such as Mark or Collect, do nothing here: the controller has no
        // move of its own to make for them.
        switch (step.Verb, step.Words)
        {
            case (SceneVerb.Drag or SceneVerb.Deny, [var name, var word]):
                var (card, origin) = (scene.CardNamed(name), scene.HolderOf(scene.CardNamed(name)));
                var count = origin.CountUntilTop(card);
                // Builds the move in deal notation, for example p6-p1:2 for two cards; a single
                // card gets no count.
                var drag = $"{DealNotation.Name(origin)}-{DealNotation.Name(scene.Destination(word))}{(count > 1 ? $":{count}" : "")}";
                Assert.True(game.TryPlay(drag) == (step.Verb == SceneVerb.Drag), $"{step.Verb} {name} {word} on\n{game.Table}");
                break;
            // Without words the step concerns the stock: Deal has to succeed and Deny has to be
            // refused.
            case (SceneVerb.Deal or SceneVerb.Deny, []):
                Assert.Equal(step.Verb == SceneVerb.Deal, game.TryPlay("s"));
                break;
            case (SceneVerb.Tap or SceneVerb.Turn, [var name, ..]):
                // Clicks the top card of the real container that matches the named card's place,
                // whatever its position within the pile.
                game.Controller.CardClicked(Real(game.Controller, scene.HolderOf(scene.CardNamed(name))).TopCard!);
                game.Board.Settle();
                break;
        }
    }

    /// <summary>No card is shown more often than the variant's deck holds it, counting those under a foundation's top.</summary>
    private static void AssertCardsExist(SceneTable scene)
    {
        var isBuiltUp = scene.Rules.StockDealDestination != StockDealDestination.FOUNDATION;
        var deck = Deck.Build(scene.Rules.DeckRules).Select(card => $"{card}").ToList();
        foreach (var card in scene.Cards.Where(card => card.Id != PositionReader.UnnamedId))
        {
            // A 4 on a foundation also uses up the ace, 2 and 3 below it. Where the stock deals
            // onto the foundation, cards are not built up from the ace, so the shown card alone
            // counts.
            var lowest = isBuiltUp && card.ContainerType == ContainerType.FOUNDATION ? Rank.ACE : card.Rank;
            // Remove takes out one copy and returns false when none is left, so a deck with two of
            // a card allows it twice.
            for (var rank = lowest; rank <= card.Rank; rank++)
                Assert.True(deck.Remove($"{new Card(0, card.Suit, rank)}"), $"One {rank} of {card.Suit} too many");
        }
    }

    /// <summary>Copies the picture to the table. Piles and free cells outside the picture stay taken, so they help no move.</summary>
    private static void LayOut(BaseGameController game, SceneTable scene)
    {
        foreach (var container in game.Containers)
        {
            // Removing from the bottom card upwards clears whatever the numbered deal had put
            // there.
            if (container.BottomCard is { } bottom) container.RemoveCardsFromTop(bottom);
            var shown = scene.Containers.FirstOrDefault(place => Real(game, place) == container);
            // Free cells are blocked like piles, except in pyramid layouts, where those outside
            // the picture stay empty.
            var isBlocked = container is Pile || (container is Cell && !game.Rules.IsPyramidShapedLayout);
            foreach (var card in shown?.Cards ?? (isBlocked ? [new Card(0, Suit.SPADE, Rank.ACE)] : []))
            {
                var copy = new Card(game.AllCards.Count(), card.Suit, card.Rank);
                copy.Flip(card.IsFacingFront);
                container.AddCardToTop(copy);
            }
        }
    }

    private static BaseSolitaireObject Real(BaseGameController game, BaseSolitaireObject place) =>
        game.GetCardContainerObject(place.ContainerType, place.Id);

    /// <summary>
    /// Gives text such as "p0: [9S] 8H", with face-down cards in brackets, so a difference in order
    /// or facing shows up as well.
    /// </summary>
    private static string Describe(BaseSolitaireObject container) =>
        $"{DealNotation.Name(container)}: {string.Join(' ', container.Cards.Select(card => card.IsFacingFront ? $"{card}" : $"[{card}]"))}";
}
