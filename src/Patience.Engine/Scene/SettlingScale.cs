namespace Patience.Engine.Scene;

/// <summary>
/// The scale to rasterise a node's pictures at. It holds still while the real scale is animated, so that pictures
/// are stretched instead of redrawn in every frame, and catches up once the real scale rests.
/// </summary>
internal struct SettlingScale
{
    private const float MostStretch = 1.3f;
    private const double RestSeconds = 0.1;

    private float _settled;
    private float _last;
    private double _restsAt;

    public float Follow(float scale, Stage stage)
    {
        if (scale == _settled) return _last = scale;
        if (scale != _last) (_last, _restsAt) = (scale, stage.Time + RestSeconds);

        if (_settled == 0 || stage.Time >= _restsAt || !stage.IsRealTime) return _settled = scale;
        if (scale > _settled * MostStretch) _settled = Math.Max(1, scale * MostStretch);
        stage.RequestDraw();
        return _settled;
    }
}
