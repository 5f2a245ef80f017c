/*
 * Checks labels on a headless host by comparing screenshots, measured sizes and the height that a
 * column gives. Each test makes its own host and shares nothing with the others. In the first test
 * order matters, as each change in the list adds to those before it.
 */
namespace Patience.Tests.Engine;

public class LabelTests
{
    [Fact]
    public void AChangedLabelLooksLikeOneMadeThatWay()
    {
        // Resize stands last because it alters the stage, which outlives the label; the other
        // changes go when their label is destroyed.
        Action<Label>[] changes =
        [
            label => label.Text = "You won!",
            label => label.FontSize = 90,
            label => label.Color = SKColors.Gold,
            label => label.Color = SKColors.Gold.WithAlpha(128),
            label => (label.OutlineColor, label.OutlineWidth) = (SKColors.Red, 4),
            label => label.Curve = 20,
            label => label.Sized(300, 200),
            label => label.Stage.Resize(400, 300),
        ];
        using var host = new HeadlessHost(640, 360);
        var label = host.Stage.Root.Add(new Label("Score").Sized(800, 200));
        var before = host.Stage.CapturePng();

        for (var i = 0; i < changes.Length; i++)
        {
            changes[i](label);
            var after = host.Stage.CapturePng();
            Assert.NotEqual(before, after);

            label.Destroy();
            label = host.Stage.Root.Add(new Label("Score").Sized(800, 200));
            // The new label takes changes 0 to i before its first capture, so anything stale in
            // the label changed after drawing shows as a difference. This capture is then the
            // picture that the next change must alter.
            foreach (var change in changes[..(i + 1)]) change(label);
            Assert.Equal(after, before = host.Stage.CapturePng());
        }
    }

    [Fact]
    public void TheLanguagesScaleAppliesToTaggedSizesToo()
    {
        using var host = new HeadlessHost();
        // 60 × 0.5 = 30 and 40 × 0.5 = 20, the sizes written out in the other label.
        var scaled = new Label("Win\n<size=40>three games") { FontSize = 60, FontScale = 0.5f };
        var small = new Label("Win\n<size=20>three games") { FontSize = 30 };

        Assert.Equal(small.Measure(1000), scaled.Measure(1000));
    }

    [Fact]
    public void AWrappedLabelGetsItsHeightFromAColumn()
    {
        using var host = new HeadlessHost();
        var label = new Label("Each level contains four games, solve three of them.") { Wrap = true, MinFontSize = 48 };
        host.Stage.Root.Add(new Column().With(label).Wide(400).Fitted());
        host.Step();

        Assert.InRange(label.Size.Y, 3 * label.FontSize, 6 * label.FontSize);
        Assert.False(label.IsOverflowing);
    }
}
