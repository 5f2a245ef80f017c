/*
 * Numbers the variant groups from 0 to 13 without a 3, so a value is not a position in a list.
 */
namespace Patience.Game.Foundations;

/// <summary>The groups of the game chooser.</summary>
public enum SolitaireGroupType
{
    KLONDIKE = 0,
    SPIDER = 1,
    FREECELL = 2,
    FORTY_THIEVES = 4,
    YUKON = 5,
    GOLF = 6,
    PYRAMID = 7,
    MEMORY = 8,
    TRIPEAKS = 9,
    EIGHTOFF = 10,
    SCORPION = 11,
    MORE_SOLITAIRE = 12,
    MORE_SPIDER = 13,
}
