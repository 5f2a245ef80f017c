namespace Patience.Game.App;

/// <summary>Sets the game up on a stage. From then on the host only has to run the stage's frames.</summary>
public static class PatienceGame
{
    public static void Start(Stage stage, GameSettings settings, OutsideServices outsideServices)
    {
        var registry = Singletons.Instance = new Singletons(settings, new NoHandset(), outsideServices);
        registry.SaveLoadManager = new SaveLoadManager(stage.Machine.Preferences);
        stage.Storing += registry.SaveLoadManager.StoreChanges;
        registry.OptionsManager = new OptionsManager(registry.SaveLoadManager) { HasOneDeck = !settings.IsCollection };
        registry.AnalyticsManager = new AnalyticsManager(outsideServices.Analytics);

        // In drawing order, which is also the order in which they need each other.
        registry.AudioManager = stage.Root.Add(new AudioManager(registry.OptionsManager));
        stage.Root.Add(new GameManager());
        stage.Root.Add(new UiManager().Stretched());
        stage.Root.Add(new WindowManager(WindowTable.Rows).Stretched());
        registry.LoadingScreen = stage.Root.Add(new LoadingUiManager());
    }
}
