namespace Patience.Tests.Game;

/// <summary>Every picture loads, and cards can be told apart from the little of them that a fanned pile shows.</summary>
public class CardArtTests
{
    [Theory]
    [InlineData(DeckSprites.ClassicDeckId, 100, 28)]
    [InlineData(DeckSprites.ClassicDeckId, 40, 46)]
    [InlineData(DeckSprites.LargePrintDeckId, 100, 28)]
    [InlineData(DeckSprites.LargePrintDeckId, 40, 140)]
    public void FacesDifferInTheStripThatShows(int deckId, int width, int height) => AssertAllDiffer(width, height,
        from suit in Enum.GetValues<Suit>() from rank in Enum.GetValues<Rank>() select DeckSprites.Face(deckId, suit, rank));

    [Fact]
    public void BacksBackgroundsAndMarkingsAllDiffer() => AssertAllDiffer(100, 140,
    [
        .. Enumerable.Range(0, DeckSprites.BacksCount).Select(DeckSprites.Back),
        .. BackgroundSetup.All.Select(background => background.Sprite),
        TableSprites.Pile, TableSprites.Foundation, TableSprites.Cell, TableSprites.DropZone,
        TableSprites.Redeal, TableSprites.NoDealsLeft, TableSprites.StockHighlight,
    ]);

    /// <summary>Compares the top left corners of the sprites, drawn as cards of 100 by 140 pixels.</summary>
    private static void AssertAllDiffer(int width, int height, IEnumerable<Sprite> sprites) => Assert.Distinct(sprites.Select(sprite =>
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Draw(canvas, SKRect.Create(100, 140), ImageFit.Cover);
        return Convert.ToBase64String(bitmap.Bytes);
    }));
}
