/*
 * Renders sprites into small bitmaps through Draw and judges them by their pixels. Album pictures
 * must be opaque all over and differ from one another, while portraits must be clear in the lower
 * left corner and solid in the middle.
 */
namespace Patience.Tests.Game.EndGame;

/// <summary>The drawings are data that only fails when it is shown, so each is drawn once here.</summary>
public sealed class AlbumArtTests
{
    [Fact]
    public void EveryCardHasItsOwnPictureThatFillsIt()
    {
        var seen = new HashSet<string>();
        foreach (var title in Enum.GetValues<DevIvereveAlbumTitle>())
        {
            for (var card = 0; card < DevIvereveAlbumSetup.CardsInAlbum; card++)
            {
                using var picture = Draw(AlbumPictures.Of(title, card));
                Assert.True(picture.Pixels.All(pixel => pixel.Alpha > 240), $"{title} {card} has a hole.");
                // The bytes become a string because a set compares arrays by reference, which
                // would never find a repeat.
                Assert.True(seen.Add(Convert.ToBase64String(picture.Bytes)), $"{title} {card} repeats another picture.");
            }
        }
    }

    [Fact]
    public void PortraitsStandFreeOnATransparentGround()
    {
        Assert.All([VuvSprites.Head, VuvSprites.Waving, VuvSprites.Farewell, VuvSprites.Teaching, VuvSprites.Cheering], sprite =>
        {
            using var picture = Draw(sprite);
            Assert.Equal(0, picture.GetPixel(0, picture.Height - 1).Alpha);
            Assert.Equal(255, picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha);
        });
    }

    /// <summary>
    /// Draws at a quarter of the width and height. The canvas is cleared first, so a pixel that the
    /// sprite leaves unpainted has alpha 0. The caller owns the bitmap and disposes it.
    /// </summary>
    private static SKBitmap Draw(Sprite sprite)
    {
        var bitmap = new SKBitmap((int)sprite.Size.X / 4, (int)sprite.Size.Y / 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Draw(canvas, bitmap.Info.Rect);
        return bitmap;
    }
}
