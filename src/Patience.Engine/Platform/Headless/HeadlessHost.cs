/*
 * Builds a machine from in-memory parts, puts a stage on it and drives that stage by hand. Time
 * moves only through StepTo, which shifts the calendar clock and the stage's time together and
 * then runs one update. The input methods inject their event first and step afterwards, so the
 * stage has had a frame to react by the time they return.
 */
namespace Patience.Engine.Platform;

/// <summary>Runs a stage without a window: on a stepped clock, with injected input, drawing only when asked.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    /// <param name="equip">Replaces parts of the machine: a shared store, another locale, a real network.</param>
    public HeadlessHost(int width = 1280, int height = 720, Func<Machine, Machine>? equip = null)
    {
        var machine = new Machine
        {
            Clock = new SteppedClock(),
            Random = new Random(1),
            Preferences = new MemoryPreferences(),
            Resources = new AssetFolder(),
            Http = Devices,
            Audio = Devices,
            Display = Devices,
            Links = Devices,
            Log = Devices,
            Locale = "en-US",
            SystemName = "Headless",
        };
        Stage = new Stage(equip?.Invoke(machine) ?? machine, width, height);
        Devices.ReshapeRequested += Reshape;
    }

    public Stage Stage { get; }

    public HeadlessDevices Devices { get; } = new();

    /// <summary>
    /// A machine returned by equip must keep a SteppedClock, or this cast throws at the first step.
    /// </summary>
    public SteppedClock Clock => (SteppedClock)Stage.Machine.Clock;

    /// <summary>Runs one frame.</summary>
    public void Step() => StepTo(Stage.Time + FrameSeconds);

    /// <summary>Lets time pass, frame by frame while something moves and in leaps while nothing does.</summary>
    public void Advance(double seconds)
    {
        var end = Stage.Time + seconds;
        // From time 0, Advance(1) leaps to 0.5 if the stage wakes then, moves 1/60 if it wakes
        // sooner than that, and goes straight to 1 if nothing is due. Even zero seconds run one
        // update.
        do StepTo(Math.Min(end, Math.Max(Stage.Time + FrameSeconds, Stage.NextWakeTime)));
        while (Stage.Time < end);
    }

    public void Click(Node node)
    {
        // The node's centre follows from sizes and anchors, which layout may still have to settle.
        Stage.UpdateLayout();
        Click(node.PixelCenter);
    }

    public void Click(Vector2 pixel)
    {
        Stage.Pointer.Press(pixel);
        Stage.Pointer.Release(pixel);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Stage.Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Four frames move to 25, 50, 75 and 100 percent of the way, so the pointer reaches
            // the target before its release.
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Stage.Pointer.Release(to);
        Step();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.Keyboard.Press(new KeyPress(key, modifiers));
        Step();
    }

    public void Type(string text)
    {
        Stage.Keyboard.Type(text);
        Step();
    }

    public void SavePng(string path) => File.WriteAllBytes(path, Stage.CapturePng());

    public void Dispose() => Stage.Dispose();

    private void StepTo(double time)
    {
        Clock.Now += TimeSpan.FromSeconds(time - Stage.Time);
        Stage.Time = time;
        Stage.Update();
    }

    private void Reshape(bool portrait)
    {
        var (width, height) = (Stage.WindowSize.Width, Stage.WindowSize.Height);
        // A 1280 by 720 stage asked for portrait becomes 720 by 1280; one already taller than wide
        // stays as it is.
        if (portrait != height > width) Stage.Post(() => Stage.Resize(height, width));
    }
}
