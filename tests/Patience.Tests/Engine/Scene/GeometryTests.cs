/*
 * Checks layout, transforms and painting on a stage of 400 by 200 pixels. The constructor sets a
 * reference size of 100 by 100, which gives a canvas of 200 by 100 units, so one unit is two
 * pixels in these tests. Sizes and positions are set in units, while PixelBounds and colour probes
 * are in pixels. Layout results are read after a step, and colours from a captured image.
 */
namespace Patience.Tests.Engine;

public sealed class GeometryTests : IDisposable
{
    private readonly HeadlessHost _host = new(400, 200);

    public GeometryTests() => _host.Stage.ReferenceSize = new(100, 100);

    private Node Root => _host.Stage.Root;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnchorsCountUpwardsOnACanvasScaledToFit()
    {
        Assert.Equal(new(200, 100), Root.Size);
        // The left edge is 10 * 2 = 20 and the right 20 + 40 = 60. The offset of 20 counts up from
        // the bottom, so the lower edge is 200 - 40 = 160 and the upper 140.
        Assert.Equal(new(20, 140, 60, 160), Root.Add(new Node().Sized(20, 10).Pinned(Anchor.BottomLeft, 10, 20)).PixelBounds);
        Assert.Equal(new(2, 4, 394, 192), Root.Add(new Node().Stretched(new Insets(1, 2, 3, 4))).PixelBounds);

        // An aspect of 1 leaves a square of 200 pixels, centred in the width of 400, hence 100 to
        // 300.
        _host.Stage.LetterboxAspect = 1;
        Assert.Equal(new(100, 0, 300, 200), Root.PixelBounds);
    }

    [Fact]
    public void ReparentingKeepsThePlaceOnScreen()
    {
        var node = Root.Add(new Node().Sized(10).Pinned(Anchor.TopRight, -7, -9));
        var before = node.PixelPivot;

        node.Reparent(Root.Add(new Node { Rotation = 30, Scale = new(2) }.Sized(40).Pinned(Anchor.Left)));

        // The new parent is rotated and scaled, so the position is recomputed in floating point
        // and can only match within a tolerance.
        Assert.True(Vector2.Distance(before, node.PixelPivot) < 0.01f);
    }

    [Fact]
    public void ACloneIsACopyOfItsOwnAndTheLastSiblingLiesOnTop()
    {
        // Turned by 60 degrees about the vertical axis, the width of 80 pixels shrinks by cos 60
        // to 40, so red covers columns 40 to 80.
        var red = Root.Add(new Node { RotationY = 60 }.Sized(40).Pinned(Anchor.Left, 20).Backed(new Box(SKColors.Red)));
        red.Add(new Node { Name = "inner" });
        var blue = Root.Add(red.Clone());
        (blue.Background, blue.Position, blue.Children[0].Name) = (new Box(SKColors.Blue), blue.Position + new Vector2(10, 0), "copy");

        Assert.Equal((null, "inner", 40f), (red.Clone().Parent, red.Children[0].Name, red.PixelBounds.Width));
        // Blue lies 10 units, or 20 pixels, further right, at 60 to 100. Column 50 is red alone,
        // 90 blue alone, and 70 shows whichever is on top.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue], ColorsAt(50, 70, 90));

        blue.SendToBack();
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Blue], ColorsAt(50, 70, 90));
    }

    [Fact]
    public void GroupsShareOutTheirRoomAndFollowTheirContent()
    {
        var (fixedCell, flexible, hidden) = (new Node().Sized(30, 10), new Node().Flexible(), new Node { IsActive = false }.Sized(20, 30));
        var row = new Row { Spacing = 10 }.With(fixedCell, flexible, hidden);
        var grid = new Grid(2).With(new Node().Tall(5), new Node().Tall(8), new Node().Tall(4));
        var column = Root.Add(new Column().Padded(5).Wide(110).Fitted().With(row, grid));

        _host.Step();
        // Padding leaves 100 of the width: 30 fixed, 10 spacing and 60 flexible. The height is 10
        // for the row, 8 + 4 for the grid's two rows and 10 for padding, 32 in all.
        Assert.Equal(new(110, 32), column.Size);
        Assert.Equal(new(60, 10), flexible.Size);

        (hidden.IsActive, row.IsMirrored) = (true, true);
        _host.Step();
        Assert.Equal(new(110, 52), column.Size);
        // The third cell takes 20 and another gap of 10, leaving 30, and its height of 30 raises
        // the row and with it the column by 20.
        Assert.Equal(new(30, 30), flexible.Size);
        Assert.Equal(row.PixelBounds.Right, fixedCell.PixelBounds.Right);
    }

    [Fact]
    public void OpacityMultipliesAndClippingCuts()
    {
        static Node White(float x) => new Node().Sized(20).Pinned(Anchor.Left, x).Backed(new Box(SKColors.White));
        var group = Root.Add(new Node { Opacity = 0.5f, ClipsChildren = true }.Sized(50).Pinned(Anchor.Left));
        group.With(White(0).Set(n => n.Opacity = 0.5f), White(40).Set(n => n.IgnoresParentOpacity = true));

        using var image = _host.Stage.Capture();
        using var pixels = SKBitmap.FromImage(image);

        // Column 10 has 0.5 * 0.5 of 255, about 64. Column 90 ignores the group's opacity, and 110
        // is past the group's clipping edge at 100.
        Assert.Equal([64, 255, 0], new[] { 10, 90, 110 }.Select(x => (int)pixels.GetPixel(x, 100).Red));
    }

    [Fact]
    public void AnImageShowsItsTintInItsSectorOnly()
    {
        var white = Sprite.Drawn(new(10), canvas => canvas.DrawColor(SKColors.White));
        Root.Add(new Image(white) { Tint = SKColors.Red, RadialFill = 0.25f }.Sized(50));

        using var image = _host.Stage.Capture();
        using var pixels = SKBitmap.FromImage(image);

        // The image covers 150 to 250 by 50 to 150 pixels, so this probe is in its upper right
        // quarter and the next in its upper left, which a fill of 0.25 leaves out.
        Assert.Equal(SKColors.Red, pixels.GetPixel(240, 60));
        Assert.Equal(SKColors.Black, pixels.GetPixel(160, 60));
    }

    private SKColor[] ColorsAt(params int[] columns)
    {
        using var image = _host.Stage.Capture();
        using var pixels = SKBitmap.FromImage(image);
        return [.. columns.Select(x => pixels.GetPixel(x, 100))];
    }
}
