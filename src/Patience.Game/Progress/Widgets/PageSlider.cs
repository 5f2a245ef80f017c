namespace Patience.Game.Progress;

/// <summary>
/// Holds a page, and turns it by sliding it out at one side and its successor in from the other: a later page comes in from
/// the side where later pages lie in its order.
/// </summary>
public sealed class PageSlider : Node
{
    private const float SlideSeconds = 0.2f;
    private const float PauseSeconds = 0.1f;

    private readonly Node _page;
    private readonly Action _showPage;
    private readonly PageOrder _order;
    private Routine? _turning;

    /// <param name="showPage">Fills the page with whatever it should show now.</param>
    public PageSlider(Node page, Action showPage, PageOrder order) =>
        (_page, _showPage, _order) = (Add(page.Stretched()), showPage, order);

    public void Turn(Toward toward)
    {
        if (_turning is { IsRunning: true })
        {
            _turning.Stop();
            _page.Position = Vector2.Zero;
            _showPage();
        }
        var leavesToTheLeft = (toward == Toward.Later) != _order.IsMirrored();
        _turning = Run(Slide(new(leavesToTheLeft ? -Size.X : Size.X, 0)));
    }

    private IEnumerator<Wait> Slide(Vector2 distance)
    {
        // What slides out is no longer what a click would start.
        IsHitTestable = false;
        yield return Tween.MoveTo(_page, distance, SlideSeconds);
        _showPage();
        IsHitTestable = true;
        yield return Wait.Seconds(PauseSeconds);
        _page.Position = -distance;
        yield return Tween.MoveTo(_page, Vector2.Zero, SlideSeconds);
    }
}
