namespace Patience.Game.EndGame;

/// <summary>One album: its title, and the order in which wins reveal the pieces of each of its cards.</summary>
public sealed record DevIvereveAlbumSetup(
    DevIvereveAlbumTitle AlbumTitle, IReadOnlyList<IReadOnlyList<int>> CardsPiecesRevealOrder)
{
    public const int CardsInAlbum = 6;
    public const int PiecesInCard = 6;

    /// <summary>
    /// The cards lie from left to right in every language, and are dragged and scrolled that way, so the arrows that page
    /// through them, and through the albums, keep to it too.
    /// </summary>
    public const PageOrder CardOrder = PageOrder.LeftToRight;

    /// <summary>The albums in the order they are collected, which is the order of their titles.</summary>
    public static IReadOnlyList<DevIvereveAlbumSetup> All { get; } =
    [
        Album(DevIvereveAlbumTitle.NEW_FRIEND, "124035 341052 251043 145320 512043 041352"),
        Album(DevIvereveAlbumTitle.HOME_SWEET_HOME, "210435 135420 215304 103425 154302 253104"),
        Album(DevIvereveAlbumTitle.VUV_AND_THE_BEAR, "410523 250431 012543 450123 531420 014532"),
        Album(DevIvereveAlbumTitle.PERFECT_WEEKEND, "231054 125034 052314 210543 451302 140532"),
        Album(DevIvereveAlbumTitle.DETECTIVE_VUV, "521034 201543 043152 531024 531420 543210"),
        Album(DevIvereveAlbumTitle.DINNER_FOR_TWO, "435210 012345 012345 514302 504123 541302"),
    ];

    /// <param name="cards">A word for each card, a digit for each piece.</param>
    private static DevIvereveAlbumSetup Album(DevIvereveAlbumTitle title, string cards) =>
        new(title, [.. cards.Split(' ').Select(card => card.Select(digit => digit - '0').ToArray())]);
}
