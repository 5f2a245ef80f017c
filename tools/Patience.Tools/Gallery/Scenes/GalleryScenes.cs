namespace Patience.Tools.Gallery;

/// <summary>All the scenes. A window that no scene is named after is simply opened over the first deal.</summary>
public static class GalleryScenes
{
    public static IReadOnlyList<GalleryScene> All { get; } = WithPlainWindows(
    [
        .. TableScenes.All,

        // Menus, options and guidance
        .. MenuScenes.All,
        .. HowToPlayScenes.All,
        .. GuidedGameScenes.All,

        // Progress
        .. ProgressScenes.All,

        // End of game and albums
        .. EndGameScenes.All,
        .. AlbumScenes.All,

        // Services
        .. ServiceScenes.All,

        // The widgets themselves
        .. WidgetScenes.All,
    ]);

    private static GalleryScene[] WithPlainWindows(GalleryScene[] scenes) =>
    [
        .. scenes.UnionBy(WindowTable.Rows.Keys.Select(window => new GalleryScene($"{window}", app => app.Open(window))),
            scene => scene.Name),
    ];
}
