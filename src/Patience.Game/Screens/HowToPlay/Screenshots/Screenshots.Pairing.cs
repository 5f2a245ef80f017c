/*
 * Scripts sums of thirteen in a pyramid, and pairs of equal rank in a grid of hidden cards. A drag
 * lays one card of a pair on the other, and the collect after it names the card underneath, so the
 * two steps belong together.
 */
namespace Patience.Game.Screens;

// Pyramid and Memory.
public static partial class Screenshots
{
    public static readonly Screenshot PyramidOnePass = new("""
        9D
        3S | JH
        6C | AD | 8S
        2H | TC | 5D | 7S
        f | | | | w | | s 4C QH 9S
        """, "deal, deal, deal, deny");

    /// <summary>
    /// Two cards in the stock: 2 deals, 1 to turn the waste back and 2 more make 5, and a third
    /// pass is denied.
    /// </summary>
    public static readonly Screenshot PyramidTwoPasses = new("""
        4H
        QS | 7D
        9C | 5H | AS
        3D | 8C | JS | 6H
        f | | | | w | | s 4S 9H
        """, "deal, deal, deal, deal, deal, deny");

    public static readonly Screenshot PyramidEndlessPasses = new("""
        TS
        2D | 8H
        JC | 4D | 6S
        QD | 5C | 9H | 3S
        f | | | | w | | s 7C 2H
        """, "deal, deal, deal, deal, deal, deal, deal, deal, deal");

    /// <summary>
    /// 5D and 8C together cover 9S, so the pair 4 + 9 can't come first.
    /// </summary>
    public static readonly Screenshot PyramidThirteen = new("""
        QD
        3S | JH
        6C | 9S | AD
        2H | 5D | 8C | 4H
        f | | | | w | | s #
        """, "say 5 + 8 = 13, drag 5D 8C, collect 8C, say 4 + 9 = 13, drag 4H 9S, collect 9S");

    public static readonly Screenshot PyramidPartners = new("""
        2C
        JD | 5S
        QH | 8D | AC
        6H | 3C | 9S | 7D
        f | | | | w TH | | s #
        """, "say 6 + 7 = 13, drag 6H 7D, collect 7D, say 10 + 3 = 13, drag TH 3C, collect 3C");

    /// <summary>
    /// KD counts 13 alone, and is free only once QC and AD are gone.
    /// </summary>
    public static readonly Screenshot PyramidCourtCards = new("""
        7H
        4S | 9D
        6C | 3H | KD
        JS | 2H | QC | AD
        f | | | | w | | s #
        """, "say 11 + 2 = 13, drag JS 2H, collect 2H, say 12 + 1 = 13, drag QC AD, collect AD, say K = 13, tap KD f");

    public static readonly Screenshot MemoryPairs = new("""
        # | [7H] | # | # | [4C] | #
        # | # | [9S] | # | # | [7S]
        """, "turn 7H, turn 7S, remove 7H 7S, turn 9S, turn 4C, hide 9S 4C");
}
