namespace Patience.Game.Foundations;

/// <summary>Which cards go up to the foundations by themselves.</summary>
public enum AutoplayRule
{
    NO_AUTOPLAY = 0,
    MOVE_ONLY_ACE_TO_FOUNDATION = 1,
    MOVE_UP_TO_TWO_RANK_TO_FOUNDATION = 2,
    MOVE_UP_TO_THREE_RANK_TO_FOUNDATION = 3,
    MOVE_UP_TO_FIVE_RANK_TO_FOUNDATION = 4,
}
