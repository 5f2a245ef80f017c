/*
 * Lays out tables in text and scripts the cards that go one by one onto the same open card. Each
 * tap names the card taken and the card it lands on, which is the one the tap before put there, so
 * the taps form a chain and can't be reordered. In the tripeaks tables, blank places keep the gaps
 * between the peaks.
 */
namespace Patience.Game.Screens;

// Golf and Tripeaks.
public static partial class Screenshots
{
    public static readonly Screenshot GolfStock = new("""
        KD 3C 8S | 6H QS 2D | 9C 4D KH | AS 7H 5C | JD 2S 8H | 4C TH AC | 7S 9D 5H
        f JS | | s #3 6C 3H TD
        """, "deal, deal");

    /// <summary>
    /// Suit plays no part: from 5S the chain goes down to 4D, then up to 5H and 6C. 9S is denied
    /// because it is three away from 6C.
    /// </summary>
    public static readonly Screenshot GolfMatching = new("""
        KD 3C 9S | 8H QS 4D | 9C 2D KH | AS JH 6C | JD 2S 5H | 7C TH QC | 7S 9D 8C
        f 5S | | s #
        """, "mark 4D 6C, tap 4D 5S, tap 5H 4D, tap 6C 5H, deny 9S 6C");

    /// <summary>
    /// Ace and king are neighbours both ways, so AD goes on KH and KS on AD.
    /// </summary>
    public static readonly Screenshot EasyGolfAceAndKing = new("""
        6D 3C 9S | 8H QS AD | 9C 2D 5H | 4S JH KS | JD 2S 7H | 7C TH 4C | 7S 9D 8C
        f KH | | s #
        """, "tap AD KH, tap KS AD");

    public static readonly Screenshot TripeaksStock = new("""
        8C | | | KD | | | 4S
        2H | JS | | 6D | 9C | | QH | 5C
        7S | AD | TC | 3H | KS | 8D | 2C | JH | 6S
        4D | 9H | QC | 5S | AH | 7D | 3C | KH | 8S | 2D
        f JD | | s #3 4H 6C TS
        """, "deal, deal");

    public static readonly Screenshot TripeaksMatching = new("""
        8C | | | KD | | | 3S
        2H | JS | | 7D | 9C | | QH | TD
        7S | AD | TC | 3H | KS | 8D | 2C | JH | 9S
        KC | 9H | 4D | QC | AH | 5H | JC | 6C | 8S | 2D
        f 5S | | s #
        """, "mark 4D 6C, tap 4D 5S, tap 5H 4D, tap 6C 5H, deny 9H 6C");

    public static readonly Screenshot TripeaksAceAndKing = new("""
        8C | | | 5D | | | 3S
        2H | JS | | 7D | 9C | | QH | TD
        7S | 4C | TC | 3H | 6S | 8D | 2C | JH | 9S
        6H | 9H | AD | 4S | JC | 5H | 7C | KS | 8S | 3D
        f KH | | s #
        """, "tap AD KH, tap KS AD");

    public static readonly Screenshot HiddenTripeaksStock = new("""
        # | | | # | | | #
        # | # | | # | # | | # | #
        # | # | # | # | # | # | # | # | #
        4D | 9H | QC | 5S | AH | 7D | 3C | KH | 8S | 2D
        f JD | | s #3 4H 6C TS
        """, "deal, deal");

    /// <summary>
    /// 4D, 5H and 6C lie side by side at the bottom, so taking them bares the two cards that they
    /// cover in pairs. Those are the ones named in brackets, KD and TS.
    /// </summary>
    public static readonly Screenshot HiddenTripeaksMatching = new("""
        # | | | # | | | #
        # | # | | # | # | | # | #
        # | # | # | [KD] | [TS] | # | # | # | #
        KC | 9H | QC | 4D | 5H | 6C | JC | AH | 8S | 2D
        f 5S | | s #
        """, "mark 4D 6C, tap 4D 5S, tap 5H 4D, tap 6C 5H, deny 9H 6C");

    /// <summary>
    /// 8D is the one card covered by just AD and KS, so no other hidden card needs a name.
    /// </summary>
    public static readonly Screenshot HiddenTripeaksAceAndKing = new("""
        # | | | # | | | #
        # | # | | # | # | | # | #
        # | # | # | # | [8D] | # | # | # | #
        6H | 9H | 4S | JC | AD | KS | 5H | 7C | 8S | 3D
        f KH | | s #
        """, "tap AD KH, tap KS AD");
}
