namespace Patience.Engine.Storage;

/// <summary>How the start words a file or folder of the data folder that the player may not open.</summary>
public static class RefusedFileLine
{
    /// <summary>The line for the player, which says whose it is and how it is given back.</summary>
    public static ToldLine LineIn(this RefusedFileException refused, GamesFolder games) => OwnerLine.Unopened(refused.RefusedPath, refused.IsFolder, games);
}
