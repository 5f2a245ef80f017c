namespace Patience.Desktop.Launch;

/// <summary>All that settings.json holds: the game's settings, and the one that only the desktop has.</summary>
public sealed record DesktopSettings : GameSettings
{
    public RendererChoice Renderer { get; init; }
}
