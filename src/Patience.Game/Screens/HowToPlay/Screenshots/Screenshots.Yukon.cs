/*
 * Supplies the example positions for the Yukon, Russian and Alaska pages, each a layout paired
 * with a script of steps, which TutorialPages picks by name and TutorialPageUiConnector arranges
 * under the variant's rules.
 */
namespace Patience.Game.Screens;

// Yukon, Russian and Alaska.
public static partial class Screenshots
{
    public static readonly Screenshot YukonFoundation = new("""
        f | f QS | f | f | | |
        AD | # 9C 2D | #2 5H 3C | #2 JH 3D | #3 4C 8H | #3 TD KS | #4 6H QC
        """, "drag AD f, drag 2D AD, deny 3C 2D, drag 3D 2D, drag KS QS");

    public static readonly Screenshot YukonBuilding = new(
        "4D | # [JC] 8H 2S KD | #2 6S QH | #3 9C | #4 TH 5S",
        "mark 8H, drag 8H 9C, deny QH KD");

    public static readonly Screenshot RussianBuilding = new(
        "JD | # [4C] 6S QH 3D | #2 KC 2S | #3 7S | #4 9D TC",
        "mark 6S, drag 6S 7S, deny 2S 3D");

    /// <summary>
    /// Shows building in both directions: 7C goes onto the higher 8C, then 5H onto the lower 4H.
    /// </summary>
    public static readonly Screenshot AlaskaBuilding = new(
        "8C | [JS] 7C 2D KH | #2 QD 3S | #2 TC 4H | #2 [9S] 5H QS",
        "mark 7C, drag 7C 8C, mark 5H, drag 5H 4H");

    public static readonly Screenshot YukonKing = new(
        "- | # 4S 9D | # [6C] KH 3S 8D | - | #3 7H KC",
        "drag KC p, deny 9D p, mark KH, drag KH p");
}
