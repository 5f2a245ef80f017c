using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// A file of the data folder that the system does not let this user open, such as one that a run as root left behind, or
/// the data folder itself where this user may not enter it. That is no damage: nothing is set aside or replaced, and the
/// message is one line that names it and its owner, and ends with the one command that gives it back (see
/// <see cref="MendingCommand"/>). The command gives back the game's other files in the folder too, since a run that left
/// one such file has mostly left others. In a sandbox with users of its own the line names nobody by the sandbox's view,
/// and makes no command, whose names and paths could mean other users and files outside it: the player is sent outside,
/// where the game gives the command.
/// </summary>
public sealed partial class RefusedFileException : UnauthorizedAccessException
{
    // From the system's headers: the rights to change and to enter a folder, and the refusal of a right.
    internal const int MayChange = 2;
    internal const int MayEnter = 1;
    internal const int Denied = 13;

    // Said before the command that gives the files back, which ends the line.
    private const string LeftAlone = ", leaving whatever else has their names there (such as a folder, or a file with other names too) to be removed or"
        + " given back by hand";

    private const string GoOutside = "start the game once outside this sandbox";

    public RefusedFileException(string path, Exception refusal)
        : base(FileLine(Path.GetFullPath(path)), refusal)
    {
    }

    private RefusedFileException(string line)
        : base(line)
    {
    }

    /// <summary>
    /// Throws where this user may not enter the data folder, or a folder on the way to it, such as one that a first run
    /// as root made for itself alone: nothing in it could be read, and the game would seem to start afresh. The folders
    /// from the outermost down are the game's own, which the command gives back; where another one is shut, the start
    /// stops as on any folder that cannot keep the data.
    /// </summary>
    public static void ThrowIfShut(string folder, string outermost)
    {
        if (!OperatingSystem.IsLinux()) return;
        var (onTheWay, firstOwn) = OnTheWay(folder, outermost);
        for (var index = 0; index < onTheWay.Count; index++)
        {
            var path = onTheWay[index];
            if (CanAccess(path, MayEnter) == 0) continue;

            // One that is missing, or a file, is told as the making of the folder meets it.
            if (Marshal.GetLastPInvokeError() != Denied || !Directory.Exists(path)) return;
            if (firstOwn >= 0 && index >= firstOwn) throw new RefusedFileException(FolderLine(path, onTheWay[index..], isNamedByPlayer: firstOwn == onTheWay.Count - 1));
            var onlooker = Onlooker.Now();
            throw new UnauthorizedAccessException($"{path} {onlooker.Whose(RegularFile.OwnerOf(path))}may not be opened {onlooker.By}");
        }
    }

    /// <summary>The folders from the root down to the folder, and which of them is the outermost of the game's own, or -1.</summary>
    internal static (List<string> Folders, int FirstOwn) OnTheWay(string folder, string outermost)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var onTheWay = new List<string>();
        for (var path = folder; path is not null; path = Path.GetDirectoryName(path)) onTheWay.Insert(0, path);
        return (onTheWay, onTheWay.IndexOf(Path.TrimEndingDirectorySeparator(Path.GetFullPath(outermost))));
    }

    private static string FileLine(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return $"{path} may not be opened by {Environment.UserName}; give your user the right to read and change it, on the Security tab of its properties";
        }

        // A command would act on whatever the link leads to, which may be anything.
        var onlooker = Onlooker.Now();
        if (IsLink(path)) return $"{path} is a link to a file that may not be opened {onlooker.By}; remove the link, or give that file back";
        var isGames = MendingCommand.IsGamesName(Path.GetFileName(path));
        if (!OperatingSystem.IsLinux())
        {
            return isGames && MendingCommand.GiveOne(path, onlooker.Player) is { } one
                ? $"{path} may not be opened {onlooker.By}; to give it back, run: {one}"
                : $"{path} may not be opened {onlooker.By}; give it back to them by hand";
        }

        var owner = RegularFile.OwnerOf(path);
        if (owner == onlooker.Player.Number) return OwnModeLine(path, "u+rw", onlooker);
        var refused = $"{path} {onlooker.Whose(owner)}may not be opened {onlooker.By}";
        if (onlooker.Sandbox is not null) return $"{refused}; to get the command that gives the game's files back, {GoOutside}";
        return isGames && MendingCommand.GiveBack(Path.GetDirectoryName(path)!, [], onlooker.Player, isNamedByPlayer: false) is { } command
            ? $"{refused}; to give the game's files back{LeftAlone}, run: {command}"
            : $"{refused}; give it back to {onlooker.Player.Said} by hand, with the game's other files beside it that are someone else's";
    }

    /// <summary>The first of the folders is shut, and the last is the data folder, which cannot be looked into until they are given back.</summary>
    private static string FolderLine(string shut, List<string> folders, bool isNamedByPlayer)
    {
        var onlooker = Onlooker.Now();
        if (IsLink(shut)) return $"{shut} is a link to a folder that may not be opened {onlooker.By}; remove the link, or give that folder back";
        var owner = RegularFile.OwnerOf(shut);
        if (owner == onlooker.Player.Number) return OwnModeLine(shut, "u+rwx", onlooker);
        return GivingFolderBack($"{shut} {onlooker.Whose(owner)}may not be opened {onlooker.By}", folders, onlooker, isNamedByPlayer);
    }

    /// <summary>How the line of a folder that is someone else's goes on: with the command that gives back the folders, the last the data folder, with the game's files in it.</summary>
    internal static string GivingFolderBack(string refused, List<string> folders, Onlooker onlooker, bool isNamedByPlayer)
    {
        if (onlooker.Sandbox is not null) return $"{refused}; to get the command that gives it back with the game's files in it, {GoOutside}";
        return MendingCommand.GiveBack(folders[^1], folders, onlooker.Player, isNamedByPlayer) is { } command
            ? $"{refused}; to give it back with the game's files in it{LeftAlone}, run: {command}"
            : $"{refused}; give it back to {onlooker.Player.Said} by hand, with the game's files in it";
    }

    private static string OwnModeLine(string path, string rights, Onlooker onlooker) => MendingCommand.OpenAgain(path, rights) is { } command
        ? $"{path} is {onlooker.Player.Said}'s, but its mode keeps them out; to open it again, run: {command}"
        : $"{path} is {onlooker.Player.Said}'s, but its mode keeps them out; let them open it again by hand";

    internal static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    internal static partial int CanAccess(string path, int rights);
}
