namespace Patience.Engine.Routines;

/// <summary>Easing curves: each takes the elapsed share of an animation, 0 to 1, to the share of the way covered.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float Smoother(float t) => t * t * t * (t * (6 * t - 15) + 10);

    /// <summary>Starts fast and settles.</summary>
    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Overshoots a little, then settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
