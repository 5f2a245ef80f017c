using System.Net;

namespace Patience.Engine.Storage;

/// <summary>
/// Where a process runs, so far as its id means something there: the computer by its full name and, on Linux, its
/// installed system, its boot and its process namespace, which tell apart two containers, or the same computer before it
/// restarted. Elsewhere the name alone is to be had cheaply. Written as one line that starts with the computer's name.
/// </summary>
internal sealed record ProcessPlace(string Computer, string? Machine, string? Boot, string? Processes)
{
    public static readonly ProcessPlace Here = Find();

    /// <summary>A process id written there names the same process here.</summary>
    public bool SharesProcessesWith(ProcessPlace other) => other == this && (Processes is not null || !OperatingSystem.IsLinux());

    /// <summary>The line of an older build on this computer, which named it alone, and only up to the first dot.</summary>
    public bool IsOlderBuildsHere => this is { Machine: null, Boot: null, Processes: null } && Computer == Environment.MachineName;

    /// <summary>There is this computer, known by its name and its installed system, before it last started: every process there has ended.</summary>
    public bool HasRestartedSince(ProcessPlace other) =>
        other.Computer == Computer && Machine is not null && other.Machine == Machine && other.Boot is not null && Boot is not null
        && other.Boot != Boot;

    public override string ToString() =>
        string.Join(' ', [Computer, .. Part("machine", Machine), .. Part("boot", Boot), .. Part("processes", Processes)]);

    /// <summary>Reads the line; one of an older build, the name alone, has no other part.</summary>
    public static ProcessPlace Parse(string line)
    {
        var words = line.Split(' ');
        // The first of a repeated key counts: a claim is read whatever someone wrote into it.
        var parts = new Dictionary<string, string>();
        foreach (var part in words[1..].Select(word => word.Split('=', 2)).Where(part => part.Length == 2)) parts.TryAdd(part[0], part[1]);
        return new(words[0], parts.GetValueOrDefault("machine"), parts.GetValueOrDefault("boot"), parts.GetValueOrDefault("processes"));
    }

    private static string[] Part(string key, string? value) => value is null ? [] : [$"{key}={value}"];

    private static ProcessPlace Find()
    {
        var computer = Word(Dns.GetHostName()) ?? "unnamed";
        if (!OperatingSystem.IsLinux()) return new(computer, null, null, null);

        // A namespace is named by a link such as "pid:[4026531836]".
        var processes = Attempt(() => new FileInfo("/proc/self/ns/pid").LinkTarget?.Split('[', ']') is [_, var inode, ""] ? inode : null);
        return new(computer, Attempt(() => File.ReadAllText("/etc/machine-id")), Attempt(() => File.ReadAllText("/proc/sys/kernel/random/boot_id")), processes);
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
}
