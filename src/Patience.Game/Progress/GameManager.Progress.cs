/*
 * Creates the progress managers and gives the rest of the game manager its access to them.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    public PlayerRankManager PlayerRankManager { get; private set; } = null!;

    private StatisticsManager Statistics => _registry.StatisticsManager;

    public void DisplayRudivozIdu() => _registry.RudivozIduManager.DisplayRudivozIduScreen(CurrentGameData.SolitaireType);

    private void CreateProgressManagers()
    {
        _registry.ServerCommunication = Add(new ServerCommunication());
        _registry.DailyChallengeManager = new DailyChallengeManager();
        // This manager takes the analytics, game and save managers from Singletons as it is
        // constructed, so they must be registered before this line runs.
        _registry.RudivozIduManager = new RudivozIduManager();
        _registry.StatisticsManager = new StatisticsManager();
        PlayerRankManager = new PlayerRankManager(GameManagerData);
        _options.Changed += option =>
        {
            if (option == OptionType.VEGAS_CUMULATIVE_SCORE) ResetVegasCumulativeScore();
        };
    }
}
