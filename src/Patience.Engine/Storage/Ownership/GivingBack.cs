namespace Patience.Engine.Storage;

/// <summary>
/// Gives the player back, as root, what a run as root left of the game's in a data folder, by <see cref="GiveBackRule"/>,
/// and does nothing else. It goes down from the top one folder at a time, each opened inside the one above it, following
/// no link, and judges and changes each file and folder through one handle, so that whoever swaps a folder for a link
/// meanwhile cannot point it at another file. It opens no file to read or write: a folder only to list its names. Each
/// thing given back and each left is told, the latter with why. Linux alone.
/// </summary>
public static class GivingBack
{
    /// <summary>Whether the next start, as the player, can play and keep progress in the folder.</summary>
    /// <param name="data">The data folder, by its whole path.</param>
    /// <param name="editions">The names of the usual data folders, one for each edition.</param>
    public static bool Run(string data, uint player, IReadOnlySet<string> editions, Action<string> tell)
    {
        if (WhyNotHere(player) is { } why)
        {
            tell(why);
            return false;
        }

        List<(string Path, PathHandle Handle, FileStatus Status)> way = [];
        try
        {
            if (!IsWhole(data))
            {
                tell($"{data} is not a whole path without . or .. in it: nothing is given back");
                return false;
            }
            if (Walk(data, way, tell) is not { } folder) return false;

            var names = folder.Names(data);
            var groups = UserDatabase.GroupsOf(player);
            var verdict = GiveBackRule.Judge([.. way.Select(step => (step.Path, (FileStatus?)step.Status))], () => names, player, groups, editions);
            if (verdict.Refusal is { } refusal)
            {
                tell($"{refusal}: nothing is given back");
                return false;
            }

            // The files first, so that the player has the folders only once nothing more is done in them.
            var isWhole = GiveFiles(data, folder, names, player, tell);
            foreach (var index in verdict.Folders.Reverse())
            {
                var (path, handle, _) = way[index];
                handle.GiveTo(player, path);
                tell($"gave back {path}");
                isWhole &= HasRights(FileStatus.Of(handle, path), player, path, tell);
            }
            if (!FileStatus.Of(folder, data).MayChangeAndEnter(player, groups))
            {
                tell($"{data} may still not be changed by {SystemUser.Of(player).Said}");
                isWhole = false;
            }
            tell(isWhole ? $"done: the next start can play and keep progress in {data}" : "not done: what is told above may still stop the next start");
            return isWhole;
        }
        catch (IOException error)
        {
            tell($"{error.Message}: nothing more is given back");
            return false;
        }
        finally
        {
            foreach (var step in way) step.Handle.Dispose();
        }
    }

    /// <summary>Why the files cannot be given back from here, or null where they can.</summary>
    private static string? WhyNotHere(uint player)
    {
        // The names in a folder lie elsewhere in what a 32-bit system reads of it.
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess) return "giving the game's files back is for 64-bit Linux alone";
        if (UserDatabase.EffectiveUser() is var user and not 0)
        {
            return $"giving the game's files back needs root, and this runs as {SystemUser.Of(user).Said}: run the line as the game printed it, with sudo";
        }
        if (player == 0) return "the files are given back to the player, by their number, and 0 is root's";

        // A sandbox's root changes only what the sandbox sees, and its paths may name other files outside it.
        if (UserMap.OfThisProcess() is not null) return "this runs in a sandbox with users of its own: run the line outside the sandbox";
        return null;
    }

    /// <summary>Opens the folders from the top down; null, having said why, where a link or no folder is on the way.</summary>
    private static PathHandle? Walk(string data, List<(string Path, PathHandle Handle, FileStatus Status)> way, Action<string> tell)
    {
        way.Add(Step("/", PathHandle.Top()));
        foreach (var path in FolderPath.FromTheTop(data).Skip(1))
        {
            if (way[^1].Handle.Open(Path.GetFileName(path), path) is not { } handle)
            {
                tell($"{path} is not there: nothing is given back");
                return null;
            }
            way.Add(Step(path, handle));
            var status = way[^1].Status;
            if (status.Kind != FileKind.Folder)
            {
                tell($"{path} is {(status.Kind == FileKind.Link ? "a link" : "not a folder")}: nothing below it is changed");
                return null;
            }
        }
        return way[^1].Handle;
    }

    /// <summary>A folder on the way, with its status; the handle is let go of where the status cannot be had.</summary>
    private static (string Path, PathHandle Handle, FileStatus Status) Step(string path, PathHandle handle)
    {
        try
        {
            return (path, handle, FileStatus.Of(handle, path));
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Gives back what is root's of the game's files; whether nothing was left that keeps the player out.</summary>
    private static bool GiveFiles(string data, PathHandle folder, List<string> names, uint player, Action<string> tell)
    {
        var isWhole = true;
        foreach (var name in names.Where(GameNames.IsWritten).Order(StringComparer.Ordinal))
        {
            var path = Path.Combine(data, name);
            using var handle = folder.Open(name, path);
            if (handle is null) continue;
            var status = FileStatus.Of(handle, path);
            if (status.Owner != player)
            {
                if (WhyLeft(status) is { } why)
                {
                    tell($"left {path}: {why}");
                    isWhole = false;
                    continue;
                }
                handle.GiveTo(player, path);
                tell($"gave back {path}");
                status = FileStatus.Of(handle, path);
            }

            // A file of the player's, given back or their own before, that its mode keeps them out of would stop the next start.
            if (status.Kind == FileKind.File) isWhole &= HasRights(status, player, path, tell);
        }
        return isWhole;
    }

    /// <summary>
    /// Why a file under one of the game's names is not given back, or null where it is. A second name may be any file of
    /// that disk, and what a link leads to is never changed.
    /// </summary>
    private static string? WhyLeft(FileStatus status) => status switch
    {
        { Owner: not 0 } => $"it belongs to {SystemUser.Of(status.Owner).Said}",
        { Kind: FileKind.Folder } => "it is a folder",
        { Kind: FileKind.Other } => "it is neither a file nor a link",
        { Links: > 1 } => "it has another name too, which may be any file",
        _ => null,
    };

    /// <summary>Whether the owner's own rights let them use what they were given: to read and write a file, or change and enter a folder.</summary>
    private static bool HasRights(FileStatus status, uint player, string path, Action<string> tell)
    {
        var needed = status.Kind == FileKind.Folder ? 0b011 : 0b110;
        if (((status.Mode >> 6) & needed) == needed) return true;
        tell($"{path} is {SystemUser.Of(player).Said}'s, but its mode keeps them out");
        return false;
    }

    private static bool IsWhole(string path) => path.StartsWith('/') && path.Split('/').Skip(1).All(name => name is not ("" or "." or ".."))
        || path == "/";
}
