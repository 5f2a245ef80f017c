namespace Patience.Desktop.Rendering;

/// <summary>What should draw. <see cref="Auto"/> takes a real graphics card only; <see cref="Gpu"/> takes any OpenGL.</summary>
public enum RendererChoice
{
    Auto,
    Cpu,
    Gpu,
}
