using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Patience.Engine.Storage;

/// <summary>
/// Opens the files of the data folder and the settings, and only regular files. A pipe or a device in the place of one
/// would hold up the opening itself, or never come to an end, and a folder cannot be read. What is written never goes
/// through a symbolic link, which could lead anywhere; what is read may, to a regular file. So the name is looked at before
/// it is opened, and each refusal is an IOException that names the path.
/// </summary>
public static partial class RegularFile
{
    // The status of a file on a Mac, and where it holds the file's number.
    private const int MacStatusSize = 144;
    private const int MacNumberOffset = 8;

    /// <summary>Throws unless the name is free, or a regular file or a link to one has it.</summary>
    public static void Check(string path) => Check(path, followsLink: true);

    /// <summary>A regular file has the name itself, not by a link.</summary>
    public static bool IsAt(string path) => File.Exists(path) && !IsTakenByOther(path, followsLink: false);

    public static FileStream OpenRead(string path)
    {
        Check(path, followsLink: true);
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    /// <summary>The text of a file that ought to be small; one larger than mostBytes is refused.</summary>
    public static string ReadAllText(string path, int mostBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, mostBytes)));
        return reader.ReadToEnd();
    }

    /// <summary>The bytes of a file that ought to be small; one larger than mostBytes is refused.</summary>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        using var file = OpenRead(path);

        // The size that a file tells is not trusted: those that the system makes up tell none, and a file may grow.
        var bytes = new byte[mostBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > mostBytes) throw new IOException($"{path} is larger than {mostBytes / 1024} KB");
        return bytes[..length];
    }

    /// <summary>Opens a file, made if need be, to add to its end.</summary>
    public static FileStream OpenAppend(string path)
    {
        Check(path, followsLink: false);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    /// <summary>Makes a new file in place of whatever had the name: a link is removed, and what it led to stays as it was.</summary>
    public static FileStream Create(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Opens a file locked against every other program that locks it, until the stream is closed; one made is its owner's alone.</summary>
    public static FileStream OpenLocked(string path, FileMode mode, FileAccess access)
    {
        Check(path, followsLink: false);
        return new FileStream(path, OwnersAlone(mode, access, FileShare.None));
    }

    /// <summary>How a file is opened where one that is made may be read and written by its owner alone, whatever the mask of this process lets others.</summary>
    public static FileStreamOptions OwnersAlone(FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows() && mode is not (FileMode.Open or FileMode.Truncate)) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    /// <summary>The number of the user who owns the file, or of the one a link leads to. Null where it cannot be looked at, or off Linux.</summary>
    public static uint? OwnerOf(string path)
    {
        return OperatingSystem.IsLinux() ? FileStatus.Of(path, followsLink: true)?.Owner : null;
    }

    /// <summary>
    /// Which file of which file system is open, as "device:number", which no other file has while this one is open. Null
    /// where it cannot be told, as on Windows and on Macs with Intel processors.
    /// </summary>
    public static string? IdentityOf(SafeFileHandle file)
    {
        if (OperatingSystem.IsLinux()) return FileStatus.Of(file) is { } status ? $"{status.Device}:{status.Number}" : null;
        if (OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64)
        {
            // The status of 64-bit file numbers, the only one on ARM: the device first, the number after the mode and links.
            Span<byte> status = stackalloc byte[MacStatusSize];
            if (GetMacStatusOfOpen(file, status) != 0) return null;
            return $"{MemoryMarshal.Read<int>(status)}:{MemoryMarshal.Read<ulong>(status[MacNumberOffset..])}";
        }
        return null;
    }

    private static void Check(string path, bool followsLink)
    {
        if (IsTakenByOther(path, followsLink)) throw new IOException($"{path} is not a regular file");
    }

    /// <summary>Something other than a regular file has the name. False too when the name cannot be looked at: the opening then says why.</summary>
    private static bool IsTakenByOther(string path, bool followsLink)
    {
        if (OperatingSystem.IsLinux())
        {
            // .NET takes pipes and devices for regular files, so the system is asked.
            return FileStatus.Of(path, followsLink) is { Kind: not FileKind.File };
        }

        // Elsewhere pipes and devices do not turn up in a data folder unless someone makes them there on purpose.
        return Directory.Exists(path) || (!followsLink && new FileInfo(path).LinkTarget is not null);
    }

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int GetMacStatusOfOpen(SafeFileHandle file, Span<byte> status);
}
