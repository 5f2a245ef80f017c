/*
 * Lays out sample tables as text, each with the moves to play on it in order; a later move may
 * build on the card that an earlier one brought.
 */
namespace Patience.Game.Screens;

// Forty Thieves and Josephine.
public static partial class Screenshots
{
    public static readonly Screenshot FortyThievesFoundation = new("""
        f | f QH | f | f | f | f | f | f
        9D AC | JS 2C | 6H 3D | QD 3C | 5S 8D | TC KH | 4D 7S | KS 9C
        """, "drag AC f, drag 2C AC, deny 3D 2C, drag 3C 2C, drag KH QH");

    public static readonly Screenshot FortyThievesStock = new("""
        f AS | f | f | f | w | | s 6D QC 8H
        9D 4C | JS 2H | 6H KD | QD 7C | 5S TH | TC 3S | 4D JD
        """, "deal, deal, deal, deny");

    /// <summary>
    /// 8H fits 9H in suit and rank, and is refused because 7H now lies on it.
    /// </summary>
    public static readonly Screenshot FortyThievesBuilding = new(
        "KS 2D 6C | 3H QD 7H | JC 8H | 5D 9H | TD 6S JS",
        "drag 7H 8H, deny 6C 7H, mark 8H, deny 8H 9H");

    /// <summary>
    /// 8H and 9H again, but here 8H takes 7H along.
    /// </summary>
    public static readonly Screenshot JosephineBuilding = new(
        "KS 2D 4C | 3H QD 7H | JC 4S 8H | 5D 9H | TD 6S JS",
        "drag 7H 8H, mark 8H, drag 8H 9H");

    public static readonly Screenshot FortyThievesEmptyPile = new(
        "- | 9S KD 4H | 2C 7D JS | - | QH 5S 8C",
        "drag 4H p, drag 8C p");
}
