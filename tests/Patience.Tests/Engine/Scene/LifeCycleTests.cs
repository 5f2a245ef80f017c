/*
 * Checks when nodes receive their hooks, how routines run and end, how exceptions are handled and
 * when the stage needs a frame. Time moves only as a test steps or advances the host, so waits can
 * be checked to fractions of a second. Recorder and the routines append to one list of calls,
 * whose order the tests compare. The host's devices collect the logged errors.
 */
namespace Patience.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    private Node Root => _host.Stage.Root;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HooksFollowTheNodeAndItsAncestors()
    {
        var parent = new Node();
        var child = parent.Add(new Recorder(_calls));
        // A parent that is not on the stage wakes nothing; the hooks begin once it is added to
        // Root.
        Assert.Empty(_calls);

        Root.Add(parent);
        _host.Step();
        // Moving between parents that are both active on the stage must call no hook, so these two
        // lines leave no trace in the expected list.
        child.Reparent(Root);
        child.Reparent(parent);
        _host.Stage.SetFocus(false);
        parent.IsActive = false;
        // Activating again brings a second "enable" but no second "wake" or "start", even after
        // the step that follows.
        parent.IsActive = true;
        _host.Step();
        parent.Destroy();

        Assert.Equal(["wake", "enable", "start", "focus False", "disable", "enable", "disable", "destroy"], _calls);
    }

    [Fact]
    public void ARoutineStartsAtOnceWaitsAndEndsWithItsNode()
    {
        var node = Root.Add(new Node());
        var routine = node.Run(Steps());
        // No frame has run yet: Run itself carries the routine to its first yield.
        Assert.Equal(["first"], _calls);

        _host.Advance(0.9);
        Assert.Equal(["first"], _calls);
        // The total is now 1.1 seconds, past the nested wait of 1, and the outer routine goes on
        // within the same advance.
        _host.Advance(0.2);
        Assert.Equal(["first", "nested", "after"], _calls);

        // Deactivating ends the routine for good. Activating the node again does not resume it,
        // though the 5 seconds outlast its last wait.
        node.IsActive = false;
        node.IsActive = true;
        _host.Advance(5);
        Assert.False(routine.IsRunning);
        Assert.DoesNotContain("never", _calls);

        IEnumerator<Wait> Steps()
        {
            _calls.Add("first");
            yield return Wait.For(node.Run(Wait.Seconds(1), () => _calls.Add("nested")));
            _calls.Add("after");
            yield return Wait.Seconds(1);
            _calls.Add("never");
        }
    }

    [Fact]
    public void ARoutineCanStopItselfAndATweenEndsOnItsTarget()
    {
        var node = Root.Add(new Node());
        var frames = 0;
        // The callback captures this variable, which must be assigned before the lambda can use
        // it; by the third frame it holds the routine.
        Routine? counting = null;
        counting = node.EveryFrame(() =>
        {
            if (++frames == 3) counting!.Stop();
        });
        node.Run(Tween.MoveTo(node, new(10, 20), 0.33f));

        _host.Advance(1);

        Assert.Equal(3, frames);
        // The comparison is exact, so the last frame of the tween must land on the target and not
        // merely near it.
        Assert.Equal(new(10, 20), node.Position);
    }

    [Fact]
    public void ExceptionsAreLoggedAndTheGameGoesOn()
    {
        var button = Root.Add(new Button(() => throw new InvalidOperationException("handler")).Sized(100));
        Root.Run(Wait.Frame, () => throw new InvalidOperationException("routine"));
        _host.Stage.Post(() => throw new InvalidOperationException("posted"));
        // Started after the failing routine, so it runs only if that exception did not stop the
        // others.
        Root.Run(Wait.Frame, () => _calls.Add("alive"));

        // No step is called here; the click also runs the frames that the waiting routines need.
        _host.Click(button);

        Assert.Equal(3, _host.Devices.Errors.Count);
        Assert.Equal(["alive"], _calls);
    }

    [Fact]
    public void AnExceptionWhileThePointerHoversIsLoggedToo()
    {
        _host.Stage.Pointer.Move(Root.Add(new NodeWithFaultyCursor { IsHitTarget = true }.Sized(100)).PixelCenter);

        _host.Step();

        // Exactly one error is allowed, and it must carry the message thrown by the Cursor getter.
        Assert.Contains("cursor", Assert.Single(_host.Devices.Errors));
    }

    [Fact]
    public void AStillSceneNeedsNoFramesUntilItsNextRoutine()
    {
        var stage = _host.Stage;
        var node = Root.Add(new Node().Sized(50).Backed(new Box(SKColors.Red)));
        node.Run(Wait.Seconds(30), () => node.Opacity = 0.5f);
        using var surface = SKSurface.CreateNull(10, 10);
        _host.Step();
        // Drawing settles the stage, so that NeedsDraw can be false below; the null surface
        // discards the pixels.
        stage.Draw(surface.Canvas);

        _host.Advance(29);
        Assert.False(stage.NeedsDraw);
        Assert.Equal(30, stage.NextWakeTime);

        // At 31 seconds the routine has changed the opacity, which calls for a drawing, and with
        // no routine left the next wake time is infinite.
        _host.Advance(2);
        Assert.True(stage.NeedsDraw);
        Assert.Equal(double.PositiveInfinity, stage.NextWakeTime);
    }

    private sealed class Recorder(List<string> calls) : Node
    {
        protected override void OnWake() => calls.Add("wake");

        protected override void OnStart() => calls.Add("start");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnFocusChanged(bool hasFocus) => calls.Add($"focus {hasFocus}");
    }

    private sealed class NodeWithFaultyCursor : Node
    {
        public override CursorShape? Cursor => throw new InvalidOperationException("cursor");
    }
}
