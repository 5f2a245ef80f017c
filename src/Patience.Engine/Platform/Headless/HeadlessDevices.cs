/*
 * Serves as display, sound, link opener, log and web access in one object, so a single instance
 * can fill five slots of a machine. Calls leave their trace in lists and properties, which a
 * caller reads back afterwards. Only the two log lists are written under a lock, because log lines
 * may come from any thread.
 */
namespace Patience.Engine.Platform;

/// <summary>The devices of a machine with no window, speakers or network: they only note what was asked of them.</summary>
public sealed class HeadlessDevices : IDisplay, IAudio, ILinkOpener, ILog, IHttp
{
    private readonly Lock _logLock = new();

    public event Action<bool>? ReshapeRequested;

    public List<string> PlayedClips { get; } = [];

    /// <summary>The pitch of each clip in <see cref="PlayedClips"/>.</summary>
    public List<float> PlayedPitches { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<string> LogLines { get; } = [];
    public List<string> Errors { get; } = [];
    public bool RefusesLinks { get; set; }
    public bool IsTakingText { get; private set; }

    public int RefreshRate => 60;
    public int FrameRateCap { get; set; } = 60;
    public bool IsOnline { get; set; } = true;
    public bool IsFullScreen { get; set; }
    public CursorShape Cursor { get; set; }
    public string ClipboardText { get; set; } = "";

    /// <summary>
    /// Changes no size itself: a subscriber, such as HeadlessHost, must act on the event.
    /// </summary>
    public void Reshape(bool portrait) => ReshapeRequested?.Invoke(portrait);

    public void StartTextInput(SKRect area) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    public void Play(string clip, float volume = 1, float pitch = 1)
    {
        PlayedClips.Add(clip);
        PlayedPitches.Add(pitch);
    }

    public void Stop(string clip) { }

    public void StopAll() { }

    public bool Open(string url)
    {
        // A refused link is not recorded, so OpenedLinks holds accepted ones only.
        if (!RefusesLinks) OpenedLinks.Add(url);
        return !RefusesLinks;
    }

    public void Info(string line)
    {
        lock (_logLock) LogLines.Add(line);
    }

    public void Error(string line)
    {
        // Puts the error in both lists: Info("a"), then Error("b"), leaves a and b in LogLines, b
        // in Errors.
        Info(line);
        lock (_logLock) Errors.Add(line);
    }

    public Task<HttpAnswer> Send(HttpCall request) => Task.FromResult(HttpAnswer.Failed("There is no network."));
}
