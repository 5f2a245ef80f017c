namespace Patience.Engine.Storage;

/// <summary>
/// Who besides root may change this copy of the game, which a line offers to run as root: whoever may change it may put
/// there what then runs as root. The copy is the program and what it loads, which is everything in the folder that holds
/// it, and in the host's folder too where the runtime's host runs it, with every folder and link on the way to each from
/// the top. Root and the player alone may change a file or folder that one of them owns and that neither its group nor
/// others may write, where an access list's mask shows in the group's bits. A link is changed only by whoever may change
/// its folder, which is judged, but its owner is judged as well, and what it leads to by its own way from the top. It is
/// judged by what the player may see, without following links, and only where a line is to offer the command. Linux alone.
/// </summary>
internal sealed class ThisCopy
{
    private readonly SystemUser _player;
    private readonly HashSet<string> _looked = [];
    private CopyChanger? _other;
    private string? _players;

    private ThisCopy(SystemUser player) => _player = player;

    /// <summary>
    /// Someone besides root who may change the copy: another, the first that is found from the top, else the player; null
    /// where root alone may.
    /// </summary>
    public static CopyChanger? WhoMayChange(SystemUser player)
    {
        var copy = new ThisCopy(player);
        foreach (var word in MendingCommand.Program())
        {
            if (copy.Way(word) is { } reached) copy.Below(Path.GetDirectoryName(reached)!);
            if (copy._other is { } other) return other;
        }
        return copy._players is { } path ? new(player.Said, path, IsPlayer: true) : null;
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
            _other = new(null, folder);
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
    /// Root and the player alone may change what is at the path, or nothing is there, in the folder given; otherwise who
    /// else may is kept, and false.
    /// </summary>
    private bool IsOnly(string path, FileStatus? status, string folder)
    {
        _other = status switch
        {
            // Missing, as what a link left behind leads to, where the player may see that it is; otherwise hidden from them.
            null => FolderRights.MayEnterFolder(folder) ? null : new(null, path),
            { Kind: not FileKind.Link, IsWritableByOthers: true } => new("anyone", path),
            { Owner: var owner } when owner != 0 && owner != _player.Number => new(SystemUser.Of(owner).Said, path),
            { Kind: not FileKind.Link, IsWritableByGroup: true, Group: var group } =>
                new(AccessList.IsOn(path) ? "those whom its access list lets" : SystemGroup.Members(group), path),
            _ => null,
        };
        if (_other is null && status?.Owner == _player.Number) _players ??= path;
        return _other is null;
    }
}
