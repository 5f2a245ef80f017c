namespace Patience.Desktop.Rendering;

/// <summary>Gets what is drawn on a canvas onto a window.</summary>
public interface IRenderer : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>Whether showing a frame waits for the display, so that the loop need not pace itself.</summary>
    bool HasVsync { get; }

    /// <summary>Has <paramref name="draw"/> paint the whole window, in pixels, and shows the result.</summary>
    void Present(Action<SKCanvas> draw);
}
