namespace Patience.Game.EndGame;

/// <summary>An album picture with covers on the pieces that have not been won yet.</summary>
public sealed class CoveredPicture : Image
{
    public CoveredPicture(Sprite picture, IEnumerable<int> hiddenPieces) : base(picture) =>
        this.Sized(Jigsaw.PictureSize.X, Jigsaw.PictureSize.Y).With(hiddenPieces.Select(piece => new PieceCover(piece)));

    public IEnumerable<PieceCover> Covers => Children.OfType<PieceCover>();

    /// <summary>A fading cover is see-through, so the picture leaves out what lies under it.</summary>
    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        canvas.Save();
        foreach (var cover in context.Opacity < 1 ? Covers : [])
        {
            var corner = Jigsaw.CornerOf(cover.Piece);
            context.Canvas.Translate(corner.X, corner.Y);
            canvas.ClipPath(cover.Outline, SKClipOperation.Difference);
        }
        base.Draw(context);
        canvas.Restore();
    }
}
