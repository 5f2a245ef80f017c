namespace Patience.Game.Foundations;

/// <summary>The order in which a deck is built before it is shuffled.</summary>
public enum DeckShuffleType
{
    CLASSIC_FREECELL = 0,
    SPIDER_SUIT2 = 1,
    DEFAULT = 2,
}
