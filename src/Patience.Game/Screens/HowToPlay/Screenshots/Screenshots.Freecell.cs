/*
 * Pairs sample tables with scripts of moves, some of them denied to show where a rule ends. The
 * moves run in order on one table: a card put down by one can be the target of the next, and a
 * cell filled or freed by one counts for those after it.
 */
namespace Patience.Game.Screens;

// Freecell and Eight Off.
public static partial class Screenshots
{
    /// <summary>
    /// 3S has the rank that 2H waits for but not the suit, so it is denied and 3H follows.
    /// </summary>
    public static readonly Screenshot FreecellFoundation = new("""
        f | f QC | f | f | c | c | c | c
        9D AH | JS 2H | 6H 3S | QD 3H | 5S 8D | TH KC | 4D 7S | KS 9H
        """, "drag AH f, drag 2H AH, deny 3S 2H, drag 3H 2H, drag KC QC");

    public static readonly Screenshot MediumFreecellFoundation = new("""
        f AH | f AC | f AD | f AS | c | c | c | c
        9D 2H | JS 3H | 6H 4S | QD 4H | 5C 8D | TH 2C | 4D 7S | KC 9H
        """, "drag 2H AH, drag 3H 2H, deny 4S 3H, drag 4H 3H, drag 2C AC");

    public static readonly Screenshot EasyFreecellFoundation = new("""
        f 3H | f 3C | f 3D | f 3S | c | c | c | c
        9D 4H | JS 5H | 7H 6S | QD 6H | 5C 8D | TH 4C | 5D 7S | KC 9H
        """, "drag 4H 3H, drag 5H 4H, deny 6S 5H, drag 6H 5H, drag 4C 3C");

    /// <summary>
    /// KD has just filled a cell, so 9H finds it taken.
    /// </summary>
    public static readonly Screenshot FreecellCells = new("""
        f 3H | f 3C | f 3D | f 3S | c | c | c | c
        4D QS | 9C 6H | 5S KD | JH 8C | 7D 5C | TS 9H | 6C JD | KH 7S
        """, "mark c, drag KD c, drag 8C c, deny 9H KD");

    public static readonly Screenshot FreecellBuilding = new(
        "KS 5D | 4C QD 8H | JH 9C | 6S 7D | TS 4H JC",
        "drag 8H 9C, deny 7D 8H");

    public static readonly Screenshot FreecellOrderedSet = new(
        "KS 5D | 4D QC JH TC | 9H 6S 8S | 7C 9D | 5S 7H KD",
        "mark QC");

    /// <summary>
    /// The group 9S 8H 7C 6D has four cards, and two empty cells let only 2 + 1 = 3 move. Sending
    /// 4H to 3H frees a third cell, and 3 + 1 = 4 can go to TH.
    /// </summary>
    public static readonly Screenshot FreecellGroupLimit = new("""
        f 3H | f 3C | f 3D | f 3S | c 4H | c QD | c | c
        KS 5D | 4C 9S 8H 7C 6D | JH 6S | 7D TH | 5C KC | 9D JS | 8C 4S | QS 6H
        """, "mark 9S c, deny 9S TH, drag 4H 3H, mark 9S c, drag 9S TH");

    public static readonly Screenshot EightOffFoundation = new("""
        f | f QS | f | f | | | |
        c 9H | c 4C | c JH | c 3D | c | c | c | c
        7C AD | KH 2D | 6H 3C | TD 8C | 5H KS | QC 9D | 2H 6C | JC 5D
        """, "drag AD f, drag 2D AD, deny 3C 2D, drag 3D 2D, drag KS QS");

    public static readonly Screenshot EightOffCells = new("""
        c 9H | c 4C | c JS | c 3D | c | c | c | c
        7C QD | KH 5S | 6H TC | TD 8S | 2S KC | QC 7D | 4H 6C | JC 2H
        """, "mark 9H 4C JS 3D, mark c, drag TC c, drag KC c");

    public static readonly Screenshot EightOffBuilding = new(
        "KS 5D | 3C QD 7S | JH 2D 6H | 4C 8S | TD 9H JC",
        "drag 7S 8S, deny 6H 7S");

    /// <summary>
    /// 8D to 6D are three cards against one empty cell, so only 1 + 1 = 2 may move. With 9H out of
    /// its cell it is 2 + 1 = 3.
    /// </summary>
    public static readonly Screenshot EightOffGroupLimit = new("""
        c 9H | c 4C | c JS | c 3D | c KH | c 6S | c QC | c
        7C QD | 2S 8D..6D | 6H TC | 4S 9D | 5H KC | JD 7S | 4H 2C | 8C TH
        """, "mark 8D c, deny 8D 9D, drag 9H TH, mark 8D c, drag 8D 9D");

    /// <summary>
    /// Two piles are empty, one for each king; 8H is tried while the second is still free.
    /// </summary>
    public static readonly Screenshot EightOffKing = new("""
        c 4C | c 9D | c | c | c | c
        - | 3S 8H | 6D KS..JS | - | 7C KD | TH 5C
        """, "drag KD p, deny 8H p, drag KS p");

    public static readonly Screenshot EasyEightOffEmptyPile = new("""
        c 4C | c 9D | c | c | c | c
        - | 3S 8H | 6D QS | - | 7C 2D | TH 5C
        """, "drag 8H p, drag 4C p");
}
