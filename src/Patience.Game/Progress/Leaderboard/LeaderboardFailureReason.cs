namespace Patience.Game.Progress;

/// <summary>Why the server gave no usable answer.</summary>
public enum LeaderboardFailureReason
{
    GENERAL_ERROR = 0,
    NO_INTERNET = 1,
    APP_UPGRADE_NEEDED = 2,
}
