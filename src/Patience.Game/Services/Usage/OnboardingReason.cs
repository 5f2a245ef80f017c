namespace Patience.Game.Services;

/// <summary>What made the game offer its guided first deal.</summary>
public enum OnboardingReason
{
    NOT_SUGGESTED = 0,
    ACE_NOT_MOVED = 1,
    NO_TOUCH = 2,
    ACE_OR_TWO = 3,
    NO_STOCK_DEAL = 4,
    NO_RED_ON_BLACK = 5,
    KING_MOVED = 6,
}
