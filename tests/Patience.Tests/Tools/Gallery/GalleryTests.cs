/*
 * Takes gallery pictures into temporary folders and checks the files and the faults reported. One
 * test runs the whole command for a single scene; the others call Shot directly, which returns its
 * faults as text, none when the picture is good. Those tests create the language's folder before
 * they take the shot.
 */
using Patience.Tools.Gallery;

namespace Patience.Tests.Tools.Gallery;

public sealed class GalleryTests
{
    [Fact]
    public void ASceneIsWrittenInBothOrientationsAndOntoSheets()
    {
        using var folder = new TemporaryFolder();

        var status = GalleryCommand.Run(GalleryOptions.Parse([folder.Path, "--only", "table-EASY_GOLF"]), TextWriter.Null);

        Assert.Equal(0, status);
        Assert.Equal(TestSetup.Portrait, SizeOf("ENGLISH/table-EASY_GOLF.portrait.png"));
        Assert.Equal(TestSetup.Landscape, SizeOf("ENGLISH/table-EASY_GOLF.landscape.png"));
        Assert.False(SizeOf("sheets/ENGLISH-portrait.png").IsEmpty);

        SKSizeI SizeOf(string file) => SKBitmap.DecodeBounds(Path.Combine(folder.Path, file)).Size;
    }

    [Fact]
    public void SpilledTextMissingGlyphsAndLoggedErrorsAreFaults()
    {
        // A width of 40 is too narrow for the sentence, and U+F1234 is a private-use code point,
        // which ordinary fonts leave undefined. The logged error counts although nothing is wrong
        // with the picture.
        Assert.Contains("overflows", FaultOf(app => app.Stage.Root.Add(new Label("Far too long for its box").Sized(40))));
        Assert.Contains("no glyph", FaultOf(app => app.Stage.Root.Add(new Label("\U000F1234").Sized(400))));
        Assert.Contains("out of paper", FaultOf(_ => BrivelCommon.LogError(ErrorSource.SHARE_FAILED, "out of paper")));
    }

    [Theory]
    [InlineData(Language.ARABIC)]
    [InlineData(Language.HEBREW)]
    [InlineData(Language.HINDI)]
    [InlineData(Language.JAPANESE)]
    [InlineData(Language.KOREAN)]
    public void TheWidgetsShowEveryScriptWhole(Language language)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, $"{language}"));
        var scene = GalleryScenes.All.Single(scene => scene.Name == "widgets");

        foreach (var isPortrait in new[] { true, false })
        {
            Assert.Empty(new Shot(scene, language, isPortrait).Take(folder.Path));
        }
    }

    private static string FaultOf(Action<TestApp> play)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "ENGLISH"));
        // Single demands exactly one fault, so a scene that causes a second one by accident fails
        // here.
        return Assert.Single(new Shot(new("scene", play), Language.ENGLISH, IsPortrait: false).Take(folder.Path));
    }
}
