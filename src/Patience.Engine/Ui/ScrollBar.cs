/*
 * Lets the player see and change the scroll position, which the view alone holds. Drawing reads
 * NormalizedPosition and VisibleShare from the view; a press or drag writes NormalizedPosition
 * back, and the view's ScrollTo clamps it and stops any running glide.
 */
namespace Patience.Engine.Ui;

/// <summary>The bar of a scroll view: it shows that there is more, and can be dragged or clicked to get there.</summary>
public sealed class ScrollBar : Node, IDragHandler, IClickHandler
{
    public const float Thickness = 30;

    private const float ShortestThumb = 70;

    private readonly ScrollView _view;
    private bool _isLit;

    internal ScrollBar(ScrollView view) => (_view, IsHitTarget) = (view, true);

    public SKColor Color { get; set => Restyle(ref field, value); } = SKColors.Gray;

    private float Length => _view.Along(Size);

    /// <summary>
    /// On a bar 400 long with a tenth in view, 40 is raised to 70; a bar only 50 long gets a thumb
    /// of 50, never one longer than itself.
    /// </summary>
    private float ThumbLength => Math.Min(Length, Math.Max(ShortestThumb, Length * _view.VisibleShare));

    /// <summary>
    /// At least 1, because positions are divided by it even when the thumb fills the bar.
    /// </summary>
    private float Travel => Math.Max(1, Length - ThumbLength);

    public void OnPress(Vector2 pixel)
    {
        // Where the thumb would start if centred on the press. If that is over half a thumb from
        // its present start, the press missed the thumb, which then jumps there; a press on the
        // thumb moves nothing.
        var thumbStart = _view.Along(LocalPoint(pixel)) - ThumbLength / 2;
        if (Math.Abs(thumbStart - _view.NormalizedPosition * Travel) > ThumbLength / 2) _view.NormalizedPosition = thumbStart / Travel;
    }

    public void OnClick(Vector2 pixel) { }

    public void OnPointerState(PointerState state) => Restyle(ref _isLit, state != PointerState.Away);

    public bool OnBeginDrag(PointerDrag drag) => true;

    public void OnDrag(PointerDrag drag) =>
        _view.NormalizedPosition += _view.Along(LocalPoint(drag.Pixel) - LocalPoint(drag.Pixel - drag.Delta)) / Travel;

    public void OnEndDrag(bool isCancelled) { }

    protected override void Draw(in DrawContext context)
    {
        DrawStretch(context, 0, Length, Color.Faded(0.15f));
        // An elastic drag can take the position outside 0 to 1, but the thumb stays on the bar.
        DrawStretch(context, Math.Clamp(_view.NormalizedPosition, 0, 1) * Travel, ThumbLength, Color.Faded(_isLit ? 1 : 0.7f));
    }

    private void DrawStretch(in DrawContext context, float start, float length, SKColor color)
    {
        const float Width = 14, Gap = Thickness - Width - 2;
        var box = _view.IsHorizontal ? SKRect.Create(start, Gap, length, Width) : SKRect.Create(Gap, start, Width, length);
        context.Canvas.DrawRoundRect(box, Width / 2, Width / 2, context.Fill(color));
    }
}
