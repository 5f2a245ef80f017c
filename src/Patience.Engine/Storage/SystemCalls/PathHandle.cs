using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Patience.Engine.Storage;

/// <summary>
/// A handle that holds one file, folder or link itself without opening it to read or write, so that a pipe or a device is
/// never opened and a link is never followed. Whatever takes its name later, the handle holds what it held: what is judged
/// on it and what is changed through it are the same, where a path judged at one moment and changed at another leads
/// wherever someone who may change a folder on the way has pointed it since. A regular file that it holds may be opened
/// again through it, to read, for a try of its lock. Linux alone.
/// </summary>
public sealed partial class PathHandle : SafeHandleMinusOneIsInvalid
{
    // From the system's headers: the group left as it is, and where a folder's entry holds the name on 64-bit systems.
    private const uint SameGroup = uint.MaxValue;
    private const int NameOffset = 19;

    // From the system's headers: an exclusive lock, refused at once when someone else holds one.
    private const int ExclusiveAtOnce = 2 | 4;

    // What a folder is made with before the mask of the process, as the runtime makes one; and the error of a name that is taken.
    private const int FolderMode = 0x1FF;
    private const int Taken = 17;

    /// <summary>Holds nothing: a handle is had from <see cref="Top"/> and <see cref="Open"/>, and this is for the system's calls that take one.</summary>
    public PathHandle()
        : base(ownsHandle: true)
    {
    }

    /// <summary>The top folder, which every whole path starts from.</summary>
    public static PathHandle Top() => Checked(Held(Open(-1, "/", OpenFlags.HoldOnly | OpenFlags.FolderOnly | OpenFlags.CloseOnStart)), "/");

    /// <summary>What has the name in this folder now, held as it is; null where nothing has it.</summary>
    public PathHandle? Open(string name, string path)
    {
        var handle = Held(OpenIn(this, name, OpenFlags.HoldOnly | OpenFlags.NoFollow | OpenFlags.CloseOnStart));
        if (handle.IsInvalid && Marshal.GetLastPInvokeError() == SystemCodes.Missing)
        {
            handle.Dispose();
            return null;
        }
        return Checked(handle, path);
    }

    /// <summary>The names in this folder, read from the folder that the handle holds, without "." and "..".</summary>
    public List<string> Names(string path)
    {
        var reading = Checked(Held(OpenIn(this, ".", OpenFlags.FolderOnly | OpenFlags.CloseOnStart)), path);
        var folder = OpenFolderStream(reading.DangerousGetHandle());
        if (folder == 0)
        {
            reading.Dispose();
            throw new IOException($"Cannot read {path}: {Marshal.GetLastPInvokeErrorMessage()}");
        }

        // The stream owns the handle from here on, and closes it.
        reading.SetHandleAsInvalid();
        try
        {
            List<string> names = [];
            for (var entry = ReadEntry(folder); entry != 0; entry = ReadEntry(folder))
            {
                var name = Marshal.PtrToStringUTF8(entry + NameOffset)!;
                if (name is not ("." or "..")) names.Add(name);
            }

            // The end and a failure look alike, but for the error.
            if (Marshal.GetLastPInvokeError() != 0) throw new IOException($"Cannot read {path}: {Marshal.GetLastPInvokeErrorMessage()}");
            return names;
        }
        finally
        {
            _ = CloseFolderStream(folder);
        }
    }

    /// <summary>
    /// Makes a folder of the name in this folder, whatever has its name since this folder was looked at: nothing where the
    /// name is taken by then, which whoever holds it may have done.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The system refuses the right to make it.</exception>
    public void MakeFolder(string name, string path)
    {
        if (MakeFolderIn(this, name, FolderMode) == 0 || Marshal.GetLastPInvokeError() == Taken) return;
        var (error, reason) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        if (error == SystemCodes.Refused) throw new UnauthorizedAccessException($"Cannot make {path}: {reason}");
        throw new IOException($"Cannot make {path}: {reason}");
    }

    /// <summary>Gives what the handle holds, a link itself where it holds a link, to the user; its group stays.</summary>
    public void GiveTo(uint owner, string path)
    {
        if (ChangeOwner(this, "", owner, SameGroup, SystemCodes.HandleItself) != 0) throw new IOException($"Cannot give {path} back: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>Where the link that the handle holds leads, as it is written in it; null where that is not text in UTF-8.</summary>
    public string? LinkTarget(string path)
    {
        Span<byte> target = stackalloc byte[UserDatabase.MostPathBytes];
        var length = ReadLink(this, "", target, target.Length);
        if (length < 0) throw new IOException($"Cannot read the link {path}: {Marshal.GetLastPInvokeErrorMessage()}");
        if (length >= target.Length) throw new IOException($"Cannot read the link {path}: it is longer than a path may be");
        var written = target[..(int)length];
        return System.Text.Unicode.Utf8.IsValid(written) ? System.Text.Encoding.UTF8.GetString(written) : null;
    }

    /// <summary>
    /// Whether someone holds a lock on the regular file that the handle holds, by a try that takes the lock where it is
    /// free and lets go of it at once; null where no try can be made. The file is opened again through the handle, by the
    /// system's name for it, which leads to what the handle holds and to no other file, whatever has its name now: to read
    /// it, never to write it, and without waiting. Nothing is read from it.
    /// </summary>
    public bool? IsLocked()
    {
        // A pipe or a device could hold up the opening, or answer it.
        if (FileStatus.Of(this) is not { Kind: FileKind.File }) return null;
        var number = OpenAgain($"/proc/self/fd/{handle.ToString(CultureInfo.InvariantCulture)}", OpenFlags.ReadOnly | OpenFlags.NoWait | OpenFlags.CloseOnStart);
        if (number < 0) return null;
        try
        {
            if (Flock(number, ExclusiveAtOnce) == 0) return false;
            return Marshal.GetLastPInvokeError() == SystemCodes.WouldWait ? true : null;
        }
        finally
        {
            // Closing lets go of the lock too.
            _ = Close(number);
        }
    }

    protected override bool ReleaseHandle() => Close((int)handle) == 0;

    /// <summary>The system's number for an open file, held; the number -1, with the error, where it could not be opened.</summary>
    private static PathHandle Held(int number)
    {
        var handle = new PathHandle();
        handle.SetHandle(number);
        return handle;
    }

    /// <exception cref="UnauthorizedAccessException">The system refuses the right to reach it.</exception>
    private static PathHandle Checked(PathHandle handle, string path)
    {
        if (!handle.IsInvalid) return handle;
        var (error, reason) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        handle.Dispose();
        if (error == SystemCodes.Refused) throw new UnauthorizedAccessException($"Cannot open {path}: {reason}");
        throw new IOException($"Cannot open {path}: {reason}");
    }

    [LibraryImport("libc", EntryPoint = "openat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(int folder, string path, int flags);

    [LibraryImport("libc", EntryPoint = "openat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenIn(PathHandle folder, string path, int flags);

    [LibraryImport("libc", EntryPoint = "mkdirat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MakeFolderIn(PathHandle folder, string name, int mode);

    [LibraryImport("libc", EntryPoint = "fchownat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int ChangeOwner(PathHandle handle, string path, uint owner, uint group, int flags);

    [LibraryImport("libc", EntryPoint = "readlinkat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint ReadLink(PathHandle handle, string path, Span<byte> target, nint size);

    [LibraryImport("libc", EntryPoint = "fdopendir", SetLastError = true)]
    private static partial nint OpenFolderStream(nint handle);

    [LibraryImport("libc", EntryPoint = "readdir", SetLastError = true)]
    private static partial nint ReadEntry(nint folder);

    [LibraryImport("libc", EntryPoint = "closedir")]
    private static partial int CloseFolderStream(nint folder);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenAgain(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int handle, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
