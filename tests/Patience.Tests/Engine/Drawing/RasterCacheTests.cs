/*
 * Checks that a covering image stays painted through a fast run of window resizes while only one
 * raster job finishes, and that another job follows once a frame has been stepped.
 */
namespace Patience.Tests.Engine;

public class RasterCacheTests
{
    [Fact]
    public void WhileTheWindowIsResizedTheOldBackgroundStandsInAndNoWorkPilesUp()
    {
        using var host = new HeadlessHost(1000, 600);
        var stage = host.Stage;
        var orange = Sprite.Drawn(new(10), canvas => canvas.DrawColor(SKColors.Orange));
        stage.Root.Add(new Image(orange) { Fit = ImageFit.Cover }.Stretched());
        stage.Capture().Dispose();
        stage.IsRealTime = true;
        using var finishedJobs = new SemaphoreSlim(0);
        stage.Woken += () => finishedJobs.Release();

        // No frame is updated meanwhile, so no raster can arrive.
        for (var width = 1100; width < 1400; width += 10)
        {
            stage.Resize(width, 600);
            // The first capture was 1000 pixels wide, so a probe at width - 5 lies beyond it and
            // is orange only if the old raster is stretched.
            Assert.Equal(SKColors.Orange, ColorAt(stage, width - 5, 300));
        }

        Assert.True(finishedJobs.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        // Thirty resizes, from 1100 to 1390, gave one wake: the wait above consumed it and none is
        // left.
        Assert.Equal(0, finishedJobs.CurrentCount);

        // Once that has arrived, the size at which the window came to rest is made.
        host.Step();
        Assert.Equal(SKColors.Orange, ColorAt(stage, 1385, 300));
        Assert.True(finishedJobs.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
    }

    private static SKColor ColorAt(Stage stage, int x, int y)
    {
        using var image = stage.Capture();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }
}
