namespace Patience.Game.Foundations;

/// <summary>A variant's row in the catalog. Times are in seconds; the name of a deal list is empty when there is none.</summary>
public sealed record SolitaireGameParameters(
    SolitaireType SolitaireType,
    SolitaireGroupType SolitaireGroupType,
    LayoutType LayoutManager,
    BaseGameRules RulesSet,
    Func<SolitaireType, IBoard, IGameHost, BaseGameController> GameController,
    string SolvableGamesFileName,
    string DailyChallengeFileName,
    string RudivozIduFileName,
    int MinimumTimeThatAwardsBonus,
    int MinimumMovesThatAwardsBonus,
    int MinScoreForLeaderboard,
    int MaxMovesForLeaderboard,
    int MaxTimeForLeaderboard,
    bool HasRudivozIduMode,
    bool ShowAmountOfCardsInStockInAutoMode)
{
    public bool HasSolvableGames => SolvableGamesFileName.Length > 0;
    public bool HasDailyChallengesMode => DailyChallengeFileName.Length > 0;

    public BaseGameController CreateController(IBoard board, IGameHost host) => GameController(SolitaireType, board, host);
}
