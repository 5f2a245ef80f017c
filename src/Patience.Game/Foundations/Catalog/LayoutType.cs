namespace Patience.Game.Foundations;

/// <summary>The arrangements of the table; each variant names one.</summary>
public enum LayoutType
{
    KLONDIKE = 0,
    DOUBLE_KLONDIKE_1_CARD = 1,
    DOUBLE_KLONDIKE_3_CARDS = 2,
    EASTHAVEN = 3,
    SPIDER = 4,
    SPIDERETTE = 5,
    SIMPLE_SIMON = 6,
    SCORPION = 7,
    FREECELL = 8,
    EIGHT_OFF = 9,
    YUKON = 10,
    FORTY_THIEVES = 11,
    GOLF = 12,
    TRIPEAKS = 13,
    PYRAMID = 14,
    MEMORY = 15,
    EASY_MEMORY = 16,
}
