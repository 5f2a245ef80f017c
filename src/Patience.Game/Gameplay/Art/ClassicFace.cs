/*
 * Draws the face of a card in the units of CardPaper, on a canvas that already holds the blank
 * card. Print picks one of three middles by rank, then adds the index at both ends. What must look
 * the same from either end is drawn through CardPaper.AtBothEnds, which repeats it turned by 180
 * degrees about the centre.
 */
namespace Patience.Game.Gameplay;

/// <summary>The classic deck: an index at both ends, pips in the traditional patterns and double-ended court figures.</summary>
internal static class ClassicFace
{
    public const float IndexHeight = 72;

    private const float Left = 64, Middle = 125, Right = 186;
    private const float PipSize = 54, CrowdedPipSize = 44;

    /// <summary>
    /// Must stay above PipPatterns, whose initializer spreads it. Printed at both ends, these two
    /// points give four pips, as y 101 turns into 350 - 101 = 249.
    /// </summary>
    private static readonly SKPoint[] Corners = [new(Left, 101), new(Right, 101)];

    /// <summary>From two to ten: the pips printed at both ends, and those printed once.</summary>
    private static readonly (SKPoint[] AtBothEnds, SKPoint[] Once)[] PipPatterns =
    [
        ([new(Middle, 108)], []),
        ([new(Middle, 104)], [CardPaper.Centre]),
        (Corners, []),
        (Corners, [CardPaper.Centre]),
        (Corners, [new(Left, 175), new(Right, 175)]),
        (Corners, [new(Left, 175), new(Right, 175), new(Middle, 137)]),
        ([.. Corners, new(Middle, 137)], [new(Left, 175), new(Right, 175)]),
        ([.. Corners, new(Left, 150), new(Right, 150)], [CardPaper.Centre]),
        ([.. Corners, new(Left, 150), new(Right, 150), new(Middle, 125)], []),
    ];

    public static void Print(SKCanvas canvas, Suit suit, Rank rank)
    {
        // Ace and court cards must be sorted out first, because PipPatterns has entries for two to
        // ten only.
        if (rank == Rank.ACE) PrintAce(canvas, suit);
        else if (rank >= Rank.JACK) PrintCourt(canvas, suit, rank);
        else PrintPips(canvas, suit, rank);

        CardPaper.AtBothEnds(canvas, () => PrintIndex(canvas, suit, rank));
    }

    /// <summary>Rank and suit side by side, so that both show whether a pile fans downwards or sideways.</summary>
    private static void PrintIndex(SKCanvas canvas, Suit suit, Rank rank)
    {
        var ink = RankGlyphs.Draw(canvas, rank, Inks.Of(suit), SKRect.Create(11, 11, 52, 54), penWidth: 9.5f);
        // Placed from the right edge of the drawn rank, so a wider rank pushes the suit along.
        SuitShapes.Draw(canvas, suit, new(ink.Right + 23, ink.MidY), 42);
    }

    private static void PrintPips(SKCanvas canvas, Suit suit, Rank rank)
    {
        // Two is entry 0 and ten is entry 8. A seven prints 2 pips at both ends and 3 once: 2 * 2
        // + 3 = 7.
        var (atBothEnds, once) = PipPatterns[rank - Rank.TWO];
        // Side pips of nine and ten stand 49 apart (101 and 150), too close for the size of 54.
        var size = rank >= Rank.NINE ? CrowdedPipSize : PipSize;
        void Print(SKPoint[] places) => Array.ForEach(places, place => SuitShapes.Draw(canvas, suit, place, size));

        CardPaper.AtBothEnds(canvas, () => Print(atBothEnds));
        // Pips on the middle line would land on each other if turned, so they are drawn once.
        Print(once);
    }

    private static void PrintAce(SKCanvas canvas, Suit suit)
    {
        if (suit == Suit.SPADE) Sprite.Svg("cards/ace-of-spades").Draw(canvas, SKRect.Create(20, 70, 210, 210));
        else SuitShapes.Draw(canvas, suit, CardPaper.Centre, 124);
    }

    private static void PrintCourt(SKCanvas canvas, Suit suit, Rank rank)
    {
        var figure = CourtFigures.Of(suit, rank);
        CardPaper.AtBothEnds(canvas, () =>
        {
            canvas.Save();
            // The figure reaches down to 9 + 188 = 197, past the centre at 175, so it is cut
            // there. Without the Restore below, this clip would last into the turned print and
            // leave nothing of it visible.
            canvas.ClipRect(new(0, 0, CardPaper.Width, CardPaper.Centre.Y));
            figure.Draw(canvas, SKRect.Create(55, 9, 188, 188));
            canvas.Restore();
            SuitShapes.Draw(canvas, suit, new(38, 108), 44);
        });
        // Drawn after both halves, from 150 to 200, to cover the seam at 175.
        Sprite.Svg("cards/courts/sash").Draw(canvas, SKRect.Create(0, 150, CardPaper.Width, 50));
        SuitShapes.Draw(canvas, suit, CardPaper.Centre, 22);
    }
}
