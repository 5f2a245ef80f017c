/*
 * Draws one preview sprite per deck and keeps them all in a dictionary by deck id. Draw turns the
 * canvas about a point far below the cards, so that the same upright rectangle lands on a
 * different place of an arc for each card.
 */
namespace Patience.Game.Screens;

/// <summary>A hand of four cards from each deck, fanned out to show its pips and its figures.</summary>
public static class CardFans
{
    private const float DegreesApart = 13;
    private const float Radius = 700;

    private static readonly Vector2 Size = new(800, 440);

    private static readonly (Suit Suit, Rank Rank)[] Hand =
        [(Suit.SPADE, Rank.ACE), (Suit.DIAMOND, Rank.SEVEN), (Suit.CLUB, Rank.TEN), (Suit.HEART, Rank.QUEEN)];

    /// <summary>
    /// Static fields are set in the order written, so Size and Hand must stay above this one.
    /// </summary>
    private static readonly Dictionary<int, Sprite> Fans =
        DeckSprites.DeckIds.ToDictionary(id => id, id => Sprite.Drawn(Size, canvas => Draw(canvas, id)));

    public static Sprite Of(int deckId) => Fans[deckId];

    private static void Draw(SKCanvas canvas, int deckId)
    {
        // Centred across the sprite, 16 from its top.
        var box = SKRect.Create((Size.X - CardPaper.Width) / 2, 16, CardPaper.Width, CardPaper.Height);
        foreach (var (index, (suit, rank)) in Hand.Index())
        {
            canvas.Save();
            // With four cards the middle index is 1.5, so the angles are -19.5, -6.5, 6.5 and 19.5
            // degrees. Save and Restore keep each turn from adding to the last.
            canvas.RotateDegrees((index - (Hand.Length - 1) / 2f) * DegreesApart, box.MidX, box.MidY + Radius);
            DeckSprites.Face(deckId, suit, rank).Draw(canvas, box);
            canvas.Restore();
        }
    }
}
