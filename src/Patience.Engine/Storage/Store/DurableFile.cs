using System.Runtime.InteropServices;

namespace Patience.Engine.Storage;

/// <summary>
/// Swaps whole files into a folder so that a power cut leaves the old file or the new one: the new file's data reaches
/// the disk before it takes the name, and the change of name before the call returns. Without that, Linux writes a
/// rename out at the file system's next commit, seconds later, and a file swapped in just before a cut may come back empty.
/// A folder that this user may write but not open, such as one that may not be listed, cannot be synced: there the change
/// of name is left to the file system's commit, as it is where the file system cannot sync a folder, and the log is told
/// once. The log's own files are swapped in without one, so that no line of it asks for another.
/// </summary>
public static partial class DurableFile
{
    // From the system's headers: an operation refused, an invalid argument, and MoveFileEx's flags.
    private const int OperationRefused = 1;
    private const int InvalidArgument = 22;
    private const int WindowsAccessDenied = 5;
    private const uint ReplaceExisting = 1;
    private const uint WriteThrough = 8;

    // The folders that the log has been told cannot be synced.
    private static readonly HashSet<string> Unsynced = [];

    /// <summary>
    /// Writes a file under the temporary name, made afresh, and swaps it in for the one at path. With a last good path the
    /// file that was at path is kept there; a kill at any moment leaves the old file or the new one at path, or the old one
    /// as the last good copy and none at path.
    /// </summary>
    /// <remarks>A write that fails after it has made the temporary file removes it, so that nothing of it is left behind.</remarks>
    public static void Write(string path, string temporary, Action<Stream> write, string? lastGood = null, ILog? log = null)
    {
        var file = RegularFile.Create(temporary);
        try
        {
            using (file)
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            if (lastGood is not null && File.Exists(path)) Replace(temporary, path, lastGood, log);
            else Move(temporary, path, log);
        }
        catch
        {
            TryRemove(temporary);
            throw;
        }
    }

    private static void TryRemove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            // The failure that led here is the one to tell.
        }
    }

    /// <summary>Gives a file another name in its folder, in place of any file that had it.</summary>
    public static void Move(string source, string destination, ILog? log = null)
    {
        if (OperatingSystem.IsWindows())
        {
            MoveThrough(source, destination);
            return;
        }

        File.Move(source, destination, overwrite: true);
        SyncFolderOf(destination, log);
    }

    private static void Replace(string source, string destination, string lastGood, ILog? log)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows cannot write a replacement through, but it can two moves.
            MoveThrough(destination, lastGood);
            MoveThrough(source, destination);
            return;
        }

        File.Replace(source, destination, lastGood);
        SyncFolderOf(destination, log);
    }

    private static void MoveThrough(string source, string destination)
    {
        if (!MoveFileEx(WithoutLengthLimit(source), WithoutLengthLimit(destination), ReplaceExisting | WriteThrough))
        {
            // A refusal is told apart from other failures, as .NET's own calls tell it, so that it is not tried again and again.
            var message = $"Cannot move {source} to {destination}: {Marshal.GetLastPInvokeErrorMessage()}";
            if (Marshal.GetLastPInvokeError() == WindowsAccessDenied) throw new UnauthorizedAccessException(message);
            throw new IOException(message, Marshal.GetHRForLastWin32Error());
        }
    }

    /// <summary>The full path in the form that Windows takes beyond 260 characters, which .NET's own calls give it by themselves.</summary>
    private static string WithoutLengthLimit(string path)
    {
        var full = Path.GetFullPath(path);
        if (full.StartsWith(@"\\?\", StringComparison.Ordinal) || full.StartsWith(@"\\.\", StringComparison.Ordinal)) return full;
        return full.StartsWith(@"\\", StringComparison.Ordinal) ? $@"\\?\UNC\{full[2..]}" : $@"\\?\{full}";
    }

    private static void SyncFolderOf(string path, ILog? log)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var handle = OpenFolder(folder, FolderToSync());
        if (handle < 0 && Marshal.GetLastPInvokeError() is OperationRefused or SystemCodes.Refused)
        {
            var reason = Marshal.GetLastPInvokeErrorMessage();
            bool isNews;
            lock (Unsynced) isNews = log is not null && Unsynced.Add(folder);
            if (isNews) log!.Info($"Cannot open {folder} to sync it ({reason}): the file system commits its changes of name in its own time.");
            return;
        }
        if (handle < 0) throw new IOException($"Cannot open {folder} to sync it: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            // Some file systems cannot sync a folder, and commit its changes by themselves.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
            {
                throw new IOException($"Cannot sync {folder}: {Marshal.GetLastPInvokeErrorMessage()}");
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>Open to read, only a folder, and for this process alone, not for the programs that it starts; macOS numbers them otherwise.</summary>
    private static int FolderToSync() => OperatingSystem.IsMacOS() ? 0x100000 | 0x1000000 : OpenFlags.FolderOnly | OpenFlags.CloseOnStart;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string source, string destination, uint flags);
}
