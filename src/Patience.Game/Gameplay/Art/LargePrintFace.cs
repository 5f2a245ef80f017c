namespace Patience.Game.Gameplay;

/// <summary>The large-print deck: a heavy rank and suit along the top, over one big suit sign or one big bust.</summary>
internal static class LargePrintFace
{
    public const float IndexHeight = 86;

    public static void Print(SKCanvas canvas, Suit suit, Rank rank)
    {
        if (rank >= Rank.JACK) PrintBust(canvas, suit, rank);
        else if (rank == Rank.ACE && suit == Suit.SPADE) Sprite.Svg("cards/ace-of-spades").Draw(canvas, SKRect.Create(15, 116, 224, 224));
        else SuitShapes.Draw(canvas, suit, new(128, 232), 180);

        RankGlyphs.Draw(canvas, rank, Inks.Of(suit), SKRect.Create(13, 9, 80, 70), penWidth: 14.5f);
        SuitShapes.Draw(canvas, suit, new(203, 43), 68);

        // For piles that fan sideways and hide the suit on the right.
        SuitShapes.Draw(canvas, suit, new(37, 113), 48);
    }

    private static void PrintBust(SKCanvas canvas, Suit suit, Rank rank)
    {
        using var insideEdge = CardPaper.Outline(2);
        canvas.Save();
        canvas.ClipRoundRect(insideEdge, antialias: true);
        CourtFigures.Of(suit, rank).Draw(canvas, SKRect.Create(-10, 86, 264, 264));
        canvas.Restore();
    }
}
