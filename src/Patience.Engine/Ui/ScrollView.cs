namespace Patience.Engine.Ui;

/// <summary>A window onto content that is longer than it, moved by the wheel, by dragging and by its bar.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 150;
    private const float GlideSeconds = 0.22f;
    private const float FlingSeconds = 0.6f;
    private const float Resistance = 0.35f;

    private Routine? _motion;
    private float _destination;
    private float _velocity;
    private (double Time, float Offset) _lastSample;

    public ScrollView(Node content, bool isHorizontal = false)
    {
        (IsHitTarget, ClipsChildren, IsHorizontal) = (true, true, isHorizontal);
        Content = Add(content);
        Bar = Add(new ScrollBar(this));
    }

    public event Action? Scrolled;

    public Node Content { get; }

    public ScrollBar Bar { get; }

    public bool IsHorizontal { get; }

    /// <summary>Dragging may pull the content past its ends, from where it springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>The content is as narrow without the bar as with it.</summary>
    public bool KeepsRoomForBar { get; set => Relayout(ref field, value); }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - Along(Size));

    /// <summary>0 at the start (top or left), 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => ScrollTo(value * MaxOffset);
    }

    internal float VisibleShare => Along(Size) / Math.Max(1, Along(Content.Size));

    /// <summary>Moves to an offset, at once or in a glide.</summary>
    public void ScrollTo(float offset, float seconds = 0)
    {
        _motion?.Stop();
        var (from, to) = (Offset, _destination = Math.Clamp(offset, 0, MaxOffset));
        if (seconds > 0 && IsLive) _motion = Run(Tween.Over(seconds, t => MoveContent(float.Lerp(from, to, t)), Ease.Out));
        else MoveContent(to);
    }

    /// <summary>Centres a node of the content, unless it can be seen whole already.</summary>
    public void Reveal(Node item, float seconds = 0)
    {
        Stage.UpdateLayout();
        var middle = Along(Content.LocalPoint(item.PixelCenter));
        var centred = middle - Along(Size) / 2;
        if (Math.Abs(centred - Offset) > (Along(Size) - Along(item.Size)) / 2) ScrollTo(centred, seconds);
    }

    public void OnWheel(Vector2 notches)
    {
        var from = _motion is { IsRunning: true } ? _destination : Offset;
        ScrollTo(from + ((IsHorizontal ? notches.X : 0) - notches.Y) * WheelStep, GlideSeconds);
    }

    public bool OnBeginDrag(PointerDrag drag)
    {
        _motion?.Stop();
        (_velocity, _lastSample) = (0, (Stage.Time, Offset));
        return MaxOffset > 0;
    }

    public void OnDrag(PointerDrag drag)
    {
        var step = Along(LocalPoint(drag.Pixel - drag.Delta) - LocalPoint(drag.Pixel));
        var inside = Math.Clamp(Offset + step, 0, MaxOffset);
        MoveContent(IsElastic && inside != Offset + step ? Offset + step * Resistance : inside);

        var elapsed = (float)(Stage.Time - _lastSample.Time);
        if (elapsed <= 0) return;
        _velocity = float.Lerp(_velocity, (Offset - _lastSample.Offset) / elapsed, 0.5f);
        _lastSample = (Stage.Time, Offset);
    }

    public void OnEndDrag(bool isCancelled)
    {
        var isFlung = !isCancelled && Stage.Time - _lastSample.Time < 0.08;
        // The easing starts at three times its mean speed, so the glide sets off as fast as the hand let go.
        ScrollTo(Offset + (isFlung ? _velocity * FlingSeconds / 3 : 0), FlingSeconds);
    }

    internal float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    protected override Vector2 MeasureContent(float availableWidth) =>
        Vector2.Min(Content.Measure(IsHorizontal ? float.PositiveInfinity : availableWidth), new(availableWidth, float.MaxValue));

    protected override void OnLayout()
    {
        var wanted = Along(Content.Measure(IsHorizontal ? float.PositiveInfinity : Size.X));
        Bar.IsActive = wanted > Along(Size) + 0.5f;
        var across = Size - new Vector2(Bar.IsActive || KeepsRoomForBar ? ScrollBar.Thickness : 0);
        var size = IsHorizontal
            ? new Vector2(Math.Max(wanted, Size.X), across.Y)
            : new Vector2(across.X, Bar.IsActive ? Content.Measure(across.X).Y : Size.Y);

        Content.Pivot = Anchor.TopLeft;
        Content.Place(size.ToRect());
        Bar.Place(IsHorizontal ? new(0, across.Y, Size.X, Size.Y) : new(across.X, 0, Size.X, Size.Y));
        MoveContent(Math.Clamp(Offset, 0, MaxOffset));
    }

    private void MoveContent(float offset)
    {
        Content.Position = IsHorizontal ? new(-offset, 0) : new(0, offset);
        if (offset == Offset) return;
        Offset = offset;
        Scrolled?.Invoke();
    }
}
