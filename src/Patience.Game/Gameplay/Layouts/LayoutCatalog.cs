/*
 * Turns a layout type into the manager that computes positions for one set of rules and one
 * canvas. Types of one family share a class and differ in the numbers passed here, while the two
 * Double Klondike types build the same manager, which reads the number of cards dealt from the
 * rules. A manager keeps its card width once computed, so a changed canvas or option calls for a
 * new one from Create.
 */
namespace Patience.Game.Gameplay;

/// <summary>The layout behind each <see cref="LayoutType"/>.</summary>
public static class LayoutCatalog
{
    public static BaseLayoutManager Create(LayoutType type, BaseGameRules rules, LayoutInputs inputs)
    {
        // A type without an arm here throws instead of falling back to some other table, so a new
        // layout type needs its own arm.
        return type switch
        {
            LayoutType.KLONDIKE => new KlondikeLayoutManager(rules, inputs),
            LayoutType.DOUBLE_KLONDIKE_1_CARD or LayoutType.DOUBLE_KLONDIKE_3_CARDS => new DoubleKlondikeLayoutManager(rules, inputs),
            LayoutType.EASTHAVEN => new EasthavenLayoutManager(rules, inputs),
            LayoutType.SPIDER => Spider(landscapeShare: 0.86f, portraitDrop: 1.5f, leftHandedShift: 2),
            LayoutType.SPIDERETTE => Spider(landscapeShare: 0.82f, portraitDrop: 1.5f, leftHandedShift: 4),
            LayoutType.SCORPION => Spider(landscapeShare: 0.8f, portraitDrop: 1.15f, leftHandedShift: 2),
            LayoutType.SIMPLE_SIMON => Spider(landscapeShare: 0.86f, portraitDrop: 1.1f, leftHandedShift: 2),
            LayoutType.FREECELL => new FreecellLayoutManager(rules, inputs),
            LayoutType.EIGHT_OFF => new EightOffLayoutManager(rules, inputs),
            LayoutType.YUKON => new YukonLayoutManager(rules, inputs),
            LayoutType.FORTY_THIEVES => new FortyThievesLayoutManager(rules, inputs),
            LayoutType.PYRAMID => new PyramidLayoutManager(rules, inputs),
            LayoutType.TRIPEAKS => new TripeaksLayoutManager(rules, inputs),
            LayoutType.GOLF => new GolfLayoutManager(rules, inputs),
            LayoutType.MEMORY => new MemoryLayoutManager(rules, inputs, portraitColumns: 7, landscapeColumns: 13),
            LayoutType.EASY_MEMORY => new MemoryLayoutManager(rules, inputs, portraitColumns: 6, landscapeColumns: 10),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a layout."),
        };

        // The share counts only in landscape, the drop and the shift only in portrait.
        SpiderLayoutManager Spider(float landscapeShare, float portraitDrop, int leftHandedShift) =>
            new(rules, inputs, landscapeShare, portraitDrop, leftHandedShift);
    }
}
