/*
 * Makes one scene of the tutorial window per variant, and two contact sheets that walk through the
 * tutorial pages in landscape and portrait. Pages runs one app per sheet and yields three pictures
 * of each new screenshot: stopped, under way and at its outcome. It is lazy, so the app advances
 * as the pictures are asked for and is disposed when the enumeration ends.
 */
namespace Patience.Tools.Gallery;

/// <summary>The how-to-play window of every variant, and sheets of every screenshot beside its text from start to end.</summary>
public static class HowToPlayScenes
{
    private const double SecondsUnderWay = 2.7;

    public static IEnumerable<GalleryScene> All => Enum.GetValues<SolitaireType>().Select(type => new GalleryScene($"TUTORIAL-{type}", app =>
    {
        Open(app, type);
        app.Advance(SecondsUnderWay);
    }));

    public static IEnumerable<ContactSheet> Sheets =>
    [
        new("how-to-play-landscape", new(640, 240), 3, Pages(TestSetup.Landscape)),
        new("how-to-play-portrait", new(320, 440), 6, Pages(TestSetup.Portrait)),
    ];

    private static void Open(TestApp app, SolitaireType type)
    {
        app.DealNumbered(type, 1);
        app.Open(WindowType.TUTORIAL);
    }

    private static IEnumerable<ContactSheet.Picture> Pages(SKSizeI size)
    {
        using var app = TestApp.Start(new() { Size = size });
        // Starting with null skips pages without a screenshot. The set spans all variants, so a
        // shared screenshot is pictured only under the first one.
        HashSet<Screenshot?> shown = [null];
        foreach (var type in Enum.GetValues<SolitaireType>())
        {
            Open(app, type);
            var list = app.Windows.TopWindow!.Descendants().OfType<ScrollView>().Single();
            var views = list.Descendants().OfType<TutorialPageUiConnector>().ToList();
            // Index comes before Where, so numbers still match the views: if the second page is
            // skipped, the third keeps index 2 and the caption "page 3".
            foreach (var (index, page) in new TutorialPages(app.Texts).Of(type).Index().Where(page => shown.Add(page.Item.Screenshot)))
            {
                var view = views[index];
                list.Reveal(view);
                view.Screenshot!.IsPlaying = false;
                yield return Capture($"{type} page {index + 1}", view);

                view.Screenshot.IsPlaying = true;
                app.Advance(SecondsUnderWay);
                yield return Capture("under way", view);

                app.AdvanceUntil(() => view.Screenshot.ShowsOutcome);
                yield return Capture("at its end", view);
            }
        }
    }

    private static ContactSheet.Picture Capture(string caption, Node page)
    {
        using var screen = page.Stage.Capture();
        var bounds = page.PixelBounds;
        using var part = screen.Subset(SKRectI.Round(bounds));
        // Encoded at once, because the drawing runs later, when the bitmaps here are disposed and
        // the app has moved on.
        var png = part.Encode();
        return new(caption, (canvas, box) =>
        {
            using var image = SKImage.FromEncodedData(png);
            canvas.DrawImage(image, box.AspectFit(bounds.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }
}
