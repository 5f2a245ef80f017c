namespace Patience.Game.EndGame;

/// <summary>The portraits of Vuv that the screens show: square, on a transparent ground.</summary>
public static class VuvSprites
{
    public static Sprite Head { get; } = Portrait("head");

    public static Sprite Waving { get; } = Portrait("waving");

    public static Sprite Farewell { get; } = Portrait("farewell");

    /// <summary>Points to the viewer's right.</summary>
    public static Sprite Teaching { get; } = Portrait("teaching");

    public static Sprite Cheering { get; } = Portrait("cheering");

    private static Sprite Portrait(string name) => Illustrator.Picture($"vuv/{name}", new(200, 200));
}
