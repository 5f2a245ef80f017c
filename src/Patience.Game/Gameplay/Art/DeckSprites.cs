/*
 * Prints card faces and backs on card paper and keeps the sprites, so that later calls get the
 * same ones. Faces are made on first request and kept by deck, suit and rank, while the backs are
 * made together when the class is initialised. When enabled, Board replaces stored ids that
 * DeckIds and BacksCount do not cover.
 */
using System.Collections.Concurrent;

namespace Patience.Game.Gameplay;

/// <summary>The pictures of card faces and card backs, by the ids that the options store.</summary>
public static class DeckSprites
{
    /// <summary>
    /// The options store these numbers, so they must stay put; a stored 1 matches neither deck, and
    /// Board resets it to 0.
    /// </summary>
    public const int ClassicDeckId = 0;
    public const int LargePrintDeckId = 2;

    private const float BackMargin = 7;

    private static readonly ConcurrentDictionary<(int DeckId, Suit Suit, Rank Rank), Sprite> Faces = new();

    /// <summary>
    /// A back's id is its place here, from 0 for royal to 11 for peacock, so new names belong at
    /// the end.
    /// </summary>
    private static readonly Sprite[] Backs =
    [
        .. new[] { "royal", "rosette", "sunburst", "tartan", "tiles", "blossom", "moon", "sailboat", "balloon", "bee", "fox", "peacock" }
            .Select(name => CardPaper.Printed(canvas => PrintBack(canvas, name))),
    ];

    public static IReadOnlyList<int> DeckIds { get; } = [ClassicDeckId, LargePrintDeckId];

    public static int BacksCount => Backs.Length;

    public static Sprite Face(int deckId, Suit suit, Rank rank) => Faces.GetOrAdd((deckId, suit, rank), static face =>
        CardPaper.Printed(face.DeckId == LargePrintDeckId
            ? canvas => LargePrintFace.Print(canvas, face.Suit, face.Rank)
            : canvas => ClassicFace.Print(canvas, face.Suit, face.Rank)));

    /// <summary>The share of a face's height, from the top, that holds its rank and suit.</summary>
    public static float IndexHeight(int deckId) =>
        (deckId == LargePrintDeckId ? LargePrintFace.IndexHeight : ClassicFace.IndexHeight) / CardPaper.Height;

    public static Sprite Back(int backId) => Backs[backId];

    private static void PrintBack(SKCanvas canvas, string name)
    {
        using var panel = CardPaper.Outline(BackMargin);
        canvas.Save();
        canvas.ClipRoundRect(panel, antialias: true);
        Sprite.Svg($"cards/backs/{name}").Draw(canvas, panel.Rect, ImageFit.Stretch);
        canvas.Restore();
    }
}
