namespace Patience.Engine.Routines;

/// <summary>Easing curves: each takes the elapsed share of an animation, 0 to 1, to the share of the way covered.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float Smoother(float t) => t * t * t * (t * (6 * t - 15) + 10);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InQuint(float t) => t * t * t * t * t;

    public static float OutQuint(float t) => 1 - InQuint(1 - t);

    /// <summary>Arrives early, then bounces three times, each a quarter as high as the last.</summary>
    public static float OutBounce(float t)
    {
        var x = 2.75f * t;
        var (crest, height) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.25f), < 2.5f => (2.25f, 0.0625f), _ => (2.625f, 0.015625f) };
        return 1 - height + (x - crest) * (x - crest);
    }

    /// <summary>Starts fast and settles.</summary>
    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Overshoots a little, then settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Draws back a little, then leaves.</summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
