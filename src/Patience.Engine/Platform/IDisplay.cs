namespace Patience.Engine.Platform;

/// <summary>The window and what belongs to it. A change of size comes back through <see cref="Stage.Resize"/>.</summary>
public interface IDisplay
{
    /// <summary>The screen's refresh rate in hertz; 0 when unknown.</summary>
    int RefreshRate { get; }

    /// <summary>The most frames a second to draw where there is no vsync.</summary>
    int FrameRateCap { get; set; }

    bool IsFullScreen { get; set; }

    CursorShape Cursor { get; set; }

    string ClipboardText { get; set; }

    /// <summary>Gives the window a portrait or a landscape shape that fits the screen.</summary>
    void Reshape(bool portrait);

    /// <summary>Asks for typed text. The area, in pixels, is where an input method should appear.</summary>
    void StartTextInput(SKRect area);

    void StopTextInput();
}
