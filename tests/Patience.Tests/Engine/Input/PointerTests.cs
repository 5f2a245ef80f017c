/*
 * Drives a headless stage with simulated presses, moves and wheel turns and checks which node
 * reacts. Each test adds nodes under Root, acts through the host or the stage's pointer, then
 * reads a click counter, the cursor, a scroll offset or the calls that Draggable recorded. Nodes
 * added without an anchor lie around Middle, which is why pressing there hits them.
 */
namespace Patience.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly HeadlessHost _host = new(1920, 1080);
    private int _clicks;

    private Node Root => _host.Stage.Root;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 4, "click")]
    [InlineData(true, 40, "begin drag end")]
    [InlineData(true, 400, "begin drag end")]
    [InlineData(false, 40, "begin click")]
    [InlineData(false, 400, "begin")]
    public void APressBecomesAClickOrADrag(bool acceptsDrag, float distance, string expected)
    {
        var target = Root.Add(new Draggable(acceptsDrag).Sized(200));

        // The target reaches 100 pixels to each side of Middle. A refused drag therefore still
        // clicks when released 40 pixels away, but not at 400, where the release is outside the
        // node.
        _host.Drag(Middle, Middle + new Vector2(distance, 0), frames: 1);

        Assert.Equal(expected, string.Join(' ', target.Calls));
    }

    [Fact]
    public void LosingTheFocusCancelsADrag()
    {
        var target = Root.Add(new Draggable(acceptsDrag: true).Sized(200));
        _host.Stage.Pointer.Press(Middle);
        _host.Stage.Pointer.Move(Middle + new Vector2(20));

        _host.Stage.SetFocus(false);
        // The release comes after the cancellation and must add neither "end" nor "click".
        _host.Stage.Pointer.Release(Middle);

        Assert.Equal(["begin", "drag", "cancel"], target.Calls);
    }

    [Fact]
    public void OnlyTheTopmostInteractableNodeIsClicked()
    {
        var group = Root.Add(new Node().Stretched());
        var button = group.Add(new Button(() => _clicks++).Sized(200));
        var veil = Root.Add(new Backdrop(SKColors.Black));

        _host.Click(button);
        (veil.IsHitTestable, group.IsInteractable) = (false, false);
        // The first click was stopped by the veil on top; this one passes the veil but finds the
        // button's group not interactable, so the count is still 0.
        _host.Click(button);
        Assert.Equal((0, CursorShape.Arrow), (_clicks, _host.Devices.Cursor));

        group.IsInteractable = true;
        _host.Click(button);
        Assert.Equal((1, CursorShape.Hand), (_clicks, _host.Devices.Cursor));
    }

    [Fact]
    public void AListScrollsByWheelAndByDraggingItsButtonsAndSpringsBack()
    {
        var lines = new Column().With(Enumerable.Range(0, 20).Select(_ => new Button(() => _clicks++).Tall(100)));
        var view = Root.Add(new ScrollView(lines).Sized(400, 500));
        _host.Step();

        // Pulling down at the top of the list drives the offset below 0. The press starts on a
        // button, yet the drag must not count as its click.
        _host.Drag(Middle, Middle + new Vector2(0, 200));
        Assert.True(view.Offset < 0);
        _host.Advance(1);
        Assert.Equal((0, 0), (view.Offset, _clicks));

        _host.Stage.Pointer.Move(Middle);
        _host.Stage.Pointer.Wheel(new(0, -100));
        _host.Advance(1);
        // Twenty buttons of 100 make 2000, less the 500 in view, so the offset stops at 1500
        // however far the wheel turns.
        Assert.Equal((1500, 1), (view.Offset, view.NormalizedPosition));

        // Child 5 spans 500 to 600 in the list, so centring it needs offset 550 - 250 = 300, which
        // is within 0 to 1500.
        view.Reveal(lines.Children[5]);
        Assert.Equal(Middle.Y, lines.Children[5].PixelCenter.Y);
    }

    private sealed class Draggable : Node, IClickHandler, IDragHandler
    {
        private readonly bool _acceptsDrag;

        public Draggable(bool acceptsDrag) => (_acceptsDrag, IsHitTarget) = (acceptsDrag, true);

        public List<string> Calls { get; } = [];

        public void OnClick(Vector2 pixel) => Calls.Add("click");

        public bool OnBeginDrag(PointerDrag drag)
        {
            Calls.Add("begin");
            return _acceptsDrag;
        }

        public void OnDrag(PointerDrag drag) => Calls.Add("drag");

        public void OnEndDrag(bool isCancelled) => Calls.Add(isCancelled ? "cancel" : "end");
    }
}
