/*
 * Keeps the fixed table of which variants belong to which group, and answers lookups on it. Of
 * goes from a variant to its group, and In from an edition to the groups it lists, picked from the
 * same table through Only. Groups are written with the alias because names such as SCORPION and
 * MEMORY exist both as a group and as a variant.
 */
using static Patience.Game.Foundations.SolitaireType;
using Group = Patience.Game.Foundations.SolitaireGroupType;

namespace Patience.Game.Screens;

/// <summary>A family of variants as the chooser lists it.</summary>
public sealed record GameGroup(Group Type, params IReadOnlyList<SolitaireType> Variants)
{
    /// <summary>
    /// The order matters: In returns this array as it stands for editions without a case of their
    /// own, and the compact chooser gives the first group its banner. Each variant stands in one
    /// row only, so Of has a single answer.
    /// </summary>
    private static readonly GameGroup[] All =
    [
        new(Group.KLONDIKE, KLONDIKE_1_CARD, KLONDIKE_3_CARDS, DOUBLE_KLONDIKE_1_CARD, DOUBLE_KLONDIKE_3_CARDS),
        new(Group.SPIDER, SPIDER_SUIT1, SPIDER_SUIT2, SPIDER_SUIT4),
        new(Group.FREECELL, CLASSIC_FREECELL, MEDIUM_FREECELL, EASY_FREECELL),
        new(Group.MORE_SOLITAIRE, VEGAS_1_CARD, VEGAS_3_CARDS, EASTHAVEN),
        new(Group.MORE_SPIDER, EASY_SPIDERETTE, SIMPLE_SIMON),
        new(Group.PYRAMID, CLASSIC_PYRAMID, MEDIUM_PYRAMID, EASY_PYRAMID),
        new(Group.TRIPEAKS, EASY_TRIPEAKS, EASY_HIDDEN_TRIPEAKS),
        new(Group.GOLF, CLASSIC_GOLF, EASY_GOLF),
        new(Group.YUKON, CLASSIC_YUKON, RUSSIAN_SOLITAIRE, ALASKA_SOLITAIRE),
        new(Group.FORTY_THIEVES, FORTY_THIEVES, JOSEPHINE),
        new(Group.SCORPION, SCORPION, EASY_SCORPION),
        new(Group.EIGHTOFF, EIGHTOFF, EASY_EIGHTOFF),
        new(Group.MEMORY, MEMORY, EASY_MEMORY),
    ];

    /// <summary>The group gathers the lesser relatives of another.</summary>
    public bool IsSupplement => Type != Family;

    /// <summary>The group itself, or the one that it supplements.</summary>
    public Group Family => Type switch
    {
        Group.MORE_SOLITAIRE => Group.KLONDIKE,
        Group.MORE_SPIDER => Group.SPIDER,
        _ => Type,
    };

    /// <summary>
    /// Throws InvalidOperationException for a variant that no row lists.
    /// </summary>
    public static GameGroup Of(SolitaireType variant) => All.First(group => group.Variants.Contains(variant));

    public static IReadOnlyList<GameGroup> In(ApplicationType edition) => edition switch
    {
        ApplicationType.ANDROID_SPIDER => Only(Group.SPIDER, Group.SCORPION, Group.MORE_SPIDER),
        ApplicationType.ANDROID_SOLITAIRE => Only(Group.KLONDIKE, Group.MORE_SOLITAIRE),
        ApplicationType.ANDROID_FREECELL => Only(Group.FREECELL, Group.EIGHTOFF),
        _ => All,
    };

    /// <summary>
    /// The result follows the arguments, not the table: the Spider edition gets SCORPION before
    /// MORE_SPIDER, although All has them the other way round.
    /// </summary>
    private static GameGroup[] Only(params Group[] types) => [.. types.Select(type => All.First(group => group.Type == type))];
}
