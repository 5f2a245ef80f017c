namespace Patience.Tools.Gallery;

/// <summary>One picture of the gallery: its name, and what a freshly started game must go through to show it.</summary>
public sealed record GalleryScene(string Name, Action<TestApp> Play)
{
    /// <summary>The build and the machine; the gallery sets the window's size.</summary>
    public TestSetup Setup { get; init; } = new();
}
