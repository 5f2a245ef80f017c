/*
 * Maps each variant to the ordered pages that TutorialUIManager stacks in its scrolling list. Of
 * picks an arm of one switch; related variants share a family method such as Klondike or Golf and
 * hand it just the parts that differ, while the rest list their pages in place. Page, Words, Tip
 * and Stock turn screenshots and sentences into TutorialPageSetup records. The screenshots come in
 * by name through the static using of Screenshots, and the wording comes from the localization
 * given to the constructor. Pages hold finished strings, so another language needs a new
 * TutorialPages and a new call to Of.
 */
using static Patience.Game.Foundations.SolitaireType;
using static Patience.Game.Screens.Screenshots;

namespace Patience.Game.Screens;

/// <summary>The how-to-play pages of every variant, in one language.</summary>
public sealed class TutorialPages(BaseLocalization t)
{
    /// <summary>
    /// Array order is reading order, from top to bottom of the window. A variant without an arm
    /// throws when its pages are asked for, so a new SolitaireType needs one here before its
    /// tutorial can open. Arms that spread a family with .. add their own pages after the shared
    /// ones: CLASSIC_FREECELL gets the seven Freecell pages and then a tip, eight in all, while
    /// EASY_FREECELL stops at seven.
    /// </summary>
    public IReadOnlyList<TutorialPageSetup> Of(SolitaireType variant) => variant switch
    {
        KLONDIKE_1_CARD =>
            Klondike(Stock(KlondikeDrawOne, t.TapTheStockToDealOneCardToTheWaste), KlondikeDrawOneGroup, KlondikeDrawOneKing),
        KLONDIKE_3_CARDS =>
            Klondike(Stock(KlondikeDrawThree, t.TapTheStockToDealThreeCardsToTheWaste), KlondikeDrawThreeGroup, KlondikeDrawThreeKing),
        DOUBLE_KLONDIKE_1_CARD =>
            DoubleKlondike(Stock(DoubleDrawOne, t.TapTheStockToDealOneCardToTheWaste), DoubleDrawOneGroup, DoubleDrawOneKing),
        DOUBLE_KLONDIKE_3_CARDS =>
            DoubleKlondike(Stock(DoubleDrawThree, t.TapTheStockToDealThreeCardsToTheWaste), DoubleDrawThreeGroup, DoubleDrawThreeKing),
        VEGAS_1_CARD => Vegas(VegasOnePass, t.Vegas1CardRulesSummaryText),
        VEGAS_3_CARDS => Vegas(VegasThreePasses, t.Vegas3CardsRulesSummaryText),
        EASTHAVEN =>
        [
            Words(t.TheGoalOfTheGameText),
            Page(EasthavenFoundation, t.CardsOrderInFoundationText),
            Page(EasthavenStock, t.TapStockToDealOneCardToEachPileText),
            Page(EasthavenBuilding, t.BuildingPilesByAlternateColorText),
            Page(EasthavenGroup, t.GroupOfCardsCanBeMovedTogetherText),
            Page(EasthavenEmptyPile, t.AnySequenceMayBeMovedToEmptyPileText),
            Page(EasthavenHidden, t.SomeCardsAreHiddenAtTheGameStartText),
        ],
        SPIDER_SUIT1 =>
        [
            Words(t.TheGoalOfTheGameText, t.Spider1SuitDifficultyLevelText),
            Page(Spider1FullSuit, t.OrderedSetSentAutomaticlyToFoundationText),
            Page(Spider1OrderedSet, t.SpiderOrderedSetExplanationText),
            Page(Spider1Building, t.Spider1MoveBetweenPilesRuleText, t.Spider1SuitExampleMoveText),
            Page(Spider1EmptyPile, t.AnySequenceMayBeMovedToEmptyPileText),
            Page(Spider1Stock, t.TapStockToDealOneCardToEachPileText),
        ],
        SPIDER_SUIT2 =>
        [
            Words(t.TheGoalOfTheGameText, t.Spider2SuitDifficultyLevelText),
            Page(Spider2FullSuit, t.SameSuitOrderedSetSentAutomaticlyToFoundationText),
            Page(Spider2OrderedSet, t.SpiderOrderedSetText),
            Page(Spider2Building, t.MoveBetweenPilesSpiderRuleText, t.Spider2SuitExampleMoveText),
            Page(Spider2EmptyPile, t.AnySequenceMayBeMovedToEmptyPileText),
            Page(Spider2Stock, t.TapStockToDealOneCardToEachPileText),
        ],
        SPIDER_SUIT4 =>
        [
            Words(t.TheGoalOfTheGameText, t.Spider4SuitDifficultyLevelText),
            Page(Spider4FullSuit, t.SameSuitOrderedSetSentAutomaticlyToFoundationText),
            Page(Spider4OrderedSet, t.SpiderOrderedSetText),
            Page(Spider4Building, t.MoveBetweenPilesSpiderRuleText, t.Spider4SuitExampleMoveText),
            Page(Spider4EmptyPile, t.AnySequenceMayBeMovedToEmptyPileText),
            Page(Spider4Stock, t.TapStockToDealOneCardToEachPileText),
        ],
        EASY_SPIDERETTE =>
        [
            Words(t.SpideretteExplanationText),
            Page(SpideretteFullSuit, t.OrderedSetSentAutomaticlyToFoundationText),
            Page(SpideretteStock, t.TapStockToDealOneCardToEachPileText),
        ],
        SIMPLE_SIMON =>
        [
            Words(t.SimpleSimonDifferenceFromSpider, t.TheGoalOfTheGameText),
            Page(SimonFullSuit, t.SameSuitOrderedSetSentAutomaticlyToFoundationText),
            Page(SimonOrderedSet, t.SpiderOrderedSetText),
            Page(SimonBuilding, t.MoveBetweenPilesSpiderRuleText, t.Spider2SuitExampleMoveText),
            Page(SimonEmptyPile, t.AnySequenceMayBeMovedToEmptyPileText),
            Words(t.SimpleSimpleDifficulty),
        ],
        SCORPION => Scorpion(
            Page(ScorpionDeal, t.ClassicScorpionWinningPercentageText), ScorpionBuilding,
            Page(ScorpionKing, t.OrderedKingSequenceMayBeMovedToEmptyPileText), ScorpionStock),
        EASY_SCORPION => Scorpion(
            Page(EasyScorpionDeal, t.EasyScorpionWinningPercentageText), EasyScorpionBuilding,
            Page(EasyScorpionEmptyPile, t.AnySequenceMayBeMovedToEmptyPileText), EasyScorpionStock),
        CLASSIC_FREECELL =>
            [.. Freecell(Words(t.TheGoalOfTheGameText), FreecellFoundation), Tip(t.TipOfAlmostAllFreecellGamesAreSolvableText)],
        MEDIUM_FREECELL =>
        [
            .. Freecell(Words(t.TheGoalOfTheGameText, t.MediumFreecellExplanationText), MediumFreecellFoundation),
            Tip(t.TipOfAlmostAllFreecellGamesAreSolvableText),
        ],
        EASY_FREECELL => Freecell(Words(t.TheGoalOfTheGameText, t.EasyFreecellExplanationText), EasyFreecellFoundation),
        EIGHTOFF => EightOff(Page(EightOffKing, t.ClassicEightOffEmptyPileText)),
        EASY_EIGHTOFF => EightOff(Page(EasyEightOffEmptyPile, t.AnyCardMayBeMovedToEmptyPileText)),
        CLASSIC_GOLF =>
        [
            .. Golf(t.GolfGoalText, GolfStock, GolfMatching),
            Words(t.GolfAceAndKingArentSequenceText, t.ClassicGolfWinningPercentageText),
        ],
        EASY_GOLF =>
        [
            .. Golf(t.GolfGoalText, GolfStock, GolfMatching),
            Page(EasyGolfAceAndKing, t.GolfAceAndKingAreSequenceText),
            Words(t.EasyGolfWinningPercentageText),
        ],
        EASY_TRIPEAKS =>
        [
            .. Golf(t.TripeaksGoalText, TripeaksStock, TripeaksMatching),
            Page(TripeaksAceAndKing, t.AceAndKingMayBePlacedUponEachOtherText),
        ],
        EASY_HIDDEN_TRIPEAKS =>
        [
            .. Golf(t.TripeaksGoalText, HiddenTripeaksStock, HiddenTripeaksMatching),
            Page(HiddenTripeaksAceAndKing, t.AceAndKingMayBePlacedUponEachOtherText),
        ],
        CLASSIC_PYRAMID => Pyramid(Page(PyramidOnePass, t.PyramidOnePassThroughStockText)),
        MEDIUM_PYRAMID => Pyramid(Page(PyramidTwoPasses, t.PyramidTwoPassesThroughStockText)),
        EASY_PYRAMID => Pyramid(Page(PyramidEndlessPasses, t.PyramidUnlimitedPassesThroughStockText)),
        FORTY_THIEVES =>
            FortyThieves(Page(FortyThievesBuilding, t.FortyThievesMoveBetweenPilesText), t.FortyThievesWinningPercentageText),
        JOSEPHINE => FortyThieves(Page(JosephineBuilding, t.JosephineMoveBetweenPilesText), t.JosephineWinningPercentageText),
        CLASSIC_YUKON => Yukon(Page(YukonBuilding, t.YukonMoveBetweenPilesText), t.YukonWinningPercentageText),
        ALASKA_SOLITAIRE => Yukon(Page(AlaskaBuilding, t.AlaskaMoveBetweenPilesText), t.AlaskaWinningPercentageText),
        RUSSIAN_SOLITAIRE => Yukon(Page(RussianBuilding, t.RussianMoveBetweenPilesText), t.RussianWinningPercentageText),
        MEMORY or EASY_MEMORY => [Words(t.MemoryDescription), Page(MemoryPairs, t.MemoryFlippingRules1, t.MemoryFlippingRules2)],
        _ => throw new ArgumentOutOfRangeException(nameof(variant), variant, "There is no such variant."),
    };

    /// <summary>
    /// Joins the sentences with a blank line between them, so each argument becomes a paragraph of
    /// its own and a single sentence stays as it is. A null screenshot makes
    /// TutorialPageUiConnector draw the page as a text box.
    /// </summary>
    private static TutorialPageSetup Page(Screenshot? screenshot, params string[] sentences) =>
        new(screenshot, string.Join("\n\n", sentences));

    /// <summary>
    /// Passes its array straight on to Page, so several sentences still become separate paragraphs
    /// of one page and not several pages.
    /// </summary>
    private static TutorialPageSetup Words(params string[] sentences) => Page(null, sentences);

    /// <summary>
    /// Puts the localized tip label directly before the advice with nothing added between, so any
    /// space after the colon has to be part of the label's own text.
    /// </summary>
    private TutorialPageSetup Tip(string advice) => Words(t.TipWithColon.Text + advice);

    /// <summary>
    /// Makes a two-paragraph page: how this variant deals from the stock, then how the cards are
    /// taken back into it. It is built before the call to Klondike or DoubleKlondike, because both
    /// its picture and its first sentence depend on the number of cards dealt.
    /// </summary>
    private TutorialPageSetup Stock(Screenshot screenshot, string dealing) =>
        Page(screenshot, dealing, t.TapStockToRetrieveCardsBackToItText);

    /// <summary>
    /// Gives nine pages, with the caller's stock page third. The group and king pages take a
    /// screenshot from the caller but keep the same text for one-card and three-card dealing; the
    /// foundation, building and hidden-card pictures are shared by both, so a change to one of
    /// those shows in both variants.
    /// </summary>
    private TutorialPageSetup[] Klondike(TutorialPageSetup stock, Screenshot group, Screenshot king) =>
    [
        Words(t.TheGoalOfTheGameText),
        Page(KlondikeFoundation, t.CardsOrderInFoundationText),
        stock,
        Page(KlondikeBuilding, t.BuildingPilesByAlternateColorText),
        Page(group, t.GroupOfCardsCanBeMovedTogetherText),
        Page(king, t.OrderedKingSequenceMayBeMovedToEmptyPileText),
        Page(KlondikeHidden, t.SomeCardsAreHiddenAtTheGameStartText),
        Tip(t.FlipAllCardsTipText),
        Tip(t.TipOfMovingCardsByDraggingText),
    ];

    /// <summary>
    /// Follows the order of Klondike with its own shared pictures, but opens by telling how it
    /// differs from the classic game and closes with its difficulty in place of the two tips, which
    /// makes eight pages.
    /// </summary>
    private TutorialPageSetup[] DoubleKlondike(TutorialPageSetup stock, Screenshot group, Screenshot king) =>
    [
        Words(t.DoubleKlondikeDifferenceFromClassicKlondike, t.TheGoalOfTheGameText),
        Page(DoubleFoundation, t.CardsOrderInFoundationText),
        stock,
        Page(DoubleBuilding, t.BuildingPilesByAlternateColorText),
        Page(group, t.GroupOfCardsCanBeMovedTogetherText),
        Page(king, t.OrderedKingSequenceMayBeMovedToEmptyPileText),
        Page(DoubleHidden, t.SomeCardsAreHiddenAtTheGameStartText),
        Words(t.DoubleKlondikeDifficulty),
    ];

    /// <summary>
    /// Has no separate page for the goal: the first page carries the rules summary, the odds and
    /// the aim as three paragraphs beside the picture of the allowed passes. Just that picture and
    /// the summary differ between the two variants; both scoring pages are shared.
    /// </summary>
    private TutorialPageSetup[] Vegas(Screenshot passes, string summary) =>
    [
        Page(passes, summary, t.MostVegasGamesNotSolvable, t.VegasGoalToGetAsManyPointsAsPossible),
        Page(VegasScore, t.VegasScoreSystemText),
        Page(VegasCumulativeScore, t.VegasCumulativeScoreText),
    ];

    /// <summary>
    /// Takes whole pages where picture and text both change with the variant, as for the deal and
    /// the empty pile, and bare screenshots where the text is common, as for building and the
    /// stock. The building page borrows the sentence written for Russian solitaire, so rewording
    /// that one changes the Scorpion tutorials too.
    /// </summary>
    private TutorialPageSetup[] Scorpion(TutorialPageSetup deal, Screenshot building, TutorialPageSetup emptyPile, Screenshot stock) =>
    [
        Words(t.TheGoalOfTheGameText),
        deal,
        Page(ScorpionFullSuit, t.CardsGoAutomaticlyToFoundation),
        Page(ScorpionCoveredSuit, t.OrderedSetMustNotBeCoveredText),
        Page(building, t.RussianMoveBetweenPilesText),
        emptyPile,
        Page(stock, t.ScorpionStockRuleText),
    ];

    /// <summary>
    /// The goal arrives as a finished page because the medium and easy variants add a paragraph of
    /// explanation to it. Beyond that, only the foundation picture varies; the cells, building,
    /// ordered set and group limit pages are the same for all three variants. The tip that nearly
    /// every deal can be solved is left to the callers, since the easy variant goes without it.
    /// </summary>
    private TutorialPageSetup[] Freecell(TutorialPageSetup goal, Screenshot foundation) =>
    [
        goal,
        Page(foundation, t.CardsOrderInFoundationText),
        Page(FreecellCells, t.FreecellCellsExplanationText, t.FreecellAnyCardCanGoToCellExplanationText),
        Page(FreecellBuilding, t.MoveBetweenPilesFreecellRuleText),
        Page(FreecellOrderedSet, t.AlternateColorSequenceText),
        Page(FreecellGroupLimit, t.FreecellEmptySlotsRestrictionText),
        Tip(t.TipOfMovingCardsByDraggingText),
    ];

    /// <summary>
    /// Both variants differ in the last page alone, which tells what may go to an empty pile: the
    /// classic one shows a king, the easy one any card. The second paragraph on cells is the
    /// Freecell sentence, so its wording has to fit both games.
    /// </summary>
    private TutorialPageSetup[] EightOff(TutorialPageSetup emptyPile) =>
    [
        Words(t.TheGoalOfTheGameText),
        Page(EightOffFoundation, t.CardsOrderInFoundationText),
        Page(EightOffCells, t.EightoffCellsText, t.FreecellAnyCardCanGoToCellExplanationText),
        Page(EightOffBuilding, t.EightOffMoveBetweenPilesText),
        Page(EightOffGroupLimit, t.EightOffSpotsRuleForMovingBetweenPilesText),
        emptyPile,
    ];

    /// <summary>
    /// Serves the Golf and Tripeaks variants alike, as they deal from the stock and match cards in
    /// the same words. What it leaves out is whether an ace and a king may meet, so each caller
    /// appends that after these three pages: CLASSIC_GOLF says in words that they may not, and the
    /// others show it with a screenshot.
    /// </summary>
    private TutorialPageSetup[] Golf(string goal, Screenshot stock, Screenshot matching) =>
    [
        Words(goal),
        Page(stock, t.TapStockToDealOneCardToFoundationText),
        Page(matching, t.GolfMatchingRuleText, t.TheSuitOrColorDoesntMatter, t.GolfMatchingRuleExampleText),
    ];

    /// <summary>
    /// The three variants differ in how often the stock may be gone through, and that page comes
    /// second, right after the goal. The remaining pages explain the pairing and are shared as they
    /// stand.
    /// </summary>
    private TutorialPageSetup[] Pyramid(TutorialPageSetup passes) =>
    [
        Words(t.PyramidGoalText),
        passes,
        Page(PyramidThirteen, t.PyramidMoveToFoundationRuleText),
        Page(PyramidPartners, t.TheSuitOrColorDoesntMatter, t.PyramidPairingRulesText),
        Page(PyramidCourtCards, t.PyramidJacksQueensAndKingsRuleText),
    ];

    /// <summary>
    /// Shared by Forty Thieves and Josephine, which differ in the building rule and the winning
    /// chances. The chances go through Tip and so carry the tip label, unlike those in Yukon. The
    /// foundation, stock and empty pile pictures are arranged under the rules of whichever variant
    /// is shown, so an edit to them has to suit both.
    /// </summary>
    private TutorialPageSetup[] FortyThieves(TutorialPageSetup building, string chances) =>
    [
        Words(t.TheGoalOfTheGameText),
        Page(FortyThievesFoundation, t.CardsOrderInFoundationText),
        Page(FortyThievesStock, t.FortyThievesStockRuleText),
        building,
        Page(FortyThievesEmptyPile, t.AnyCardMayBeMovedToEmptyPileText),
        Tip(t.TipOfAutomoveOptionInFortyThievesText),
        Tip(chances),
    ];

    /// <summary>
    /// Shared by Yukon, Alaska and Russian, with the building page third because that rule is what
    /// sets them apart. The foundation and king pictures play under each variant's own rules, so
    /// their moves have to hold in all three. The chances are shown as plain words, without the tip
    /// label.
    /// </summary>
    private TutorialPageSetup[] Yukon(TutorialPageSetup building, string chances) =>
    [
        Words(t.TheGoalOfTheGameText),
        Page(YukonFoundation, t.CardsOrderInFoundationText),
        building,
        Page(YukonKing, t.UnorderedKingSequenceMayBeMovedToEmptyPileText),
        Words(chances),
    ];
}
