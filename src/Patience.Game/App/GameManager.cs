namespace Patience.Game.App;

/// <summary>
/// The heart of the application: it owns the stored records and the other managers, and takes the player from deal to deal.
/// Each of its concerns has a file of its own, in the folder of that concern.
/// </summary>
public sealed partial class GameManager : Node
{
    private readonly Singletons _registry = Singletons.Instance;
    private readonly SaveLoadManager _saves = Singletons.Instance.SaveLoadManager;
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;

    public GameManager()
    {
        _registry.GameManager = this;
        _isFirstAppRun = !_saves.Exists(GameManagerData.Key);
        var stored = _saves.Load<GameManagerData>();
        _isNewRecord = stored is null;
        GameManagerData = _saves.Keep(stored
            ?? GameManagerData.Initalize(BrivelCommon.GetApplicationParameters().DefaultGame, BuildVersion.InternalNumber));
        GameManagerData.PrevInternalVersionNumber = BuildVersion.InternalNumber;
        GameManagerSnapshotData = _saves.Keep(_saves.Load<GameManagerSnapshotData>()
            ?? GameManagerSnapshotData.Initalize(BrivelCommon.LocalNow.Hour));
        _saves.Storing += StoreDealIfChanged;
        _saves.Stored += StoreOpenTime;
        Seeds = new(Stage.Machine.Random, new PremadeGames(Stage.Machine.Resources), _options, GameManagerData);
        CurrentGameData = new(GameManagerData.NextGameType, PlayMode.RANDOM, SeedNumber: -1);
        _options.ChangedByPlayer += RecordOptionChanged;
    }

    /// <summary>The application record.</summary>
    public GameManagerData GameManagerData { get; }

    /// <summary>The usage record.</summary>
    public GameManagerSnapshotData GameManagerSnapshotData { get; }

    private UiManager UiManager => _registry.UIManager;

    private WindowManager WindowManager => _registry.WindowManager;

    private BaseGameController? Game => _registry.Game;
}
