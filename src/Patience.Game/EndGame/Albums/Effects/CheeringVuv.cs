namespace Patience.Game.EndGame;

/// <summary>Vuv pops up from the bottom of the screen, jumps for joy and ducks away. It then destroys itself.</summary>
public sealed class CheeringVuv : Image
{
    private const float Side = 520;
    private const int Jumps = 2;

    public CheeringVuv() : base(VuvSprites.Cheering) => this.Sized(Side).Pinned(Anchor.BottomRight, -Metrics.Margin, -Side);

    protected override void OnWake() => Run(Cheer());

    private IEnumerator<Wait> Cheer()
    {
        var hidden = Position;
        yield return Tween.MoveTo(this, hidden with { Y = 0 }, 0.35f, Ease.OutBack);
        yield return Tween.Over(0.8f, t => Position = hidden with { Y = 70 * Math.Abs(MathF.Sin(t * Jumps * MathF.PI)) });
        yield return Tween.MoveTo(this, hidden, 0.35f, Ease.InBack);
        Destroy();
    }
}
