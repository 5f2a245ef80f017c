/*
 * Holds sample games as text: the first string lays out the table, a line a row with bars between
 * the places, and the second lists the moves in playing order. A hidden card that a move uncovers
 * is named in brackets, because it has to turn up as a certain card, while a bare # with a count
 * will do for those that stay hidden. Moves name cards by rank and suit, so a change to a table
 * has to be checked against the script beside it.
 */
namespace Patience.Game.Screens;

/// <summary>The screenshots of the how-to-play pages, one file a family. This one has Klondike and its relatives.</summary>
public static partial class Screenshots
{
    public static readonly Screenshot KlondikeFoundation = new("""
        f | f QC | f | f | w 9D | | s #
        AH | [8D] 2H | # 3S | # [JS] 3H | #2 6D | #2 [QD] KC | #3 7S
        """, "drag AH f, drag 2H AH, deny 3S 2H, drag 3H 2H, drag KC QC");

    /// <summary>
    /// Three deals empty the stock of three cards, and the fourth turns the waste back.
    /// </summary>
    public static readonly Screenshot KlondikeDrawOne = new("""
        f AS | f | f | f | w | | s 4C JD 8H
        KD | # 6S | #2 2H | #3 TD | #4 8C | #5 4S | #6 QH
        """, "deal, deal, deal, deal");

    /// <summary>
    /// Six cards at three a deal take two deals; the third turns the waste back.
    /// </summary>
    public static readonly Screenshot KlondikeDrawThree = new("""
        f AS | f | f | f | w | | s 4C JD 8H 6C KS 9D
        KD | # 6S | #2 2H | #3 4D | #4 8D | #5 4S | #6 JC
        """, "deal, deal, deal");

    /// <summary>
    /// TH goes on JS, red on black and one lower. 9D is one lower than TH but also red, so it is
    /// denied.
    /// </summary>
    public static readonly Screenshot KlondikeBuilding = new(
        "4C | # [7D] TH | #2 JS | #3 9D | #4 2S",
        "drag TH JS, deny 9D TH");

    public static readonly Screenshot KlondikeDrawOneGroup = new(
        "KS | # [QD] 8C 7H 6S | #2 4D | #2 TS 9D | #4 3C",
        "mark 8C, drag 8C 9D");

    public static readonly Screenshot KlondikeDrawThreeGroup = new(
        "9H | # [KD] 6D 5C 4H | #2 QS | #2 8H 7S | #4 2C",
        "mark 6D, drag 6D 7S");

    /// <summary>
    /// KD takes one empty pile, and 8D is denied while the other is still free, so it is the rank
    /// that is refused. KS then brings QH and JC along.
    /// </summary>
    public static readonly Screenshot KlondikeDrawOneKing = new(
        "- | # 8D | # [5H] KS QH JC | - | #3 [3C] KD",
        "drag KD p, deny 8D p, drag KS p");

    public static readonly Screenshot KlondikeDrawThreeKing = new(
        "- | # TC | # [6D] KH QS JD | - | #3 [4S] KC",
        "drag KC p, deny TC p, drag KH p");

    /// <summary>
    /// 8H bares KC and, once it lies on 9S, is the target for 7C, which bares 6H.
    /// </summary>
    public static readonly Screenshot KlondikeHidden = new(
        "9S | [KC] 8H | #2 4D | # [2D] [6H] 7C | #4 QS",
        "drag 8H 9S, drag 7C 8H");

    public static readonly Screenshot DoubleFoundation = new("""
        f | f QC | f | f | f | f | f | f
        AH | [8D] 2H | # 3S | # [JS] 3H | #2 [6D] AH | #2 [QD] KC | #3 7S | #4 9D
        """, "drag AH f, drag 2H AH, deny 3S 2H, drag 3H 2H, drag KC QC");

    public static readonly Screenshot DoubleDrawOne = new("""
        f AD | f AD | f | f | w | | s 9C 4H QS
        JH | # 7S | #2 7S | #3 2C | #4 KC | #5 5D | #6 TS
        """, "deal, deal, deal, deal");

    public static readonly Screenshot DoubleDrawThree = new("""
        f AD | f AD | f | f | w | | s 9C 4H QS 8S 3D JH
        JH | # 7S | #2 7S | #3 2C | #4 KC | #5 5D | #6 TS
        """, "deal, deal, deal");

    public static readonly Screenshot DoubleBuilding = new(
        "5D | # 9H | # [3C] TH | #3 8C | #4 JS | #5 5D",
        "drag TH JS, deny 9H TH");

    public static readonly Screenshot DoubleDrawOneGroup = new(
        "2S | # KH QC | #2 7D | #2 [4C] JD TS 9H | #4 7D | #5 5S",
        "mark JD, drag JD QC");

    public static readonly Screenshot DoubleDrawThreeGroup = new(
        "QH | # 7C 6H | #2 9S | #2 [JC] 5S 4D 3C | #4 9S | #5 KD",
        "mark 5S, drag 5S 6H");

    public static readonly Screenshot DoubleDrawOneKing = new(
        "- | # QC | - | #2 [7H] KD QS JH | #3 [2C] KS | #5 6D",
        "drag KS p, deny QC p, drag KD p");

    public static readonly Screenshot DoubleDrawThreeKing = new(
        "- | # 9H | - | #2 [8S] KC QD JS | #3 [3D] KH | #5 5C",
        "drag KH p, deny 9H p, drag KC p");

    public static readonly Screenshot DoubleHidden = new(
        "6C | [QH] 5D | #2 TS | #2 [9D] 4S | #4 TS | #5 KH",
        "drag 5D 6C, drag 4S 5D");

    /// <summary>
    /// Three cards make three deals, and the next is denied instead of turning the waste back.
    /// </summary>
    public static readonly Screenshot VegasOnePass = new("""
        f AC | f | f | f | w | | s 5H QC 9S
        JS | # 3D | #2 7C | #3 KS | #4 4H | #5 9C | #6 6D
        """, "deal, deal, deal, deny");

    /// <summary>
    /// With three cards a deal, a pass is one deal: three passes and the two turns of the waste
    /// between them make 5 before the denial.
    /// </summary>
    public static readonly Screenshot VegasThreePasses = new("""
        f AC | f | f | f | w | | s 5H QC 9S
        JS | # 3D | #2 7C | #3 KS | #4 4H | #5 9C | #6 6D
        """, "deal, deal, deal, deal, deal, deny");

    /// <summary>
    /// The order is forced within a suit: AH bares 4H, but 2H and 3H have to go up first.
    /// </summary>
    public static readonly Screenshot VegasScore = new("""
        f | f | f | f | w 9C | | s #
        [KD] [4H] AH | [3H] 2H | [8C] [2S] AS | # [JD] [4S] 3S | # [7S] [2D] AD | #2 [QC] 3D | #3 6C
        """, """
        tap AH f, tap 2H AH, tap 3H 2H, tap 4H 3H, tap AS f, tap 2S AS, tap 3S 2S, tap 4S 3S, tap AD f,
        tap 2D AD, tap 3D 2D
        """)
    { ShowsScore = true };

    public static readonly Screenshot VegasCumulativeScore = new("""
        f 4H | f 3C | f 3D | f 2S | w 9C | | s #
        KS | [JC] 5H | # [8D] 4C | #2 TH | #2 [QS] 3S | #3 7D | #3 9S
        """, "tap 5H 4H, tap 4C 3C, tap 3S 2S")
    { ShowsScore = true, CarriedScore = 100 };

    public static readonly Screenshot EasthavenFoundation = new("""
        f | f QD | f | f | | | s #
        # [9H] AS | # [5C] 2S | #2 3C | # [TH] 3S | #2 7H | # [8C] KD | #2 JC
        """, "drag AS f, drag 2S AS, deny 3C 2S, drag 3S 2S, drag KD QD");

    /// <summary>
    /// Seven named cards match the seven piles, one each, and one hidden card is left in the stock.
    /// </summary>
    public static readonly Screenshot EasthavenStock = new("""
        f | f | f | f | | | s # 6H JS 3C 9D KH 4S 8C
        #2 5D | #2 QC | #2 7S | #2 2H | #2 TD | #2 6C | #2 JH
        """, "deal");

    public static readonly Screenshot EasthavenBuilding = new(
        "#2 9D | #2 6C | # [4S] TH | #2 KD | #2 JS",
        "drag TH JS, deny 9D TH");

    public static readonly Screenshot EasthavenGroup = new(
        "#2 3H | # [KC] 9S 8D 7C | #2 5S | #2 TH | #2 QD",
        "mark 9S, drag 9S TH");

    /// <summary>
    /// A lone 5H is accepted, and then 9C with 8H and 7S, where the Klondike tables ask for a king.
    /// </summary>
    public static readonly Screenshot EasthavenEmptyPile = new(
        "- | # [JC] 5H | #2 QS | - | # [2D] 9C 8H 7S",
        "drag 5H p, drag 9C p");

    public static readonly Screenshot EasthavenHidden = new(
        "#2 8S | # [KH] 7D | #2 JC | # [3D] 6C | #2 2S",
        "drag 7D 8S, drag 6C 7D");
}
