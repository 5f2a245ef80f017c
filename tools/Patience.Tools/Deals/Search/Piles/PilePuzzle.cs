/*
 * Holds what stays fixed during a game: the rules, unpacked into fields, and the traits of each
 * card, worked out once from its face. Cards are known by their number in the opening, so two
 * cards of the same face stay distinct, while sets of faces are bit masks that make each test of a
 * rule a single AND. Start lays out the opening with Put and lets Settle finish it; the small
 * tests at the end serve both the listing and the playing of steps.
 */
using static Patience.Tools.Deals.PilePosition;

namespace Patience.Tools.Deals;

/// <summary>Every game that builds on piles: the Klondike, Spider, Freecell, Yukon and Forty Thieves families.</summary>
internal sealed partial class PilePuzzle : Puzzle<PilePosition>
{
    // Places: the piles from 0, then the cells, the waste and the foundations.
    private const int FirstCell = MaxPiles;
    private const int WastePlace = FirstCell + 8;
    /// <summary>
    /// All foundations share this one place; FoundationFor picks the actual one from the heights.
    /// </summary>
    private const int FoundationPlace = WastePlace + 1;

    /// <summary>
    /// Each table gives, for a face, the set of the other faces that stand in the relation to it:
    /// here a five has the four fours, and an ace has none.
    /// </summary>
    private static readonly ulong[] OneLower = Face.Relate((face, other) => Face.RankOf(other) == Face.RankOf(face) - 1);
    private static readonly ulong[] Higher = Face.Relate((face, other) => Face.RankOf(other) > Face.RankOf(face));
    private static readonly ulong[] SameSuit = Face.Relate((face, other) => Face.SuitOf(other) == Face.SuitOf(face));
    /// <summary>
    /// Suit numbers alternate in colour, so an odd sum means different colours: 0 and 1 differ, 0
    /// and 2 match.
    /// </summary>
    private static readonly ulong[] OtherColor = Face.Relate((face, other) => (Face.SuitOf(other) + Face.SuitOf(face)) % 2 == 1);
    private static readonly ulong[] Adjacent = Face.Relate((face, other) => Math.Abs(Face.RankOf(other) - Face.RankOf(face)) == 1);
    /// <summary>
    /// Higher looks at rank alone, so the set above one queen holds the kings of all suits.
    /// </summary>
    private static readonly ulong Kings = Higher[Face.King - 1];

    private readonly Opening _opening;
    private readonly Weights _weights;
    private readonly OrderedSetInPile _order;
    private readonly MovingCardFromPileRule _pickUp;
    private readonly int _piles, _cells, _foundations, _packs, _drawCount, _redeals;
    private readonly bool _suitsLeaveWhole, _dealsToPiles, _stockComesRound;

    // By card. The piles' cards are numbered first, then the cells', then the stock's from _firstOfStock.
    private readonly Traits[] _cards = new Traits[MaxCards + 1];
    /// <summary>
    /// The talon counts its cards from 0; adding this gives the card's number.
    /// </summary>
    private readonly int _firstOfStock;

    public PilePuzzle(Opening opening, Weights weights)
    {
        var rules = opening.Rules;
        (_opening, _weights, _order, _pickUp) = (opening, weights, rules.OrderedSetInPile, rules.MovingCardFromPileRule);
        (_piles, _cells, _foundations) = (rules.PilesAmount, rules.CellsAmount, rules.FoundationsAmount);
        (_packs, _drawCount, _redeals) = (_foundations / 4, rules.StockCardsAmountToDeal, rules.NumberOfStockRedeals());
        _suitsLeaveWhole = rules.MovingCardToFoundationRule == MovingCardToFoundationRule.AUTO;
        _dealsToPiles = rules.StockDealDestination == StockDealDestination.PILES;
        _stockComesRound = rules.StockRedealRule == StockRedealRule.UNLIMITED_REDEALS;

        // Start numbers the cards in this same order, so the two must change together.
        int[] faces = [.. opening.Piles.SelectMany(pile => pile), .. opening.Cells, .. opening.Stock];
        _firstOfStock = faces.Length - opening.Stock.Length;
        for (var card = 0; card < faces.Length; card++)
        {
            _cards[card] = TraitsOf(faces[card]);
        }

        var takesKingsOnly = rules.MovingCardToEmptyPileRule == MovingCardToEmptyPileRule.KINGS_ONLY;
        // An empty pile is treated as a card that takes kings or everything. Its other sets are
        // empty, so it is never wanted and ends any run.
        _cards[Nothing] = new Traits { Takes = takesKingsOnly ? Kings : ~0UL };
    }

    public override PilePosition Start()
    {
        var inStock = _opening.Stock.Length;
        var position = new PilePosition { Talon = new Talon(inStock), CardsLeft = (byte)(_firstOfStock + inStock) };
        ((Span<byte>)position.Top).Fill(Nothing);
        ((Span<byte>)position.Cells).Fill(Nothing);
        var card = 0;
        for (var pile = 0; pile < _piles; pile++)
        {
            // Sets one bit for each face-down card, from the pile's first card on: 2 such cards in
            // a pile that starts at card 3 give binary 11 shifted by 3, cards 3 and 4.
            position.Hidden |= ((1UL << _opening.FaceDownCounts[pile]) - 1) << card;
            for (var i = 0; i < _opening.Piles[pile].Length; i++, card++)
            {
                Put(ref position, card, card, pile);
            }
        }

        for (var cell = 0; cell < _opening.Cells.Length; cell++, card++)
        {
            Put(ref position, card, card, FirstCell + cell);
        }

        foreach (var face in _opening.Foundations)
        {
            position.Heights[Face.SuitOf(face) * _packs]++;
        }

        // Settling looks for wanted cards, so this set must be ready first. Safe cards may already
        // go up here, before any step is played.
        position.Wanted = WantedFaces(position);
        Settle(ref position, EveryPile);
        return position;
    }

    private Traits TraitsOf(int face)
    {
        var run = _order switch
        {
            OrderedSetInPile.BY_OPPOSITE_COLOR => OneLower[face] & OtherColor[face],
            OrderedSetInPile.BY_SUIT => OneLower[face] & SameSuit[face],
            _ => Adjacent[face] & SameSuit[face],
        };
        // Where whole suits leave and only ordered sets move, a card may be placed on any suit one
        // rank higher, yet it moves on as a group only with cards that satisfy the stricter run
        // rule.
        var takesAnySuit = _suitsLeaveWhole && _pickUp == MovingCardFromPileRule.ONLY_ORDERED_SET;
        return new Traits(Face.Bit(face), takesAnySuit ? OneLower[face] : run, run, Higher[face], Higher[face] & SameSuit[face],
            Face.SuitOf(face), Face.RankOf(face));
    }

    /// <summary>
    /// Hidden has 64 bits, so cards numbered from 64 on always count as face up; without the check,
    /// a shift by 64 would wrap round to card 0.
    /// </summary>
    private static bool IsHidden(in PilePosition position, int card) => card < 64 && position.Hidden.Has(card);

    private bool Fits(int card, int onto) => (_cards[onto].Takes & _cards[card].Face) != 0;

    /// <summary>
    /// A face-down card ends the run even when its face would fit.
    /// </summary>
    private bool ContinuesRun(in PilePosition position, int card, int onto) =>
        (_cards[onto].Run & _cards[card].Face) != 0 && !IsHidden(position, onto);

    private bool IsWanted(in PilePosition position, int card) => (position.Wanted & _cards[card].Face) != 0;

    /// <summary>The number of cards in the run that goes down from this card, itself included.</summary>
    private int RunLength(in PilePosition position, int card)
    {
        var length = 1;
        // A five on a six on a seven gives 3 if the card under the seven does not fit or is
        // hidden.
        for (; ContinuesRun(position, card, position.Beneath[card]); card = position.Beneath[card])
        {
            length++;
        }

        return length;
    }

    /// <summary>A card's face as a set of one, and the sets of faces that it takes, makes a run with, and is lower than.</summary>
    private readonly record struct Traits(ulong Face, ulong Takes, ulong Run, ulong Higher, ulong HigherInSuit, int Suit, int Rank);
}
