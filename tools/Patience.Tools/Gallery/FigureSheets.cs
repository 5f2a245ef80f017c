namespace Patience.Tools.Gallery;

/// <summary>The figures of the winning animation, drawn with the two decks that run on them.</summary>
public static class FigureSheets
{
    private const int Columns = 7;

    /// <summary>About what half a card on the table is to the figure's square.</summary>
    private const float MarginShare = 0.09f;

    /// <summary>Late enough for the cards that go out and back along a line not to cover each other in pairs.</summary>
    private const double SecondsRun = 0.1;

    private static readonly Sprite[] Deck =
    [
        .. from suit in Enum.GetValues<Suit>()
           from rank in Enum.GetValues<Rank>()
           select DeckSprites.Face(DeckSprites.DeckIds[0], suit, rank),
    ];

    public static ContactSheet Sheet => new("art-figures-with-cards", new(320, 320), Columns,
        from name in Enum.GetValues<EndGameAnimationName>()
        select new ContactSheet.Picture($"{name}", (canvas, box) => Draw(canvas, box, name)));

    private static void Draw(SKCanvas canvas, SKRect box, EndGameAnimationName name)
    {
        var dealt = 0;
        foreach (var path in EndGameAnimationParameters.Load(name).Paths)
        {
            path.PreparePath(box, MarginShare * box.Width);
            var size = CardPaper.Size * path.CardWidth / CardPaper.Size.X;
            var count = path.NumberOfCardsPerDeck * EndGameAnimManager.CardsInFigure / Deck.Length;
            for (var number = 0; number < count; number++)
            {
                var corner = path.GetCardPos(number, count, SecondsRun) - size / 2;
                Deck[dealt++ % Deck.Length].Draw(canvas, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
            }
        }
    }
}
