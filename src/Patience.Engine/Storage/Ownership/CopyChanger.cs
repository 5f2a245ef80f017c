namespace Patience.Engine.Storage;

/// <summary>Who besides root may change this copy of the game, by a path of it that they may change, or what keeps it from being known.</summary>
/// <param name="Who">As a line names them: anyone, the members of a group, or a user; null where the path does not tell.</param>
/// <param name="Image">The disk image that the path lies in, and who may change that, where that is how.</param>
internal sealed record CopyChanger(CopyChange How, string Path, string? Who = null, (string Path, CopyChanger Changer)? Image = null)
{
    /// <summary>Why this copy may not run as root, as the line says it.</summary>
    public string Said(SystemUser player) => How switch
    {
        CopyChange.AddsFiles => $"{Who} may add files to {Path}, and the game runs no copy as root below such a folder",
        CopyChange.Unseen => $"{Path} may not be looked at by {player.Said}, so who else may change this copy is not known",
        CopyChange.Gone => $"{Path} lies in a disk image that the game cannot find, so who else may change this copy is not known",
        CopyChange.InImage => $"{Path} lies in the disk image {Image!.Value.Path}: {Image.Value.Changer.Said(player)}",
        CopyChange.Served => $"{Path} lies on a FUSE file system, whose files are whatever the program that serves it gives, so the game runs no copy as root from it",
        CopyChange.NoSuid => $"{Path} lies on a mount marked nosuid, as a disk that someone else may rewrite is mounted, so the game runs no copy as root from it",
        _ => $"{Who} may change {Path}, so this copy would run as root whatever they put there",
    };
}
