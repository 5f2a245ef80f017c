namespace Patience.Game.EndGame;

/// <summary>What a won ladder deal achieved. The deals left are -1 once all four of the level are solved.</summary>
public sealed record RudivozIduEndGameUiData(
    EndGameNotificationType EndGameNotificationType,
    int LevelId,
    int NumberOfChallengesLeftToUnlockLevel);
