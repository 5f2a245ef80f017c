namespace Patience.Game.Progress;

/// <summary>A paper lantern on a cord, which a gust sets swinging every few seconds.</summary>
public sealed class LanternUiConnector : Image
{
    private const int SwingsInGust = 4;
    private const float SwingSeconds = 0.7f;
    private const float DistanceToShake = 0.16f;
    private const int ShortestCalmSeconds = 3;
    private const int LongestCalmSeconds = 7;

    private readonly float _firstDirection;

    /// <param name="firstDirection">1 to swing to the right first, -1 to the left.</param>
    public LanternUiConnector(float firstDirection) : base(Sprite.Svg("progress/lantern")) => _firstDirection = firstDirection;

    protected override void OnEnable() => Run(MoveFromSideToSide());

    private IEnumerator<Wait> MoveFromSideToSide()
    {
        while (true)
        {
            var (from, to) = (0f, _firstDirection * Size.X * DistanceToShake);
            for (var swing = 0; swing < SwingsInGust; swing++)
            {
                yield return Tween.Over(SwingSeconds, t => Displace(float.Lerp(from, to, t)), Ease.Smooth);
                (from, to) = (to, -to / 2);
            }
            yield return Tween.Over(SwingSeconds, t => Displace(float.Lerp(from, 0, t)), Ease.Smooth);
            yield return Wait.Seconds(Stage.Machine.Random.Next(ShortestCalmSeconds, LongestCalmSeconds + 1));
        }
    }

    /// <summary>Moves the lantern, which is halfway down the picture, sideways by turning the cord about its hook.</summary>
    private void Displace(float distance) => Rotation = float.RadiansToDegrees(MathF.Atan2(distance, Size.Y / 2));
}
