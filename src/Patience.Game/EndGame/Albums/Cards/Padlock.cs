/*
 * Builds a padlock from a body and a separate shackle image, so that the whole node can shake
 * while the shackle alone lifts and turns about its pivot.
 */
namespace Patience.Game.EndGame;

/// <summary>A golden padlock that can spring open.</summary>
public sealed class Padlock : Node
{
    private const float OpenLift = 22;
    private const float OpenDegrees = 24;

    private readonly Image _shackle = Picture("endgame/shackle").Sized(90, 100).Set(shackle => shackle.Pivot = new(0.15f, 0.3f));
    private readonly Vector2 _shutPosition = new(-31.5f, 5);

    public Padlock(float scale)
    {
        (Scale, _shackle.Position) = (new(scale), _shutPosition);
        this.With(_shackle, Picture("endgame/padlock").Sized(120, 100).Pinned(Anchor.Center, y: -28));
    }

    /// <summary>
    /// The swing widens towards 12 degrees over three full waves; the sine is back at zero when t =
    /// 1, so the lock ends upright.
    /// </summary>
    public Wait Rattle(float seconds) => Tween.Over(seconds, t => Rotation = 12 * t * MathF.Sin(t * 3 * MathF.Tau));

    public Wait SpringOpen(float seconds) => Tween.Over(seconds, t =>
    {
        _shackle.Position = _shutPosition + new Vector2(0, OpenLift * t);
        _shackle.Rotation = OpenDegrees * t;
    }, Ease.OutBack);
}
