namespace Patience.Engine.Scene;

public partial class Node
{
    private List<Routine>? _routines;
    private bool _hasWoken;

    /// <summary>The node's own switch. An inactive node and its children are not drawn, laid out, clicked or timed.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshLife();
        }
    } = true;

    /// <summary>The node is on the stage, and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The routines of the node and its children wait where they are. Their waits run out all the same.</summary>
    public bool HoldsRoutines { get; set; }

    internal bool AreRoutinesHeld => HoldsRoutines || Parent is { AreRoutinesHeld: true };

    /// <summary>
    /// Starts a routine and runs its first step at once. It ends when this node is disabled;
    /// on a node that is not live it does not start.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Begin(new(this, steps, isWatch: false));

    /// <summary>
    /// Starts a routine, as <see cref="Run(IEnumerator{Wait})"/> does, that only watches: nothing that it does changes what
    /// the game keeps, so the frames that it alone wakes do not ask for what changed.
    /// </summary>
    public Routine Watch(IEnumerator<Wait> steps) => Begin(new(this, steps, isWatch: true));

    /// <summary>Runs one animation or wait as a routine, then an action unless it was stopped.</summary>
    public Routine Run(Wait wait, Action? then = null) => Run(WaitThen(wait, then));

    /// <summary>The per-frame hook. It keeps the game from sleeping, so stop it as soon as nothing moves.</summary>
    public Routine EveryFrame(Action hook) => Run(Repeat(hook));

    public void StopRoutines()
    {
        while (_routines is [.., var last]) last.Stop();
    }

    /// <summary>Takes the node and its children out of the scene for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshLife();
        DestroyChildren();
        if (_hasWoken) Stage.Guard(OnDestroy);
        Detach();
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void NotifyFocus(bool hasFocus) => Broadcast(node => node.OnFocusChanged(hasFocus));

    internal void NotifyQuit() => Broadcast(node => node.OnQuit());

    internal void Start()
    {
        if (!IsDestroyed) Stage.Guard(OnStart);
    }

    internal void RefreshLife()
    {
        var isLive = IsActive && !IsDestroyed && (Parent?.IsLive ?? this == Stage.Root);
        if (isLive == IsLive) return;
        IsLive = isLive;
        if (isLive) Enable();
        else Disable();
        if (_children.Count == 0) return;
        foreach (var child in _children.ToArray()) child.RefreshLife();
    }

    /// <summary>Once, when the node first comes to life.</summary>
    protected virtual void OnWake() { }

    /// <summary>Once, in the first frame after waking, when the nodes added with it have woken too.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the system's focus.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The program is about to exit; the scene is still whole.</summary>
    protected virtual void OnQuit() { }

    private static IEnumerator<Wait> WaitThen(Wait wait, Action? then)
    {
        yield return wait;
        then?.Invoke();
    }

    private static IEnumerator<Wait> Repeat(Action hook)
    {
        while (true)
        {
            yield return Wait.Frame;
            hook();
        }
    }

    private Routine Begin(Routine routine)
    {
        if (!routine.IsRunning) return routine;
        (_routines ??= []).Add(routine);
        Stage.Scheduler.Add(routine);
        routine.Step();
        return routine;
    }

    private void Enable()
    {
        if (!_hasWoken)
        {
            _hasWoken = true;
            Stage.Guard(OnWake);
            Stage.Starting.Enqueue(this);
        }
        if (IsLive) Stage.Guard(OnEnable);
    }

    private void Disable()
    {
        StopRoutines();
        Stage.Guard(OnDisable);
    }

    private void Broadcast(Action<Node> hook)
    {
        foreach (var node in Descendants().ToArray())
        {
            if (node.IsLive) Stage.Guard(() => hook(node));
        }
    }
}
