namespace Patience.Game.Progress;

/// <summary>What the daily-challenge window shows. The window moves the focus as the player pages.</summary>
public sealed class DailyChallengesUiData(
    SolitaireType currentGameType,
    IReadOnlyList<DailyChallengeData> allChallengesForGame,
    DailyChallengeData focusedChallenge)
{
    public SolitaireType CurrentGameType { get; } = currentGameType;

    /// <summary>Oldest day first, and by id within a day.</summary>
    public IReadOnlyList<DailyChallengeData> AllChallengesForGame { get; } = allChallengesForGame;

    /// <summary>The entry of the list whose day is shown.</summary>
    public DailyChallengeData FocusedChallenge { get; set; } = focusedChallenge;
}
