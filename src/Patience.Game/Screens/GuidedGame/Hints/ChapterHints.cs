/*
 * Turns the position of a guided chapter into one piece of advice. NextStep picks the method of
 * the chapter, which tries its cases from the top and returns at the first that holds. A later
 * case therefore relies on the earlier ones having failed, and changing their order changes the
 * advice. Nothing is remembered between calls: the answer comes from where the cards lie now, so
 * it also fits after a move that was not advised.
 */
namespace Patience.Game.Screens;

/// <summary>Decides what the player should do next in a chapter: the first of its cases that applies.</summary>
public sealed partial class ChapterHints(BaseGameController game, int chapterNumber, bool isRightHanded)
{
    private static GuideLine TheGoal => new(Texts.OnboardingTheGoalOfSolitaireIs, 1);

    private static GuideLine OppositeColors => new(Texts.OnboardingCardsCanBeMovedOver, 1);

    private static GuideLine OnlyAKing => new(Texts.OnboardingLastRuleOnlyAKing, 1);

    /// <summary>The rule that the chapter teaches.</summary>
    public GuideLine FirstLine => chapterNumber switch
    {
        1 => TheGoal,
        2 => OppositeColors,
        3 => TheStock,
        _ => OnlyAKing,
    };

    // The text's first line says that the stock is on the right, which it is not for the left hand.
    private GuideLine TheStock =>
        new(isRightHanded ? Texts.OnboardingTheStockIsInTheTop : AfterFirstLine(Texts.OnboardingTheStockIsInTheTop), 9);

    /// <summary>Null when there is nothing to advise.</summary>
    public GuidedStep? NextStep() => chapterNumber switch
    {
        1 => Klondike1Chapter1Hints(),
        2 => Klondike1Chapter2Hints(),
        3 => Klondike1Chapter3Hints(),
        _ => Klondike1Chapter4Hints(),
    };

    /// <summary>
    /// Splits at the first line break only: "a\nb\nc" becomes "b\nc". A text of a single line stays
    /// whole, since its only part is also the last.
    /// </summary>
    private static LocalizationText AfterFirstLine(LocalizationText text) => text with { Text = text.Text.Split('\n', 2)[^1] };

    /// <summary>
    /// The target is the foundation that shows the card's suit, or else an empty one. A null card
    /// is allowed and gives a step that only says its line.
    /// </summary>
    private GuidedStep.PlayCard ToFoundation(Card? card, GuideLine? line = null) =>
        new(card, GetFoundationForSuit(card?.Suit), line);

    /// <summary>
    /// The target is looked up by its top card. If the lower card is covered, there is no target,
    /// and only the line is said.
    /// </summary>
    private GuidedStep.PlayCard Onto(Card card, Card below, GuideLine line) => new(card, GetCardContainer(below), line);

    private GuidedStep.PlayCard Klondike1Chapter1Hints()
    {
        // Of two cards that lie on top of piles the higher goes first, and black wins a tie: with
        // the three of hearts and the two of spades it is the three, with both twos it is the
        // spade.
        var next = ChooseNext(NextCard(Suit.HEART), NextCard(Suit.SPADE));
        // The number of cards at home serves as the chapter's progress. Counts without a line of
        // their own, such as 3 or 5, leave the bubble as it is.
        return game.HowManyCardsInFoundations() switch
        {
            0 => ToFoundation(Find("AS"), TheGoal),
            1 => ToFoundation(next, new(Texts.OnboardingGreatLetsMoveTheTwo, 2)),
            2 => ToFoundation(next, new(Texts.OnboardingPerfectNowLetsMoveAllOtherCards, 3)),
            4 => ToFoundation(next) with { HidesBubble = true },
            _ => ToFoundation(next),
        };
    }

    private GuidedStep.PlayCard? Klondike1Chapter2Hints()
    {
        // Find throws if the card is not on the table, so these names must agree with the
        // chapter's deal.
        var (aceOfHearts, aceOfSpades, twoOfSpades, fourOfHearts) = (Find("AH"), Find("AS"), Find("2S"), Find("4H"));

        if (IsCardFreeToMove(aceOfHearts))
            return ToFoundation(aceOfHearts, new(Texts.OnboardingMoveTheAceOfHeartsToTheFoundation, 2));
        if (IsCardFreeToMove(aceOfSpades))
            return ToFoundation(aceOfSpades, OppositeColors);
        // The ace of spades is neither free nor home here, so it is still covered. The advice
        // repeats the opening line's id, which keeps that text standing.
        if (!IsCardInFoundation(aceOfSpades))
            return Onto(Find("3H"), Find("4S"), OppositeColors);
        if (IsCardInFoundation(aceOfHearts))
        {
            var next = ChooseNext(NextCard(Suit.HEART), NextCard(Suit.SPADE));
            return ToFoundation(next, new(Texts.OnboardingPerfectNowLetsMoveAllOtherCards, 5));
        }
        // From here on the ace of spades is home and the ace of hearts is still covered.
        if (IsCardFreeToMove(twoOfSpades))
            return ToFoundation(twoOfSpades, new(Texts.OnboardingMoveTheTwoOfSpadesToTheFoundation, 4));
        if (IsCardFreeToMove(fourOfHearts))
            return Onto(fourOfHearts, Find("5S"), new(Texts.OnboardingMoveTheFourOfHeartsOverTheFive, 3));
        return null;
    }

    private GuidedStep? Klondike1Chapter3Hints()
    {
        var (aceOfHearts, fourOfHearts) = (Find("AH"), Find("4H"));
        var (aceOfSpades, twoOfSpades, threeOfSpades, fourOfSpades) = (Find("AS"), Find("2S"), Find("3S"), Find("4S"));
        var hasStockCards = game.Stock is { IsEmpty: false };

        if (IsCardFreeToMove(aceOfHearts))
            return ToFoundation(aceOfHearts, new(Texts.OnboardingMoveTheAceToTheFoundation, 10));
        if (IsCardFreeToMove(aceOfSpades))
            return ToFoundation(aceOfSpades, new(Texts.OnboardingMoveTheAceToTheFoundation, 11));
        // Applies only while the two of spades is still covered; once it is free or home, this
        // move is no longer advised.
        if (IsCardFreeToMove(fourOfSpades) && !IsCardFreeToMove(twoOfSpades) && !IsCardInFoundation(twoOfSpades))
            return Onto(fourOfSpades, Find("5H"), TheStock);
        if (!IsCardInFoundation(aceOfHearts) && hasStockCards)
            return new GuidedStep.TapStock(new(Texts.OnboardingTapTheStockAndSearchForTheAce, 12));
        if (IsCardInFoundation(aceOfHearts) && IsCardInStock(fourOfHearts))
            return new GuidedStep.TapStock(new(Texts.OnboardingSearchForTheFourOfHeartsInTheStock, 13));
        if (IsCardInFoundation(aceOfHearts) && IsCardTopOfWaste(fourOfHearts))
            return Onto(fourOfHearts, Find("5S"), new(Texts.OnboardingMoveTheFourOfHeartsOverTheFive, 15));
        if (IsCardTopOfPile(fourOfHearts) && !IsCardInFoundation(threeOfSpades))
            return Onto(threeOfSpades, fourOfHearts, new(Texts.OnboardingMoveTheThreeOfSpadesOverTheFour, 16));
        // While a pile still hides a card, the player is left to find the moves alone. Advice
        // comes only when the stock has run out and must be turned over.
        if (!AreAllPileCardsFacingFront())
        {
            return hasStockCards
                ? null
                : new GuidedStep.TapStock(new(Texts.OnboardingTapTheStockAgainToBringCardsBack, 20), PauseSeconds: 4);
        }

        // With every pile card face up, only the order of the foundations matters. A next card
        // that is in the stock, or buried in the waste, has to be brought up by tapping.
        var next = NextOfWasteOrTable(Suit.HEART, Suit.SPADE);
        return IsCardInStock(next) || (IsCardInWaste(next) && !IsCardTopOfWaste(next))
            ? new GuidedStep.TapStock(new(Texts.OnboardingSearchTheStockForTheNextCard, 18), PauseSeconds: 4)
            : ToFoundation(next, new(Texts.OnboardingMoveAllCardsInOrderToTheFoundation, 19));
    }

    private GuidedStep Klondike1Chapter4Hints()
    {
        var (aceOfDiamonds, jackOfDiamonds, kingOfDiamonds) = (Find("AD"), Find("JD"), Find("KD"));
        var (aceOfClubs, threeOfClubs, queenOfClubs, kingOfClubs) = (Find("AC"), Find("3C"), Find("QC"), Find("KC"));
        var isTwoOfClubsHome = IsCardInFoundation(Find("2C"));

        if (IsCardFreeToMove(aceOfDiamonds))
            return ToFoundation(aceOfDiamonds, new(Texts.OnboardingMoveTheAceToTheFoundation, 6));
        if (IsCardFreeToMove(aceOfClubs))
            return ToFoundation(aceOfClubs, new(Texts.OnboardingMoveTheAceToTheFoundation, 1));
        // Piles count from 0, so this is the third one. The king must also be its top card; if no
        // pile is empty, only the rule is said.
        if (IsCardInPileX(kingOfDiamonds, 2) && IsCardTopOfPile(kingOfDiamonds))
            return new GuidedStep.PlayCard(kingOfDiamonds, GetAnEmptyPile(), OnlyAKing);
        if (IsCardInPileX(queenOfClubs, 2) && !IsCardInPileX(kingOfDiamonds, 2))
            return new GuidedStep.PlayCard(queenOfClubs, game.Piles[0], new(Texts.OnboardingMoveTheQueenOfClubsOver, 2));
        if (IsCardInPileX(jackOfDiamonds, 4))
        {
            // The jack follows the queen: to pile 0 if she has already moved there, otherwise to
            // pile 2.
            var queensPile = game.Piles[IsCardInPileX(queenOfClubs, 0) ? 0 : 2];
            return new GuidedStep.PlayCard(jackOfDiamonds, queensPile, new(Texts.OnboardingMoveTheJackOfDiamondsOver, 3));
        }
        // The case above returns as long as the jack of diamonds is in pile 4, so he has left it
        // by now.
        if (IsCardInFoundation(aceOfDiamonds) && IsCardInPileX(kingOfClubs, 4))
            return new GuidedStep.PlayCard(kingOfClubs, GetAnEmptyPile(), new(Texts.OnboardingMoveTheKingOfClubsToTheEmptyPile, 4));
        if (isTwoOfClubsHome && IsCardTopOfWaste(threeOfClubs))
            return ToFoundation(threeOfClubs, new(Texts.OnboardingMoveTheThreeOfClubsToTheFoundation, 6));
        if (isTwoOfClubsHome && IsCardInFoundation(Find("QD")) && (IsCardInStock(threeOfClubs) || IsCardInWaste(threeOfClubs)))
            return new GuidedStep.TapStock(new(Texts.OnboardingSearchTheStockForTheThreeOfClubs, 5));

        var next = NextOfWasteOrTable(Suit.DIAMOND, Suit.CLUB);
        // A next card that is not on top of the waste or a pile cannot be played yet, so the stock
        // is advised instead.
        return IsCardTopOfWaste(next) || IsCardTopOfPile(next)
            ? ToFoundation(next, new(Texts.OnboardingMoveAllCardsToTheFoundationsToWin, 7))
            : new GuidedStep.TapStock(new(Texts.OnboardingSearchTheStockForTheNextCard, 9), PauseSeconds: 3);
    }

    /// <summary>A next card on top of the waste goes first, before the stock buries it.</summary>
    private Card? NextOfWasteOrTable(Suit redSuit, Suit blackSuit)
    {
        var (red, black) = (NextCard(redSuit), NextCard(blackSuit));
        // With the four of hearts on top of the waste and the five of spades on a pile, the four
        // goes first, although ChooseNext alone would take the five.
        return IsCardTopOfWaste(red) ? red : IsCardTopOfWaste(black) ? black : ChooseNext(red, black);
    }
}
