namespace Patience.Engine.Routines;

/// <summary>
/// Animations to yield in a routine or to hand to <see cref="Node.Run(Wait, Action)"/>. None acts before it is run, and
/// each ends exactly on its target.
/// </summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> once a frame with the eased share of the time, from 0 to exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        Wait.For(Steps(seconds, apply, ease ?? Ease.Linear));

    public static Wait Fade(Node node, float to, float seconds = 0.2f, Func<float, float>? ease = null) =>
        Wait.For(FromCurrent(() => node.Opacity, (from, t) => node.Opacity = float.Lerp(from, to, t), seconds, ease ?? Ease.Smooth));

    public static Wait MoveTo(Node node, Vector2 to, float seconds, Func<float, float>? ease = null) =>
        Wait.For(FromCurrent(() => node.Position, (from, t) => node.Position = Vector2.Lerp(from, to, t), seconds, ease ?? Ease.Smoother));

    public static Wait ScaleTo(Node node, Vector2 to, float seconds, Func<float, float>? ease = null) =>
        Wait.For(FromCurrent(() => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, to, t), seconds, ease ?? Ease.Linear));

    public static Wait ScaleTo(Node node, float to, float seconds, Func<float, float>? ease = null) =>
        ScaleTo(node, new Vector2(to), seconds, ease);

    private static IEnumerator<Wait> FromCurrent<T>(Func<T> read, Action<T, float> apply, float seconds, Func<float, float> ease)
    {
        var from = read();
        yield return Over(seconds, t => apply(from, t), ease);
    }

    private static IEnumerator<Wait> Steps(float seconds, Action<float> apply, Func<float, float> ease)
    {
        var stage = Stage.Current;
        var start = stage.Time;
        while (stage.Time < start + seconds)
        {
            apply(ease((float)((stage.Time - start) / seconds)));
            yield return Wait.Frame;
        }
        apply(1);
    }
}
