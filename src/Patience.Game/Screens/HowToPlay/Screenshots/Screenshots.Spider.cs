/*
 * Scripts the moves that build, complete and clear a suit, and the deals that cover the piles
 * again. A run is written by its two ends, and a move names its highest card and takes along
 * whatever lies on it. The full-suit tables split the thirteen cards of a suit over two piles, so
 * that one drag completes it and the collect can follow; the two ends have to meet when such a
 * table is changed.
 */
namespace Patience.Game.Screens;

// Spider and Scorpion.
public static partial class Screenshots
{
    /// <summary>
    /// 8 cards from KH to 6H and 5 from 5H to AH make the 13.
    /// </summary>
    public static readonly Screenshot Spider1FullSuit = new(
        "f | f | | # [9H] KH..6H | # [JH] 5H..AH | #3 8H",
        "drag 5H 6H, mark KH, collect KH");

    public static readonly Screenshot Spider1OrderedSet = new(
        "#3 JH | #2 9H 5H..3H | #3 KH | #2 7H TH | #3 8H",
        "mark 5H");

    public static readonly Screenshot Spider1Building = new(
        "#3 3H | # [4H] QH..6H | #2 KH | #3 2H | #2 [JH] AH",
        "drag AH 2H, mark QH, drag QH KH");

    public static readonly Screenshot Spider1EmptyPile = new(
        "- | #2 [KH] 4H | #3 JH | - | # [2H] 9H..7H",
        "drag 4H p, drag 9H p");

    /// <summary>
    /// Ten named cards for ten piles, one each; ten hidden ones stay in the stock.
    /// </summary>
    public static readonly Screenshot Spider1Stock = new("""
        f | f | f | f | f | f | f | f | | s #10 6H KH 2H 9H JH 4H 8H AH QH 5H
        #3 9H | #3 3H | #3 7H | #3 KH | #2 TH | #2 2H | #2 5H | #2 JH | #2 8H | #2 4H
        """, "deal");

    public static readonly Screenshot Spider2FullSuit = new(
        "f | f | | # [4H] KS..7S | # [QH] 6S..AS | #3 9H",
        "drag 6S 7S, mark KS, collect KS");

    /// <summary>
    /// Only runs of one suit are marked: 8S 7H descends as well but is left out.
    /// </summary>
    public static readonly Screenshot Spider2OrderedSet = new(
        "#3 5S | #2 4H QS..9S | #2 8S 7H | #2 KS 2H AH | #3 JH",
        "mark QS, mark 2H");

    /// <summary>
    /// A run may go on another suit, as 9H on TS. Its 5H then ends that pile, ready for 4S.
    /// </summary>
    public static readonly Screenshot Spider2Building = new(
        "#3 2S | # [QS] 9H..5H | #2 TS | #3 KH | #2 [7S] 4S",
        "mark 9H, drag 9H TS, drag 4S 5H");

    public static readonly Screenshot Spider2EmptyPile = new(
        "- | #2 [JS] 6H | #3 KH | - | # [3H] TS..8S",
        "drag 6H p, drag TS p");

    public static readonly Screenshot Spider2Stock = new("""
        f | f | f | f | f | f | f | f | | s #10 6S KH 2S 9H JS 4H 8S AH QS 5H
        #3 9S | #3 3H | #3 7S | #3 KS | #2 TH | #2 2H | #2 5S | #2 JH | #2 8H | #2 4S
        """, "deal");

    public static readonly Screenshot Spider4FullSuit = new(
        "f | f | | # [7C] KD..5D | # [TS] 4D..AD | #3 QH",
        "drag 4D 5D, mark KD, collect KD");

    public static readonly Screenshot Spider4OrderedSet = new(
        "#3 6D | #2 3C QS..9S | #2 8C 7D | #2 KD 2H AH | #3 JC",
        "mark QS, mark 2H");

    public static readonly Screenshot Spider4Building = new(
        "#3 QC | # [4H] 8S 7S | #3 9D | #3 2H | #2 [KS] 6C",
        "mark 8S, drag 8S 9D, drag 6C 7S");

    public static readonly Screenshot Spider4EmptyPile = new(
        "- | #2 [9S] 3D | #3 QH | - | # [KD] 7C..5C",
        "drag 3D p, drag 7C p");

    public static readonly Screenshot Spider4Stock = new("""
        f | f | f | f | f | f | f | f | | s #10 6C KD 2S 9H JC 4D 8S AH QC 5D
        #3 9C | #3 3H | #3 7D | #3 KS | #2 TH | #2 2C | #2 5S | #2 JD | #2 8H | #2 4C
        """, "deal");

    public static readonly Screenshot SpideretteFullSuit = new(
        "f | f | | [3H] KH..8H | # [QH] 7H..AH | #2 TH",
        "drag 7H 8H, mark KH, collect KH");

    /// <summary>
    /// Eight named cards for eight piles, so the empty one gets a card too.
    /// </summary>
    public static readonly Screenshot SpideretteStock = new("""
        f | f | f | f | | | | s #8 3H JH 7H KH 5H 9H 2H QH
        - | 8H | # 4H | #2 TH | #3 AH | #4 6H | #5 KH | #6 9H
        """, "deal");

    public static readonly Screenshot SimonFullSuit = new(
        "f | f | | 4D KC..6C | JH 8S 5C..AC | 2S QD 9H",
        "drag 5C 6C, mark KC, collect KC");

    public static readonly Screenshot SimonOrderedSet = new(
        "KC 3D 6S | 5H QS..9S | 4C 8D 7C | JD 2H AH | 7H TC",
        "mark QS, mark 2H");

    public static readonly Screenshot SimonBuilding = new(
        "2S KD 3C | QC 9H..5H | 6D JS TC | AD 8S | KS 4D",
        "mark 9H, drag 9H TC, drag 4D 5H");

    public static readonly Screenshot SimonEmptyPile = new(
        "- | KH 2C 8D | 3S TH QC | - | 9C 6S..4S",
        "drag 8D p, drag 6S p");

    /// <summary>
    /// All 52 cards: seven piles of seven and three in the stock. Four piles have three hidden
    /// cards each. No moves are given.
    /// </summary>
    public static readonly Screenshot ScorpionDeal = new("""
        f | f | f | f | | | s #3
        #3 9C 2H KD 6S | #3 4D JS 7H AC | #3 QH 5C TD 3S | #3 8S AH 6C JD | 7D KS 3H 9S 5H QC 2D | TC 4S 8H KC 6D AS JH | 2C 9D QS 5S TH 7C 4H
        """);

    /// <summary>
    /// The same 7 x 7 + 3 = 52, with hidden cards in three piles instead of four.
    /// </summary>
    public static readonly Screenshot EasyScorpionDeal = new("""
        f | f | f | f | | | s #3
        #3 6H QC 3D 9S | #3 KS 8D 2C JH | #3 5S TH 7C AD | 4C JD 9H 2S KH 6D TC | 8S 3H QD 5C AS 7H JC | TD 6C 4H KC 9D 3S 8H | QS 2D 7S 5H 9C AH 4D
        """);

    public static readonly Screenshot ScorpionFullSuit = new(
        "f | f | | [8D] KS..7S | # 4H 6S..AS | #2 JC 2D",
        "drag 6S 7S, mark KS, collect KS");

    /// <summary>
    /// KH to AH is complete already, but 7C lies on it, so the suit can be collected only after 7C
    /// has gone to 8C.
    /// </summary>
    public static readonly Screenshot ScorpionCoveredSuit = new(
        "f | f | | KH..AH 7C | #2 3S 8C | QD 5S",
        "mark 7C, drag 7C 8C, collect KH");

    /// <summary>
    /// 2H and KC travel with 8S though they do not follow it in rank. KC then ends the pile, and QH
    /// is denied because its suit differs.
    /// </summary>
    public static readonly Screenshot ScorpionBuilding = new(
        "#3 4C JH | #2 [5D] 8S 2H KC | #3 QD 6H | 3C 9S | TD AS QH",
        "mark 8S, drag 8S 9S, deny QH KC");

    public static readonly Screenshot EasyScorpionBuilding = new(
        "#3 2S QH | #2 [JC] 6D TS 3H | #3 KS 2D | 9H 7D | 5S AH 8C",
        "mark 6D, drag 6D 7D, deny 2D 3H");

    /// <summary>
    /// 9D is denied while an empty pile is still free, so only its rank stands in the way.
    /// </summary>
    public static readonly Screenshot ScorpionKing = new(
        "- | #2 4S 9D | # [6C] KH..JH | - | 7S 2D KC",
        "drag KC p, deny 9D p, drag KH p");

    /// <summary>
    /// No king is needed here: 5D is taken, and then the run from 9C.
    /// </summary>
    public static readonly Screenshot EasyScorpionEmptyPile = new(
        "- | #2 KS 5D | # [QD] 9C..7C | - | JH 2S 4H",
        "drag 5D p, drag 9C p");

    /// <summary>
    /// Three cards for seven piles: one deal empties the stock, and at a card a pile four get none.
    /// </summary>
    public static readonly Screenshot ScorpionStock = new("""
        f | f | f | f | | | s 3C 8D 7S
        #3 6S | #3 AC | #3 3S | #3 JD | 7D 2D | TC JH | 2C 4H
        """, "deal");

    public static readonly Screenshot EasyScorpionStock = new("""
        f | f | f | f | | | s 8C 4S KD
        #3 9S | #3 JH | #3 AD | 4C TC | 8S JC | TD 8H | QS 4D
        """, "deal");
}
