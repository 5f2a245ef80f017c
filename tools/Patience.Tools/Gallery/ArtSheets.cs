/*
 * Describes the sheets that show the game's art, without writing them. Sheets for composed art are
 * built from enums and counts, so a new rank or album title appears by itself, while sheets for
 * SVG files follow the asset folders. GalleryCommand filters the sheets by name and writes the
 * chosen ones.
 */
using static Patience.Tools.Gallery.ContactSheet;

namespace Patience.Tools.Gallery;

/// <summary>The contact sheets of the art: what the game composes in code, and every folder of picture files.</summary>
public static class ArtSheets
{
    private static readonly SKSizeI CardCell = new(140, 196);
    private static readonly SKSizeI SquareCell = new(180, 180);

    /// <summary>
    /// Each access builds the list anew and searches the asset folder again.
    /// </summary>
    public static IEnumerable<ContactSheet> All =>
    [
        .. DeckSprites.DeckIds.Select(deck => new ContactSheet($"art-deck-{deck}", CardCell, Constants.CARDS_IN_SUIT, Faces(deck))),
        new("art-deck-backs", CardCell, 6,
            Enumerable.Range(0, DeckSprites.BacksCount).Select(id => Picture.Of($"{id}", DeckSprites.Back(id)))),
        new("art-rank-badges", SquareCell, 10,
            Enumerable.Range(1, Enum.GetValues<PlayerRank>().Length).Select(step => Picture.Of($"{step}", RankBadges.Of(step)))),
        new("art-vuv", new(300, 300), 5,
        [
            Picture.Of("head", VuvSprites.Head), Picture.Of("waving", VuvSprites.Waving), Picture.Of("farewell", VuvSprites.Farewell),
            Picture.Of("teaching", VuvSprites.Teaching), Picture.Of("cheering", VuvSprites.Cheering),
        ]),
        new("art-albums", new(320, 400), DevIvereveAlbumSetup.CardsInAlbum, Stories()),
        .. HowToPlayScenes.Sheets,
        FigureSheets.Sheet,
        .. PictureFolders(),
    ];

    /// <summary>
    /// Suits form the outer loop, so with CARDS_IN_SUIT columns each row of the sheet is one suit.
    /// </summary>
    private static IEnumerable<Picture> Faces(int deck) =>
        from suit in Enum.GetValues<Suit>()
        from rank in Enum.GetValues<Rank>()
        select Picture.Of($"{rank} {suit}", DeckSprites.Face(deck, suit, rank));

    /// <summary>
    /// One row per album, because the sheet has CardsInAlbum columns. Cards count from 0 in code
    /// and from 1 in captions.
    /// </summary>
    private static IEnumerable<Picture> Stories() =>
        from title in Enum.GetValues<DevIvereveAlbumTitle>()
        from card in Enumerable.Range(0, DevIvereveAlbumSetup.CardsInAlbum)
        select Picture.Of($"{title} {card + 1}", AlbumPictures.Of(title, card));

    /// <summary>
    /// Groups files by the first part of their path: a file "a/b/c.svg" goes to the sheet "art-a"
    /// with the caption "c". Deeper folders therefore share a sheet, and sorting first keeps the
    /// order the same from run to run.
    /// </summary>
    private static IEnumerable<ContactSheet> PictureFolders()
    {
        var assets = AssetFolder.PathOf("");
        return
            from file in Directory.EnumerateFiles(assets, "*.svg", SearchOption.AllDirectories).Order()
            let path = Path.ChangeExtension(Path.GetRelativePath(assets, file), null).Replace('\\', '/')
            group Picture.Of(Path.GetFileName(path), Sprite.Svg(path)) by path.Split('/')[0] into folder
            select new ContactSheet($"art-{folder.Key}", SquareCell, 10, folder);
    }
}
