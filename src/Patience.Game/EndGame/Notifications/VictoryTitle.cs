namespace Patience.Game.EndGame;

/// <summary>"You Win!" for a win that has neither a winning animation nor a popup.</summary>
public sealed class VictoryTitle : Celebration
{
    private const float GrowSeconds = 0.8f;

    private readonly VictoryCrest _crest = new("crown");

    public VictoryTitle() => this.With(_crest.Rays, _crest);

    protected override IEnumerator<Wait> Entrance()
    {
        _crest.SweepRays();
        yield return Tween.Over(GrowSeconds, t => Scale = new(t), Ease.OutBack);
        yield return Wait.For(_crest.BlowTrumpets());
    }
}
