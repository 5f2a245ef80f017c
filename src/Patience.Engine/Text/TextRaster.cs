using System.Diagnostics.CodeAnalysis;

namespace Patience.Engine.Text;

/// <summary>Laid-out text painted once for its size on screen, so that a frame only has to copy it.</summary>
internal sealed class TextRaster(TextLayout layout, TextInk ink)
{
    private SKImage? _image;
    private SKRect _box;
    private float _scale;

    public void Draw(in DrawContext context)
    {
        if (layout.Bounds.IsEmpty) return;
        if (_image is null || _scale != context.RasterScale) Rasterise(context.RasterScale);
        context.DrawRaster(_image, _box);
    }

    /// <summary>Frees the pixels. They are painted again if the text is drawn again.</summary>
    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    [MemberNotNull(nameof(_image))]
    private void Rasterise(float scale)
    {
        Release();
        var covered = Matrix3x2.CreateScale(scale).MapRect(SKRect.Inflate(layout.Bounds, ink.Reach, ink.Reach));
        var pixels = SKRectI.Inflate(SKRectI.Round(covered), 2, 2);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        layout.Paint(surface.Canvas, ink);
        (_image, _box, _scale) = (surface.Snapshot(), Matrix3x2.CreateScale(1 / scale).MapRect(pixels), scale);
    }
}
