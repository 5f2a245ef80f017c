namespace Patience.Game.Progress;

/// <summary>What the player is told, after a won challenge, about the rest of today's.</summary>
public enum EndGameDailyChallengeMessageType
{
    TRY_NEW_CHALLENGE = 0,
    ONE_MORE_CHALLENGE_FOR_TODAY = 1,
    TWO_MORE_CHALLENGES_FOR_TODAY = 2,
}
