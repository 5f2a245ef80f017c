namespace Patience.Engine.Storage;

/// <summary>
/// Where a run as root may keep the game's data: only in a place of root's, where the files that it makes, which are
/// root's, shut no one out. That is a data folder to which every folder on the way down from the top, as far as they are
/// there, is root's and lets no one else replace what it holds, and in which no file of the game's is another user's.
/// Anywhere else, as in a player's home that sudo kept, it would leave the game's folders and files root's, and the
/// player's next start could neither play nor keep progress there until root gave them back. The way is judged as the
/// start and the run as root go down it, by an <see cref="OpenedWay"/>. Root is root on the computer: a sandbox's root
/// that is a player outside is that player. Linux alone.
/// </summary>
public static class RootsPlace
{
    private const string Advice = "or as root with --data-dir in a folder of root's";

    // More folders not there yet than any path holds: a guard against someone who makes and removes a name in turn.
    private const int MostFoldersMade = 256;

    /// <summary>
    /// The line that keeps this run, as root, out of the data folder; null where it runs as another user, or the data
    /// folder is in a place of root's. There the folders on the way that are not there yet are made, each inside the one
    /// above as it was judged, so that no one who may add to that folder, as anyone may to one under /tmp, takes the name
    /// before the start makes the game's files below it.
    /// </summary>
    /// <exception cref="IOException">A folder on the way, or a file of the game's, cannot be opened, looked at or made.</exception>
    public static string? Refusal(string folder)
    {
        if (!OperatingSystem.IsLinux() || UserDatabase.EffectiveUser() != 0) return null;

        for (var made = 0; ; made++)
        {
            // What is root's here is root's, or, in a sandbox whose root is a player outside, that player's: either way it
            // shuts no one out, so the sandbox is asked of only what is not root's here, or of a link that is not followed.
            using var way = OpenedWay.Open(folder);
            foreach (var step in way.Steps)
            {
                if (step.Status.Owner != 0) return Theirs(folder, step.Path, step.Status.Owner);
            }

            // Below a link that is not followed may lie anyone's folder. Where the way ends otherwise, at a file or in a
            // folder of root's, this run reaches nothing below that is not its own.
            if (way.Steps[^1].Status.Kind == FileKind.Link)
            {
                if (Onlooker.Now().IsRoot(0) != true) return null;
                return $"cannot keep the game's data in {folder} as root: {way.End}, and a run as root follows no such link, for it cannot tell whose folder"
                    + $" that would leave the game's files root's in, shutting them out: start the game as the user whose folder it leads to, {Advice}";
            }

            // Whoever may change a folder, but for the mark that keeps each to their own names there, as under /tmp, may put
            // a folder of theirs, or a link to anyone's, in place of what root made in it at any moment of the run.
            foreach (var step in way.Steps)
            {
                if (step.Status is not { Kind: FileKind.Folder, IsWritableByOwnerAlone: false, IsSticky: false }) continue;
                if (Onlooker.Now().IsRoot(0) != true) return null;
                return $"cannot keep the game's data in {folder} as root: {step.Path} lets others than root replace what it holds, with a folder of another user's,"
                    + " in which a run as root would leave the game's files root's and shut that user out of them: start the game as the user who is to keep"
                    + " its data, or as root with --data-dir in a folder of root's that lets no one else replace what it holds";
            }

            // The way is judged again from the top with the folder made, or with whatever took its name meanwhile.
            if (way.Missing is { } missing)
            {
                var above = way.Steps[^1];
                if (made == MostFoldersMade) throw new IOException($"Cannot make the folders of {folder}: {above.Path} keeps changing");
                above.Handle.MakeFolder(missing, Path.Join(above.Path, missing));
                continue;
            }
            if (way.Folder is not { } held) return null;

            var data = way.Steps[^1].Path;
            var names = held.Names(data);
            names.Sort(StringComparer.Ordinal);
            foreach (var name in names)
            {
                if (!GameNames.MayBeInFolder(name)) continue;
                var path = Path.Join(data, name);
                using var file = held.Open(name, path);
                if (file is null) continue;
                var owner = FileStatus.Of(file, path).Owner;
                if (owner != 0) return Theirs(folder, path, owner);
            }
            return null;
        }
    }

    /// <summary>
    /// The line that names the first folder or file on the way that is not root's here, where it is another user's; null
    /// where this run is root in a sandbox whose root is a player outside, who plays as in their own place.
    /// </summary>
    private static string? Theirs(string folder, string path, uint owner)
    {
        var onlooker = Onlooker.Now();
        if (onlooker.IsRoot(0) != true) return null;
        var who = onlooker.NameOf(owner);
        var them = who ?? "that user";
        return $"cannot keep the game's data in {folder} as root: {path} belongs to {who ?? "a user outside this sandbox"}, and a run as root would leave the"
            + $" game's files there root's and shut {them} out of them: start the game as {them}, {Advice}";
    }
}
