namespace Patience.Engine.Storage;

/// <summary>
/// Who besides root may change this copy of the game, which a line offers to run as root: whoever may change it may put
/// there what then runs as root. The copy is the program and what it loads, which is everything in the folder that holds
/// the launcher, with every folder and link on the way to it from the top. Root and the player alone may change a file or
/// folder that one of them owns and that neither its group nor others may write, where an access list's mask shows in the
/// group's bits; a folder to which others may add files is trusted by no one, though only root may replace root's files
/// there. A link is changed only by whoever may change its folder, which is judged, but its owner is judged as well, and
/// what it leads to by its own way from the top. Each lies on a disk that only root may change beneath it too: not a file
/// system that a program serves, nor a mount marked nosuid, as disks that someone else may rewrite are, nor a disk image
/// that anyone but root may change, which is judged by its own way from the top. It is judged by what the player may see,
/// without following links, and only where a line is to offer the command. Linux alone.
/// </summary>
internal sealed class ThisCopy
{
    // Deeper than disk images within disk images go.
    private const int MostImages = 4;

    private readonly uint? _player;
    private readonly int _images;
    private readonly HashSet<string> _looked = [];
    private readonly HashSet<string> _devices = [];
    private CopyChanger? _other;
    private string? _players;

    private ThisCopy(uint? player, int images) => (_player, _images) = (player, images);

    /// <summary>
    /// Someone besides root who may change the copy that the program given starts, or what keeps that from being told: the
    /// first that is found from the top, else the player; null where root alone may.
    /// </summary>
    public static CopyChanger? WhoMayChange(string program, SystemUser player)
    {
        var copy = new ThisCopy(player.Number, 0);
        if (copy.Way(program) is { } reached) copy.Below(Path.GetDirectoryName(reached)!);
        return copy._other ?? (copy._players is { } path ? new(CopyChange.Player, path, player.Said) : null);
    }

    /// <summary>
    /// Judges the folders and links on the way from the top to the path, as the system follows it; the path without links
    /// that it leads to, or null where nothing is there or someone else may change it.
    /// </summary>
    private string? Way(string path)
    {
        var at = "/";
        if (!IsOnly(at, FileStatus.Of(at), at)) return null;
        List<string> names = [.. path.Split('/', StringSplitOptions.RemoveEmptyEntries)];
        for (var links = 0; names.Count > 0;)
        {
            var name = names[0];
            names.RemoveAt(0);
            if (name == ".") continue;
            if (name == "..")
            {
                at = Path.GetDirectoryName(at) ?? "/";
                continue;
            }
            var next = Path.Join(at, name);
            var status = FileStatus.Of(next);
            if (!IsOnly(next, status, at) || status is null) return null;
            if (status.Value.Kind != FileKind.Link)
            {
                at = next;
                continue;
            }
            if (++links > SystemCodes.MostLinks || new FileInfo(next).LinkTarget is not { } target) return null;
            names.InsertRange(0, target.Split('/', StringSplitOptions.RemoveEmptyEntries));
            if (target.StartsWith('/')) at = "/";
        }
        return at;
    }

    /// <summary>Judges everything in the folder and in its folders, and the way to what a link there leads to, and what is below that.</summary>
    private void Below(string folder)
    {
        if (!_looked.Add(folder)) return;
        List<string> entries;
        try
        {
            entries = [.. Directory.EnumerateFileSystemEntries(folder)];
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            _other = new(CopyChange.Unseen, folder);
            return;
        }
        foreach (var entry in entries)
        {
            var status = FileStatus.Of(entry);
            if (!IsOnly(entry, status, folder)) return;
            if (status?.Kind == FileKind.Folder) Below(entry);
            else if (status?.Kind == FileKind.Link && Way(entry) is { } target && FileStatus.Of(target) is { Kind: FileKind.Folder }) Below(target);
            if (_other is not null) return;
        }
    }

    /// <summary>
    /// Root and the player alone may change what is at the path, and the disk that it lies on, or nothing is there, in the
    /// folder given; otherwise who else may is kept, and false.
    /// </summary>
    private bool IsOnly(string path, FileStatus? status, string folder)
    {
        _other = status switch
        {
            // Missing, as what a link left behind leads to, where the player may see that it is; otherwise hidden from them.
            null => FolderRights.MayEnterFolder(folder) ? null : new(CopyChange.Unseen, path),
            { Kind: not FileKind.Link, IsWritableByOthers: true } => Writer(status.Value, path, "anyone"),
            { Owner: var owner } when owner != 0 && owner != _player => new(CopyChange.Changes, path, SystemUser.Of(owner).Said),
            { Kind: not FileKind.Link, IsWritableByGroup: true, Group: var group } =>
                Writer(status.Value, path, AccessList.IsOn(path) ? "those whom its access list lets" : SystemGroup.Members(group)),
            // A link lies on the disk of the folder that holds it, which is judged.
            { Kind: not FileKind.Link } => Disk(path, status.Value),
            _ => null,
        };
        if (_other is null && status?.Owner == _player && _player is not null) _players ??= path;
        return _other is null;
    }

    private static CopyChanger Writer(FileStatus status, string path, string who) =>
        new(status is { Kind: FileKind.Folder, IsSticky: true } ? CopyChange.AddsFiles : CopyChange.Changes, path, who);

    /// <summary>
    /// What may change the disk beneath the path: a program that serves it, or whoever may rewrite a disk mounted nosuid,
    /// or change a disk image that it lies in; null where only root may, as far as the player can tell.
    /// </summary>
    private CopyChanger? Disk(string path, FileStatus status)
    {
        // Mounts differ in their flags even where they show the same file system, so each path is asked.
        if (MountStatus.Of(path) is not { } mount) return new(CopyChange.Unseen, path);
        if (_devices.Add(status.Device))
        {
            foreach (var image in DiskImages.Of(status.Device))
            {
                // An image is judged as the copy is, but with root alone to change it, the player as much as anyone else.
                var judge = new ThisCopy(null, _images + 1);
                if (image is null || _images == MostImages || judge.Way(image) is null && judge._other is null) return new(CopyChange.Gone, path);
                if (judge._other is { } changer) return new(CopyChange.InImage, path, Image: (image, changer));
            }
        }
        if (mount.IsServed) return new(CopyChange.Served, path);
        return mount.IsNoSuid ? new(CopyChange.NoSuid, path) : null;
    }
}
