namespace Patience.Game.Foundations;

/// <summary>How a deal was chosen; the numbers are stored and sent.</summary>
public enum PlayMode
{
    RANDOM = 0,
    SOLVABLE = 1,
    DAILY_CHALLENGE = 2,
    NUMBERED = 3,
    MASTERS_WAY = 4,
    ONBOARDING = 5,
}
