using System.Diagnostics;
using System.Globalization;

namespace Patience.Tools.Driver;

/// <summary>
/// The real program on a screen and a data folder of its own, driven as a player drives it.
/// Positions are in window pixels, from the top left. It can be started again after it has ended.
/// </summary>
public sealed partial class RealProgram : IDisposable
{
    // Only a guard against hanging: no test passes or fails by how long something takes.
    internal static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    // How far the green of a node may differ on average, out of 255. The Windows package draws glyphs with the system's
    // rasteriser, not the model's: the edges of its texts differ by a few shades, where its cards differ by none.
    private static readonly double Tolerance = UnderWine ? 6 : 1;

    private VirtualScreen _screen = new();
    private Process? _process;
    private Task<string>? _errors;
    private nint _window;

    public TemporaryFolder Data { get; } = new();

    /// <summary>Variables of the environment for the starts to come, over those that every start has.</summary>
    public Dictionary<string, string?> Variables { get; } = [];

    /// <summary>The lines that the latest run has logged.</summary>
    public string[] Log => File.Exists(Data[GameNames.Log]) ? File.ReadAllLines(Data[GameNames.Log]) : [];

    public string Title => _screen.Xdotool("getwindowname", _window);

    /// <summary>
    /// Runs a copy that is expected to end by itself, with no screen, as the user given (see <see cref="Nobody"/>) if asked,
    /// and through the command given if any, which is handed the program's command line at its end.
    /// </summary>
    public static (int Status, string Errors) RunToEnd(string[] arguments, int? user = null, string[]? wrapper = null)
    {
        using var process = Launch(arguments, display: null, user, wrapper);
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill();
        }

        return (process.ExitCode, errors.Result);
    }

    /// <summary>Starts the program and waits for its first frame in a window, which then has the keyboard.</summary>
    public void Start(params string[] arguments)
    {
        _process?.Dispose();
        File.Delete(Data[GameNames.Log]);
        _process = Launch(["--data-dir", AsSeen(Data.Path), .. arguments], _screen.Display, variables: Variables);
        _errors = _process.StandardError.ReadToEndAsync();
        WaitUntil(() => nint.TryParse(_screen.Xdotool("search", "--onlyvisible", "--pid", _process.Id), out _window), "a window");
        WaitUntil(() => Log.Any(line => line.EndsWith(DesktopHost.FirstFrameLogLine, StringComparison.Ordinal)), "a frame");
        SetFocus(true);
    }

    /// <summary>
    /// Starts the program as the user given, on the data folder that its arguments name, and waits for its window. There
    /// it may write no log, whose first frame is not awaited: what it shows is to be awaited as a picture.
    /// </summary>
    public void StartAs(int user, params string[] arguments)
    {
        _process?.Dispose();
        _process = Launch(arguments, _screen.Display, user, variables: Variables);
        _errors = _process.StandardError.ReadToEndAsync();
        WaitUntil(() => nint.TryParse(_screen.Xdotool("search", "--onlyvisible", "--pid", _process.Id), out _window), "a window");
    }

    /// <summary>What the latest start has told on the terminal, once it has ended.</summary>
    public string Errors => _errors!.Result;

    /// <summary>The system's number of the latest start's process.</summary>
    public int ProcessId => _process!.Id;

    /// <summary>Gives the keyboard to the window, or to the bare screen.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus) _screen.Xdotool("windowfocus", "--sync", _window);
        else _screen.Xdotool("search", "--maxdepth", 0, "--name", "", "windowfocus");
    }

    public (int Status, string Errors, bool ShowedBox) RunSecondCopy() => RunRefused("--data-dir", AsSeen(Data.Path));

    /// <summary>
    /// Runs a copy on this screen that is to be refused, and closes the message box that says why, as a player would.
    /// Whether a box was shown before the copy ended.
    /// </summary>
    public (int Status, string Errors, bool ShowedBox) RunRefused(params string[] arguments)
    {
        using var process = Launch(arguments, _screen.Display);
        var errors = process.StandardError.ReadToEndAsync();
        var showedBox = false;
        for (var waited = Stopwatch.StartNew(); !showedBox && !process.HasExited && waited.Elapsed < Limit; Thread.Sleep(50))
        {
            if (MessageBox() is not { } box) continue;

            // Where the line ends with a command, Return copies it and the box stays.
            _screen.Xdotool("key", "--window", box, "Escape");
            showedBox = true;
        }
        if (!process.WaitForExit(Limit)) process.Kill();
        return (process.ExitCode, errors.Result, showedBox);
    }

    public void Click(int x, int y) => _screen.Xdotool("mousemove", "--window", _window, x, y, "click", 1);

    /// <summary>Presses the button at one pixel, moves by way of the midpoint, and lets go at the other.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var (start, middle, end) = (Pixel(from), Pixel((from + to) / 2), Pixel(to));
        _screen.Xdotool("mousemove", "--window", _window, start.X, start.Y, "mousedown", 1,
            "mousemove", "--window", _window, middle.X, middle.Y, "mousemove", "--window", _window, end.X, end.Y, "mouseup", 1);

        static SKPointI Pixel(Vector2 point) => new((int)point.X, (int)point.Y);
    }

    /// <summary>Waits until the screen shows the nodes as the game without a window draws them at the same size.</summary>
    public void AwaitSamePicture(TestApp model, params Node[] nodes) => WaitUntil(SamePicture(model, nodes), "the expected picture");

    /// <summary>Whether the screen shows the nodes, at the moment it is asked, as the game without a window draws them.</summary>
    public Func<bool> SamePicture(TestApp model, params Node[] nodes)
    {
        using var image = model.Stage.Capture();
        var expected = SKBitmap.FromImage(image);
        return () =>
        {
            using var shown = Screenshot();
            return nodes.All(node => MeanDifference(expected, shown, SKRectI.Round(node.PixelBounds)) < Tolerance);
        };
    }

    public void Type(string text) => _screen.Xdotool("type", text);

    /// <summary>Presses and releases a key by its X name, such as "space" or "Escape".</summary>
    public void Press(string key) => _screen.Xdotool("key", key);

    public SKBitmap Screenshot()
    {
        var geometry = _screen.Xdotool("getwindowgeometry", "--shell", _window).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return _screen.Capture(SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]));
    }

    /// <summary>Waits for something that the running program should bring about.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_process!.HasExited) throw new DriverException($"The program ended before {what}: {_errors!.Result}");
            if (waited.Elapsed > Limit) throw new DriverException($"Gave up waiting for {what}.");
        }
    }

    public void AskToClose() => _screen.AskToClose(_window);

    /// <summary>Closes the window, and gives the exit status.</summary>
    public int Close()
    {
        AskToClose();
        return ExitStatus();
    }

    /// <summary>Destroys the window without asking the program, and gives the exit status.</summary>
    public int DestroyWindow()
    {
        _screen.Xdotool("windowclose", _window);
        return ExitStatus();
    }

    /// <summary>Ends the X server under the program, and gives the exit status. The next start has a new server.</summary>
    public int LoseDisplay()
    {
        _screen.Dispose();
        _screen = new();
        return ExitStatus();
    }

    /// <summary>Sends SIGTERM, and gives the exit status.</summary>
    public int Terminate()
    {
        Signals.Terminate(_process!);
        return ExitStatus();
    }

    /// <summary>Waits for the program to end, as it does after a quit, and gives the exit status.</summary>
    public int ExitStatus() => _process!.WaitForExit(Limit) ? _process.ExitCode : throw new DriverException("The program did not end.");

    /// <summary>Sends SIGKILL, and waits for the end.</summary>
    public void Kill()
    {
        _process?.Kill();
        _process?.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process?.Dispose();
        _screen.Dispose();
        Data.Dispose();
    }

    /// <summary>A window of the game's name that is not the game's own.</summary>
    private string? MessageBox() => _screen.Xdotool("search", "--onlyvisible", "--name", $"^{Launcher.Title}$")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(id => id != _window.ToString(CultureInfo.InvariantCulture));

    private static double MeanDifference(SKBitmap a, SKBitmap b, SKRectI area) =>
        (from x in Enumerable.Range(area.Left, area.Width)
         from y in Enumerable.Range(area.Top, area.Height)
         select Math.Abs(a.GetPixel(x, y).Green - b.GetPixel(x, y).Green)).Average();

    /// <summary>A path of this machine as the program sees it: Wine shows the whole file system as drive Z.</summary>
    private static string AsSeen(string path) => UnderWine ? "Z:" + path.Replace('/', '\\') : path;

    // The packaged program that PATIENCE_PROGRAM names, or else, on Linux, the package that the tests make of the build, and
    // elsewhere the build beside the tools. A Windows package runs under the Wine loader that WINELOADER names, as Wine's own
    // programs do, or else under the `wine` on the PATH.
    private static ProcessStartInfo Command(string[] arguments) => Program switch
    {
        null => new("dotnet", [Path.Combine(InstalledBuild.Folder, "patience.dll"), .. arguments]),
        var windowsProgram when UnderWine =>
            new(Environment.GetEnvironmentVariable("WINELOADER") is { Length: > 0 } loader ? loader : "wine", [windowsProgram, .. arguments]),
        var program => new(program, arguments),
    };

    /// <summary>The words that start the program, as a command that names it gives them: the package, or the runtime's host and the build.</summary>
    public static string[] Words => Program is { } program ? [Path.GetFullPath(program)] : [Environment.ProcessPath!, Path.Combine(InstalledBuild.Folder, "patience.dll")];

    private static string? Program => Packaged ?? (OperatingSystem.IsLinux() ? Path.Combine(InstalledBuild.Package, "patience") : null);

    private static string? Packaged => Environment.GetEnvironmentVariable("PATIENCE_PROGRAM") is { Length: > 0 } packaged ? packaged : null;

    private static bool UnderWine => Packaged?.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) == true;

    private static Process Launch(
        string[] arguments, string? display, int? user = null, string[]? wrapper = null, Dictionary<string, string?>? variables = null)
    {
        var start = Command(arguments);
        if (wrapper is [var first, .. var rest]) start = new(first, [.. rest, start.FileName, .. start.ArgumentList]);
        if (user is { } id) start = Nobody.Command(start.FileName, start.ArgumentList, id);
        start.RedirectStandardError = true;
        foreach (var (name, value) in Surroundings(display).Concat(variables ?? [])) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private static Dictionary<string, string?> Surroundings(string? display) => new()
    {
        ["DISPLAY"] = display,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
        ["LC_ALL"] = "en_US.UTF-8",
        ["LANG"] = "en_US.UTF-8",
        ["LANGUAGE"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };
}
