using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>Describes a deal to start and, once it has been requested, the current deal. An id that does not apply is -1.</summary>
public sealed partial record GameStartupData(SolitaireType SolitaireType, PlayMode PlayMode, int SeedNumber)
{
    public bool DealEasyIntroductionGame { get; init; }
    public int NumberedGameId { get; init; } = -1;
    public int DailyChallengeDate { get; init; } = -1;
    public int DailyChallengeSequenceId { get; init; } = -1;
    public int RudivozIduLevelId { get; init; } = -1;
    public int RudivozIduChallengeId { get; init; } = -1;
    public int OnboardingChapterNumber { get; init; } = -1;

    /// <summary>The table to restore; null for a deal that is dealt.</summary>
    [JsonIgnore] public RestoredGame? SavedGame { get; init; }

    public SaveSlotType? SaveSlot { get; init; }

    public bool IsLoad => SavedGame is not null;
    public bool IsRestart => SaveSlot == SaveSlotType.RESTART;
    public bool IsVegasGame => SolitaireType.IsVegas();

    private static GameManager GameManager => Singletons.Instance.GameManager;

    /// <summary>A newcomer's first Klondike deals are easy ones, and after two losses in a row a deal can be won.</summary>
    public static GameStartupData SetNewGame(SolitaireType solitaireType)
    {
        var statistics = Singletons.Instance.StatisticsManager;
        var wantsSolvable = Singletons.Instance.OptionsManager.OnlySolvableGames
            || statistics.CurrentLosingStreakForAllGames >= Constants.MAX_LOSING_STREAK_BEFORE_SOLVABLE_GAME;
        var isSolvable = wantsSolvable && Dictionaries.GamesDictionary[solitaireType].HasSolvableGames;
        var mode = isSolvable ? PlayMode.SOLVABLE : PlayMode.RANDOM;

        var easyDealt = statistics.NumberOfEasyGamesDealt(solitaireType);
        return solitaireType == SolitaireType.KLONDIKE_1_CARD && easyDealt < Constants.KLONDIKE_DRAW_ONE_EASY_SEED_IDS.Count
            ? new(solitaireType, mode, Constants.KLONDIKE_DRAW_ONE_EASY_SEED_IDS[easyDealt]) { DealEasyIntroductionGame = true }
            : SetAchievement(solitaireType, mode, numberedGameId: -1);
    }

    /// <summary>A numbered deal of the variant being played.</summary>
    public static GameStartupData SetNumberedGame(int numberedGameId) =>
        SetAchievement(GameManager.CurrentGameData.SolitaireType, PlayMode.NUMBERED, numberedGameId);

    /// <summary>A deal that names its variant and its mode, as the line of an achievement does.</summary>
    public static GameStartupData SetAchievement(SolitaireType solitaireType, PlayMode playMode, int numberedGameId)
    {
        var seed = playMode switch
        {
            PlayMode.NUMBERED => numberedGameId,
            PlayMode.RANDOM => GameManager.Seeds.GetRandomSeedNumber(solitaireType),
            _ => GameManager.Seeds.GetSolvableSeedNumber(solitaireType),
        };
        return new(solitaireType, playMode, seed) { NumberedGameId = numberedGameId };
    }

    /// <summary>Null when the variant's list does not hold the challenge.</summary>
    public static GameStartupData? SetDailyChallenge(SolitaireType solitaireType, int date, int sequenceId) =>
        GameManager.Seeds.GetDailyChallengeSeedNumber(solitaireType, date, sequenceId) is { } seed
            ? new(solitaireType, PlayMode.DAILY_CHALLENGE, seed)
            { DailyChallengeDate = date, DailyChallengeSequenceId = sequenceId }
            : null;

    /// <summary>Null when the variant's list does not hold the challenge.</summary>
    public static GameStartupData? SetRudivozIduChallenge(SolitaireType solitaireType, int levelId, int challengeId) =>
        GameManager.Seeds.GetRudivozIduSeedNumber(solitaireType, levelId, challengeId) is { } seed
            ? new(solitaireType, PlayMode.MASTERS_WAY, seed) { RudivozIduLevelId = levelId, RudivozIduChallengeId = challengeId }
            : null;

    /// <summary>The deal in a slot or, when that cannot be read, a new deal of the variant last played.</summary>
    public static GameStartupData SetSavedGame(SaveSlotType slot) =>
        Singletons.Instance.SaveLoadManager.LoadGameData(slot) ?? SetNewGame(GameManager.GameManagerData.NextGameType);

    public static GameStartupData SetOnboardingMode(SolitaireType solitaireType, int chapterNumber) =>
        new(solitaireType, PlayMode.ONBOARDING, SeedNumber: -1) { OnboardingChapterNumber = chapterNumber };
}
