namespace Patience.Game.EndGame;

/// <summary>The locked jigsaw piece that hides a sixth of a picture until a win takes it away.</summary>
public sealed class PieceCover : Node
{
    private const float UnlockSeconds = 0.3f;
    private const float TossSeconds = 0.8f;

    private static readonly SKColor Navy = new(0xFF2B4C7E);
    private static readonly SKColor LightNavy = new(0xFF365C94);
    private static readonly SKColor Seam = new(0xFF6F93C4);

    private readonly Padlock _padlock = new(scale: 0.74f);
    private float _gilding;

    public PieceCover(int piece)
    {
        (Piece, Outline, IsHitTarget) = (piece, Jigsaw.OutlineOf(piece), true);
        var middle = Jigsaw.CornerOf(piece) + Jigsaw.CellSize / 2 - Jigsaw.PictureSize / 2;
        this.Sized(Jigsaw.CellSize.X, Jigsaw.CellSize.Y).With(_padlock).Position = middle with { Y = -middle.Y };
    }

    public int Piece { get; }

    /// <summary>The shape of the piece, from its cell's top left corner.</summary>
    public SKPath Outline { get; }

    public Wait Rattle(float seconds) => _padlock.Rattle(seconds);

    /// <summary>The lock springs open and the piece turns to gold; then it is tossed off the card.</summary>
    public IEnumerator<Wait> FlyOff()
    {
        IsHitTarget = false;
        Run(_padlock.SpringOpen(UnlockSeconds));
        yield return Tween.Over(UnlockSeconds, t =>
        {
            Restyle(ref _gilding, t);
            Scale = new(1 + 0.1f * t);
        }, Ease.Out);

        var (start, side) = (Position, MathF.Sign(Position.X));
        Parent!.Add(new SparkleBurst(reach: 330, count: 26) { Position = start });
        yield return Tween.Over(TossSeconds, t =>
        {
            Position = start + new Vector2(side * 420 * t, 620 * t - 900 * t * t);
            (Rotation, Scale, Opacity) = (-side * 80 * t, new(1.1f - 0.5f * t), 1 - t * t * t);
        });
    }

    protected override void Draw(in DrawContext context)
    {
        var isLight = Piece is 1 or 2 or 5;
        context.Canvas.DrawPath(Outline, context.Fill((isLight ? LightNavy : Navy).Toward(Palette.GoldLight, _gilding)));
        context.Canvas.DrawPath(Outline, context.Stroke(Seam.Toward(Palette.White, _gilding), 5));
    }

    protected override void OnDestroy() => Outline.Dispose();
}
