namespace Patience.Game.Gameplay;

/// <summary>The large-print deck: a heavy rank and suit along the top, over one big suit sign or one big bust.</summary>
internal static class LargePrintFace
{
    public static void Print(SKCanvas canvas, Suit suit, Rank rank)
    {
        if (rank >= Rank.JACK) PrintBust(canvas, suit, rank);
        else if (rank == Rank.ACE && suit == Suit.SPADE) Sprite.Svg("cards/ace-of-spades").Draw(canvas, SKRect.Create(18, 122, 220, 220));
        else SuitShapes.Draw(canvas, suit, new(130, 240), 172);

        RankGlyphs.Draw(canvas, rank, Inks.Of(suit), new(13, 10), height: 74, penWidth: 15, maxWidth: 86);
        SuitShapes.Draw(canvas, suit, new(201, 46), 72);

        // For piles that fan sideways and hide the suit on the right.
        SuitShapes.Draw(canvas, suit, new(41, 120), 52);
    }

    private static void PrintBust(SKCanvas canvas, Suit suit, Rank rank)
    {
        using var insideEdge = CardPaper.Outline(2);
        canvas.Save();
        canvas.ClipRoundRect(insideEdge, antialias: true);
        CourtFigures.Of(suit, rank).Draw(canvas, SKRect.Create(-6, 82, 268, 268));
        canvas.Restore();
    }
}
