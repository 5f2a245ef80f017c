namespace Patience.Tools.Gallery;

/// <summary>One scene in one language and one orientation.</summary>
public sealed record Shot(GalleryScene Scene, Language Language, bool IsPortrait)
{
    public string Orientation => IsPortrait ? "portrait" : "landscape";

    /// <summary>Where the picture goes, below the gallery's folder.</summary>
    public string File => Path.Combine($"{Language}", $"{Scene.Name}.{Orientation}.png");

    /// <summary>Plays the scene and writes its picture. Returns what is wrong with it, a line for each fault.</summary>
    public IReadOnlyList<string> Take(string folder)
    {
        try
        {
            using var app = TestApp.Start(Scene.Setup with { Size = IsPortrait ? TestSetup.Portrait : TestSetup.Landscape });
            app.GameManager.ChangeLanguage(Language, LanguageChangeOrigin.OPTIONS);
            Scene.Play(app);
            app.Screenshot(Path.Combine(folder, File));
            return [.. app.Stage.Root.Descendants().OfType<Label>().Where(label => label.IsLive).SelectMany(FaultsOf).Distinct()];
        }
        catch (Exception error)
        {
            return [$"{File}: the scene failed: {(error is DriverException ? error.Message : error)}"];
        }
    }

    private IEnumerable<string> FaultsOf(Label label)
    {
        var text = label.Text.ReplaceLineEndings("\\n");
        if (label.IsOverflowing) yield return $"{File}: overflows its {label.Size.X:0} x {label.Size.Y:0} box: \"{text}\"";
        if (label.MissingGlyphs != "") yield return $"{File}: no glyph for \"{label.MissingGlyphs}\" in \"{text}\"";
    }
}
