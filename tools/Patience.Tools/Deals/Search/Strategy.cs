/*
 * Maps each supported variant to a fixed set of search settings: a patience figure, the weights
 * that price a position's flaws, and a budget of positions for listing deals. Of is the way in: it
 * picks one arm by variant and builds a new immutable record on every call, so nothing is cached
 * or shared between callers. The using static line lets the arms name the variants bare. Settings
 * that an arm leaves out fall back on the defaults declared by this record and by Weights, so a
 * short arm is still a complete strategy.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tools.Deals;

/// <summary>
/// How the solver plays one variant. The figures were fitted by playing random deals for the most wins in the fewest positions.
/// Changing them changes which deals are found, so generate the variant's lists again afterwards.
/// </summary>
/// <param name="Patience">See <see cref="Attempt.Patience"/>.</param>
/// <param name="Weights">How positions are judged.</param>
/// <param name="ListingBudget">How many positions a deal may take before it is passed over for the lists.</param>
internal sealed record Strategy(int Patience, Weights Weights, int ListingBudget = 20_000)
{
    /// <summary>
    /// Variants joined by "or" share one arm, so tuning one of them moves the others too. A weight
    /// that an arm omits is 0, and that flaw then costs nothing: SPIDER_SUIT4 names no Talon, so
    /// cards left in its stock add nothing. It sets its own budget of 60,000, while SPIDER_SUIT2
    /// names none and gets 20,000. No weight given here is below 3, which matters to Weights.Varied
    /// with its whole-number division: at its lowest, 3 becomes 3 * 50 / 150 = 1, but 2 would
    /// become 0 and drop out. A variant without an arm compiles and throws only when asked for.
    /// </summary>
    public static Strategy Of(SolitaireType variant) => variant switch
    {
        KLONDIKE_1_CARD or DOUBLE_KLONDIKE_1_CARD => new(Patience: 15,
            new(Card: 5, Talon: 50, Hidden: 500, Break: 5, Footing: 90, Clutter: 15, Inversion: 5, Blocker: 20, Burial: 15,
                Spread: 5)),
        KLONDIKE_3_CARDS => new(Patience: 8,
            new(Card: 3, Talon: 55, Hidden: 180, Break: 25, Footing: 30, Clutter: 5, Inversion: 15, Blocker: 5, Burial: 5)),
        DOUBLE_KLONDIKE_3_CARDS => new(Patience: 11,
            new(Card: 8, Talon: 85, Hidden: 560, Break: 20, Footing: 180, Clutter: 8, Blocker: 35, Burial: 5, Spread: 3)),
        VEGAS_1_CARD => new(Patience: 3,
            new(Card: 7, Talon: 130, Hidden: 55, Break: 3, Footing: 35, Inversion: 15, Blocker: 10, Burial: 7, Spread: 3,
                WasteLow: 6, WasteBlocker: 30)),
        VEGAS_3_CARDS => new(Patience: 5,
            new(Card: 9, Talon: 120, Hidden: 150, Break: 5, Footing: 40, Clutter: 20, Inversion: 4, Blocker: 65, Burial: 45,
                Spread: 20, WasteBlocker: 30)),
        EASTHAVEN => new(Patience: 3,
            new(Hidden: 80, Break: 210, Footing: 6, Clutter: 110, Inversion: 3, Blocker: 9, Burial: 30, Spread: 10, Cramp: 4)),
        SPIDER_SUIT1 or EASY_SPIDERETTE => new(Patience: 7,
            new(Card: 5, Hidden: 250, Break: 75, Footing: 60, Clutter: 20, Inversion: 10, Knot: 15, Cramp: 20)),
        SPIDER_SUIT2 => new(Patience: 25,
            new(Card: 30, Hidden: 60, Break: 70, Seam: 210, Footing: 15, Clutter: 170, Inversion: 3, Blocker: 5, Knot: 15,
                Cramp: 40)),
        SPIDER_SUIT4 => new(Patience: 33,
            new(Card: 25, Hidden: 50, Break: 110, Seam: 240, Footing: 10, Clutter: 100, Inversion: 3, Blocker: 15, Cramp: 110),
            ListingBudget: 60_000),
        SIMPLE_SIMON => new(Patience: 16,
            new(Card: 40, Break: 85, Seam: 220, Footing: 15, Clutter: 100, Inversion: 10, Blocker: 3, Knot: 15, Cramp: 15)),
        SCORPION => new(Patience: 5,
            new(Card: 30, Hidden: 280, Break: 150, Footing: 25, Clutter: 65, Inversion: 7, Blocker: 50, Knot: 95),
            ListingBudget: 5_000),
        EASY_SCORPION => new(Patience: 3,
            new(Card: 8, Hidden: 290, Break: 45, Footing: 25, Clutter: 55, Blocker: 15, Knot: 10, Cramp: 30)),
        CLASSIC_FREECELL or MEDIUM_FREECELL or EASY_FREECELL => new(Patience: 25,
            new(Card: 35, Break: 160, Footing: 180, Clutter: 410, Inversion: 7, Blocker: 10, Burial: 55, Cell: 420)),
        EIGHTOFF or EASY_EIGHTOFF => new(Patience: 13,
            new(Card: 160, Break: 160, Footing: 9, Clutter: 110, Burial: 75, Cell: 340, Spread: 4)),
        CLASSIC_YUKON => new(Patience: 7,
            new(Card: 10, Hidden: 220, Break: 45, Footing: 20, Clutter: 20, Blocker: 10, Knot: 9, Burial: 6, Spread: 3)),
        RUSSIAN_SOLITAIRE => new(Patience: 2,
            new(Card: 30, Hidden: 150, Break: 35, Footing: 25, Clutter: 6, Inversion: 25, Blocker: 25, Knot: 25)),
        ALASKA_SOLITAIRE => new(Patience: 3,
            new(Card: 100, Hidden: 200, Break: 15, Footing: 10, Clutter: 15, Blocker: 75, Knot: 85)),
        FORTY_THIEVES => new(Patience: 5,
            new(Card: 140, Talon: 200, Break: 45, Footing: 80, Clutter: 350, Inversion: 65, Blocker: 30, Burial: 10, Cramp: 430,
                WasteLow: 75, WasteBlocker: 100)),
        JOSEPHINE => new(Patience: 8,
            new(Card: 45, Talon: 170, Break: 5, Footing: 7, Clutter: 160, Inversion: 4, Blocker: 20, Burial: 9, Cramp: 160,
                WasteLow: 15, WasteBlocker: 45)),
        CLASSIC_GOLF or EASY_GOLF or EASY_TRIPEAKS or EASY_HIDDEN_TRIPEAKS => new(Patience: 25,
            new(Card: 25, Hidden: 65)),
        CLASSIC_PYRAMID or EASY_PYRAMID => new(Patience: 15,
            new(Card: 140, Hidden: 20, Talon: 25),
            ListingBudget: 10_000),
        MEDIUM_PYRAMID => new(Patience: 15,
            new(Card: 50, Hidden: 10, Talon: 65)),
        MEMORY or EASY_MEMORY => new(Patience: 1,
            new(Card: 100)),
        _ => throw new ArgumentOutOfRangeException(nameof(variant)),
    };
}
