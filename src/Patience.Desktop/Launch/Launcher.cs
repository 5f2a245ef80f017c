namespace Patience.Desktop.Launch;

/// <summary>Puts the game together from its settings, its data folder and the desktop host, and plays it to the end.</summary>
public static class Launcher
{
    public const string Title = "Patience";

    public static void Play(CommandLine options)
    {
        var settings = SettingsFile.Read(options.SettingsFile, warn: Tell);
        var folder = options.DataFolder ?? UsualDataFolder(settings.Edition);
        using var folderLock = FolderLock.TryTake(folder) ?? throw new LaunchException($"the game is already running on {folder}");
        var log = new FileLog(Path.Combine(folder, "log.txt"));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Error($"Crashed: {crash.ExceptionObject}");
        var preferences = new FilePreferences(Path.Combine(folder, "preferences.json"), log);

        using var host = new DesktopHost(Title, options.WindowSize, settings.Renderer, preferences, log);
        var icon = Sprite.Svg("icons/app");
        Sprite.Preload(icon).ContinueWith(_ => host.Stage.Post(() => host.Window.SetIcon(icon)), TaskScheduler.Default);
        var leaderboard = new LocalLeaderboard(Path.Combine(folder, "leaderboard.json"), log);
        using var events = new EventsFile(Path.Combine(folder, "events.jsonl"));
        var remoteConfig = new RemoteConfigFile(Path.Combine(folder, "remote-config.json"));
        var services = DesktopServices.Create(settings, leaderboard, events.Append, remoteConfig, new ShareSheet(folder));
        PatienceGame.Start(host.Stage, settings, services);
        host.Run();
        leaderboard.Finish();
    }

    /// <summary>Says something to whoever started the program from a terminal.</summary>
    public static void Tell(string line) => Console.Error.WriteLine($"patience: {line}");

    private static string UsualDataFolder(ApplicationType edition) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Title,
        edition.ToString().ToLowerInvariant());
}
