using System.Collections.Concurrent;

namespace Patience.Game.EndGame;

/// <summary>The pictures of the story albums, six to a story.</summary>
public static class AlbumPictures
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static Vector2 Size { get; } = new(400, 500);

    public static Sprite Of(DevIvereveAlbumTitle title, int cardIndex)
    {
        var story = title.ToString().ToLowerInvariant().Replace('_', '-');
        return Sprites.GetOrAdd($"{story}/{cardIndex + 1}", path => Illustrator.Picture(path, Size));
    }

    /// <summary>Starts loading a story on other threads.</summary>
    public static void Preload(DevIvereveAlbumTitle title) =>
        Sprite.Preload(Enumerable.Range(0, DevIvereveAlbumSetup.CardsInAlbum).Select(card => Of(title, card)));
}
