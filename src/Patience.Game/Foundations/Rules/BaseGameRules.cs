/*
 * Holds one variant's table, moves, scoring and hints as init-only data, filled by an object
 * initializer or by copying another variant with a with expression. Such a copy is shallow, so
 * nested rules it doesn't replace are shared with its source. Redeal counts, the autoplay limit
 * and the pyramid flag are worked out on each read, so they stay right in a copy that changes the
 * value behind them.
 */
namespace Patience.Game.Foundations;

/// <summary>The rules of a variant, as data. <see cref="RuleSets"/> holds them all.</summary>
public sealed record BaseGameRules
{
    public const int MAXIMUM_REDEALS_POSSIBLE = 100_000;

    public DeckRules DeckRules { get; init; } = new();
    public ScoreRules ScoreRules { get; init; } = new();
    public HintRules HintRules { get; init; } = new();
    public WinningCondition WinningCondition { get; init; } = WinningCondition.ALL_CARDS_IN_FOUNDATIONS;

    /// <summary>
    /// An amount left unset is 0, which means the variant has no such place on its table.
    /// </summary>
    public int StocksAmount { get; init; }
    public int WastesAmount { get; init; }
    public int FoundationsAmount { get; init; }
    public int PilesAmount { get; init; }
    public int CellsAmount { get; init; }

    /// <summary>
    /// Stays 0 in Easthaven and the Spider family, which deal to the piles, so 0 doesn't mean that
    /// there is no stock.
    /// </summary>
    public int StockCardsAmountToDeal { get; init; }
    public StockDealDestination StockDealDestination { get; init; } = StockDealDestination.NOT_RELEVANT;
    public StockRedealRule StockRedealRule { get; init; } = StockRedealRule.NOT_RELEVANT;

    public bool IsAutoCompleteAllowed { get; init; } = true;
    public bool IsUndoAllowed { get; init; } = true;
    public AutoplayRule AutoplayRule { get; init; } = AutoplayRule.NO_AUTOPLAY;
    public bool ShouldMarkDraggableCards { get; init; }

    public bool AreCardsInFoundationMoveable { get; init; }
    public MovingCardToFoundationRule MovingCardToFoundationRule { get; init; } = MovingCardToFoundationRule.BY_HIGHER_RANK;
    public OrderedSetInPile OrderedSetInPile { get; init; } = OrderedSetInPile.NOT_RELEVANT;
    public MovingCardFromPileRule MovingCardFromPileRule { get; init; } = MovingCardFromPileRule.NOT_RELEVANT;
    public MovingCardToEmptyPileRule MovingCardToEmptyPileRule { get; init; } = MovingCardToEmptyPileRule.ANY_SEQUENCE;
    public GolfSequenceRule GolfSequenceRule { get; init; } = GolfSequenceRule.NOT_RELEVANT;

    /// <summary>Which cell lies over which, where the cells are the playing table and not free cells.</summary>
    public PyramidStructure? PyramidStructure { get; init; }
    /// <summary>
    /// Also true for a flat structure, as in Memory, where no slot covers another.
    /// </summary>
    public bool IsPyramidShapedLayout => PyramidStructure is not null;

    /// <summary>Whether the stock shows how many redeals are left.</summary>
    public bool HasCountedRedeals =>
        StockRedealRule is StockRedealRule.ZERO_REDEALS or StockRedealRule.ONE_REDEAL or StockRedealRule.TWO_REDEALS;

    /// <summary>
    /// Null means no autoplay, and any rule not listed here gives null too.
    /// </summary>
    public Rank? HighestAutoplayRank => AutoplayRule switch
    {
        AutoplayRule.MOVE_ONLY_ACE_TO_FOUNDATION => Rank.ACE,
        AutoplayRule.MOVE_UP_TO_TWO_RANK_TO_FOUNDATION => Rank.TWO,
        AutoplayRule.MOVE_UP_TO_THREE_RANK_TO_FOUNDATION => Rank.THREE,
        AutoplayRule.MOVE_UP_TO_FIVE_RANK_TO_FOUNDATION => Rank.FIVE,
        _ => null,
    };

    /// <summary>
    /// ZERO_REDEALS, NO_REDEALS and NOT_RELEVANT all give 0; HasCountedRedeals tells the first from
    /// the other two.
    /// </summary>
    public int NumberOfStockRedeals() => StockRedealRule switch
    {
        StockRedealRule.ONE_REDEAL => 1,
        StockRedealRule.TWO_REDEALS => 2,
        StockRedealRule.UNLIMITED_REDEALS => MAXIMUM_REDEALS_POSSIBLE,
        _ => 0,
    };
}
