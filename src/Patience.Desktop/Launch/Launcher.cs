namespace Patience.Desktop.Launch;

/// <summary>Puts the game together from its settings, its data folder and the desktop host, and plays it to the end.</summary>
public static class Launcher
{
    public const string Title = "Patience";

    private const int LongestBoxLine = 90;

    private const string PasteAdvice = "The command is copied: paste it into a terminal, with Ctrl+Shift+V in most, and press Enter."
        + " Once it is pasted, this box may be closed.";

    /// <summary>The names of the usual data folders, one for each edition.</summary>
    public static readonly IReadOnlySet<string> Editions = Enum.GetNames<ApplicationType>().Select(name => name.ToLowerInvariant()).ToHashSet();

    public static void Play(CommandLine options)
    {
        var settings = SettingsFile.Read(options.SettingsFile, warn: Tell);
        var folder = options.DataFolder ?? UsualDataFolder(settings.Edition);
        var games = options.DataFolder is null
            ? GamesFolder.Usual(folder, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify), Editions)
            : GamesFolder.Named(folder, Editions);

        // Before anything is made there: a run as root in another user's place would leave them files that shut them out.
        if (InDataFolder(games, () => RootsPlace.Refusal(games.Path)) is { } refusal) throw new LaunchException(refusal);
        var log = new FileLog(Path.Combine(folder, GameNames.Log));
        string? holder = null;
        using var folderLock = InDataFolder(games, () =>
            {
                RefusedFileException.ThrowIfShut(folder);
                return FolderLock.TryTake(folder, log, out holder);
            })
            ?? throw new LaunchException(
                holder is null ? $"the game is already running on {folder}" : $"the game is already running on {folder}: {holder}");

        // A folder that another user owns, such as one that a run under sudo left, is no read-only disk: the player hears
        // whose it is, with the command that gives it back where a run as root left it in their own place, and plays on
        // without keeping anything. The log cannot be written there. Nor is anything kept where the store is another
        // user's in a folder that lets each replace only their own files, where no save could take its place. Where the
        // store may not be read either, the start stops before this is told, with the one line that tells of both.
        var store = Path.Combine(folder, GameNames.Preferences);
        var foreign = folderLock.IsReadOnly ? ForeignFolder.Find(games) : ForeignFolder.OfStore(games, FilePreferences.FilesOf(store));
        var keepsNothing = folderLock.IsReadOnly || foreign is not null;

        // The log writes nothing before the folder is held; where nothing is kept, it tries no write.
        if (keepsNothing) log.WriteNoMore();
        log.Info(folderLock.Means);

        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Error($"Crashed: {crash.ExceptionObject}");
        var preferences = InDataFolder(games, () => new FilePreferences(store, log, keepsNothing));
        if (foreign is not null) Tell($"your progress will not be kept: {foreign.Line}");
        else if (preferences.LeftUnread is [_, ..] unread) Tell(Unread(unread, folder));

        using var host = new DesktopHost(Title, options.WindowSize, settings.Renderer, preferences, log);
        var icon = Sprite.Svg("icons/app");
        Sprite.Preload(icon).ContinueWith(_ => host.Stage.Post(() => host.Window.SetIcon(icon)), TaskScheduler.Default);
        var leaderboard = new LocalLeaderboard(Path.Combine(folder, GameNames.Leaderboard), log);
        using var events = new EventsFile(Path.Combine(folder, GameNames.Events), keepsNothing);
        var remoteConfig = new RemoteConfigFile(Path.Combine(folder, GameNames.RemoteConfig));
        var services = DesktopServices.Create(settings, leaderboard, events.Append, remoteConfig, new ShareSheet(folder)) with
        {
            DataFolder = folder,
            IsDataFolderReadOnly = keepsNothing,
            DataFolderOwner = foreign is null ? null : new(foreign.Owner, foreign.IsWayBack, foreign.IsStoreOnly),
        };
        PatienceGame.Start(host.Stage, settings, services);
        host.Run();
        leaderboard.Finish();
    }

    /// <summary>
    /// Says something to whoever started the program from a terminal. What the line names, such as a key in the settings
    /// or a folder, may hold controls that would break it or steer the terminal, or marks that show as nothing; each is
    /// written as its number, so that the name reads as it is.
    /// </summary>
    public static void Tell(string line) => Console.Error.WriteLine($"patience: {OutsideText.Shown(line)}");

    /// <summary>
    /// Says it in a message box too, for a game started from a menu, which has no terminal; it returns when the player has
    /// closed the box, at once where there is no display. The line is broken into lines that a screen can show. A command
    /// that the line ends with can be copied from the box, to be pasted into a terminal.
    /// </summary>
    public static void ShowInBox(string line, string? command = null)
    {
        var text = OutsideText.Shown(line);
        if (text.Length > 0) text = char.ToUpperInvariant(text[0]) + text[1..];
        text = string.Join('\n', Wrapped(text));
        if (command is null) SdlLibrary.ShowError(Title, text);
        else CommandBox.Show(Title, text, command, string.Join('\n', Wrapped(PasteAdvice)));
    }

    private static IEnumerable<string> Wrapped(string text)
    {
        var line = "";
        foreach (var word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LongestBoxLine)
            {
                yield return line;
                line = "";
            }
            line = line.Length > 0 ? $"{line} {word}" : word;
        }
        yield return line;
    }

    /// <summary>
    /// The files of the store that are damaged where nothing can be changed, such as on a disk mounted read-only: they stay
    /// as they are. Where the folder is another user's, whose it is says enough.
    /// </summary>
    private static string Unread(IReadOnlyList<string> unread, string folder) => unread is [var one]
        ? $"{one} is damaged, and is left as it is, for nothing can be changed in {folder}: the game starts without it"
        : $"{string.Join(" and ", unread)} are damaged, and are left as they are, for nothing can be changed in {folder}: the game starts without them";

    /// <summary>Does what needs the data folder. A folder that cannot keep the game's data stops the start.</summary>
    private static T InDataFolder<T>(GamesFolder games, Func<T> use)
    {
        var folder = games.Path;
        try
        {
            return use();
        }
        catch (RefusedFileException refused)
        {
            // Its line says how to mend it.
            var line = refused.LineIn(games);
            throw new LaunchException($"cannot keep the game's data in {folder}: {line.Text}", line.Command);
        }
        catch (Exception error) when (error.IsRefusal() && ForeignFolder.Above(folder) is { } above)
        {
            throw new LaunchException($"cannot keep the game's data in {folder}: {above}; choose another folder with --data-dir");
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            // A folder of the system's or of another user's is not the player's to mend.
            var mend = games.IsPlayersToMend() ? ", or mend this one" : "";
            throw new LaunchException($"cannot keep the game's data in {folder}: {Reason(folder, error)}; choose another folder with --data-dir{mend}");
        }
    }

    /// <summary>The system's words, unless a file, or a link that leads to nothing, stands where the folder or one above it should be.</summary>
    private static string Reason(string folder, Exception error)
    {
        // A link that leads to nothing exists as a file does.
        return FolderPath.FromTheTop(folder).FirstOrDefault(File.Exists) is { } path ? $"{path} {NoFolder(path)}" : error.Message.TrimEnd('.');
    }

    /// <summary>What stands where a folder should be: a file, a link to where nothing is, or a link in a loop of links.</summary>
    private static string NoFolder(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is { } end && !Path.Exists(end.FullName)
                ? $"is a link to {end.FullName}, which is not there"
                : "is a file";
        }
        catch (IOException) when (new FileInfo(path).LinkTarget is not null)
        {
            // The system gives up following links that lead round.
            return "is a link in a loop of links, which leads nowhere";
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return "is a file";
        }
    }

    private static string UsualDataFolder(ApplicationType edition)
    {
        var folder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Title,
            edition.ToString().ToLowerInvariant());
        SystemBytes.CheckVariable("XDG_DATA_HOME", folder);
        SystemBytes.CheckVariable("HOME", folder);
        SystemBytes.CheckUserHome(folder);
        return folder;
    }
}
