using System.Net;
using System.Runtime.InteropServices;
using System.Text;

namespace Patience.Engine.Storage;

/// <summary>
/// Where a process runs, so far as its id means something there: the computer, its boot and, on Linux, its process
/// namespace, which tell apart two containers, or the same computer before it restarted. A computer is known by its boot's
/// id while it runs, and else by its installed system's id where it has one, which Linux gives, and by its full name
/// elsewhere; the name is written all the same, for the player. Written as one line that starts with the computer's name.
/// </summary>
internal sealed partial record ProcessPlace(string Computer, string? Machine, string? Boot, string? Processes)
{
    // From the system's headers: the size of a boot session's id as macOS writes it, with its ending zero.
    private const int BootIdSize = 37;

    // Linux's ids are 32 or 36 characters and a line's end; a longer file holds none.
    private const int MostIdBytes = 64;

    // What systemd leaves in place of the installed system's id until the system's first start has made one.
    private const string NoMachine = "uninitialized";

    public static readonly ProcessPlace Here = Find();

    /// <summary>A process id written there names the same process here.</summary>
    public bool SharesProcessesWith(ProcessPlace other) =>
        IsSameComputer(other) && other.Boot == Boot && other.Processes == Processes && (Processes is not null || !OperatingSystem.IsLinux());

    /// <summary>
    /// The place is this computer, which may have been given another name since, or, in this boot, another installed
    /// system's id, such as one that a namespace sees in a file of its own.
    /// </summary>
    public bool IsSameComputer(ProcessPlace other) =>
        IsSameBoot(other) || (Machine is not null || other.Machine is not null ? other.Machine == Machine : other.Computer == Computer);

    /// <summary>The place is this computer in this boot, in whatever namespace: the id of a boot is new at each start.</summary>
    public bool IsSameBoot(ProcessPlace other) => Boot is not null && other.Boot == Boot;

    /// <summary>
    /// The place is this computer as it was before it last started: every process there has ended. Where the lock file
    /// that the other held is the one held here, on a file system that one computer holds, the installed system's id is
    /// enough; elsewhere, as on a share or where locks are refused, the name must be the same too, since a copied system
    /// may have the same id on another computer.
    /// </summary>
    public bool HasRestartedSince(ProcessPlace other, bool isKnownByItsLock) =>
        IsSameComputer(other) && (isKnownByItsLock || other.Computer == Computer) && other.Boot is not null && Boot is not null
        && other.Boot != Boot;

    /// <summary>The line of an older build on this computer, which named it alone, and only up to the first dot.</summary>
    public bool IsOlderBuildsHere => this is { Machine: null, Boot: null, Processes: null } && Computer == Environment.MachineName;

    public override string ToString() =>
        string.Join(' ', [Computer, .. Part("machine", Machine), .. Part("boot", Boot), .. Part("processes", Processes)]);

    /// <summary>Reads the line; one of an older build, the name alone, has no other part.</summary>
    public static ProcessPlace Parse(string line)
    {
        var parts = Parts(line);
        return new(line.Split(' ')[0], Known(parts.GetValueOrDefault("machine")), parts.GetValueOrDefault("boot"), parts.GetValueOrDefault("processes"));
    }

    /// <summary>The line's words that name a part, "key=value", by key.</summary>
    public static Dictionary<string, string> Parts(string line)
    {
        // The first of a repeated key counts: a claim is read whatever someone wrote into it.
        var parts = new Dictionary<string, string>();
        foreach (var part in line.Split(' ')[1..].Select(word => word.Split('=', 2)).Where(part => part.Length == 2)) parts.TryAdd(part[0], part[1]);
        return parts;
    }

    private static string[] Part(string key, string? value) => value is null ? [] : [$"{key}={value}"];

    private static ProcessPlace Find()
    {
        var computer = Word(Dns.GetHostName()) ?? "unnamed";
        if (OperatingSystem.IsMacOS()) return new(computer, null, Attempt(MacBoot), null);
        if (!OperatingSystem.IsLinux()) return new(computer, null, null, null);

        // A namespace is named by a link such as "pid:[4026531836]".
        var processes = Attempt(() => new FileInfo("/proc/self/ns/pid").LinkTarget?.Split('[', ']') is [_, var inode, ""] ? inode : null);
        return new(computer, Known(Attempt(() => ReadId("/etc/machine-id"))), Attempt(() => ReadId("/proc/sys/kernel/random/boot_id")), processes);
    }

    /// <summary>
    /// An id from a small regular file: a namespace may put a pipe in its place, which would hold up the start as long as
    /// nobody writes to it, or a file too large to read.
    /// </summary>
    private static string ReadId(string path) => RegularFile.ReadAllText(path, mostBytes: MostIdBytes);

    /// <summary>The installed system's id, unless it is the one that systemd writes before there is one, which many systems share.</summary>
    private static string? Known(string? machine) => machine == NoMachine ? null : machine;

    /// <summary>The id that macOS gives each start of the computer.</summary>
    private static string? MacBoot()
    {
        var text = new byte[BootIdSize];
        var length = (nuint)text.Length;
        return SystemValue("kern.bootsessionuuid", text, ref length, 0, 0) == 0 ? Encoding.UTF8.GetString(text, 0, (int)length).TrimEnd('\0') : null;
    }

    private static string? Attempt(Func<string?> read)
    {
        try
        {
            return Word(read());
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return null;
        }
    }

    /// <summary>The text as one word of the line, so that it reads back the same; null if nothing is left.</summary>
    private static string? Word(string? text) =>
        text?.Trim() is { Length: > 0 } word ? string.Concat(word.Select(letter => char.IsWhiteSpace(letter) || char.IsControl(letter) ? '?' : letter)) : null;

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SystemValue(string name, byte[] value, ref nuint length, nint newValue, nuint newLength);
}
