using System.Globalization;

namespace Patience.Engine.Storage;

/// <summary>
/// The copy that wrote a claim or a marker, and the lock file that it held locked then, if any, which its first line
/// names beside the place, where an older build passes over it.
/// </summary>
internal sealed record Claimant(ProcessPlace Place, int Process, string Program, HeldLock? Lock = null)
{
    private const string LockKey = "lock";

    /// <summary>This copy holds the lock file that the other held locked, by its device and number.</summary>
    public bool HoldsSameLockAs(Claimant other) => Lock is not null && other.Lock == Lock;

    public override string ToString() => $"{Place}{(Lock is null ? "" : $" {LockKey}={Lock.Identity}")}\n{Process}\n{Program}\n";

    /// <summary>Who wrote the file; null when it is gone or not written to its end.</summary>
    public static Claimant? Read(string path)
    {
        try
        {
            return Parse(RegularFile.ReadAllText(path, mostBytes: 1024));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException refusal)
        {
            // Such as one that a run as root left: neither alive nor dead can be told, and the player can give it back.
            throw new RefusedFileException(path, refusal);
        }
    }

    private static Claimant? Parse(string text) =>
        text.Split('\n') is [var place, var id, var program, ""] && int.TryParse(id, CultureInfo.InvariantCulture, out var process)
            ? new(ProcessPlace.Parse(place), process, program, ProcessPlace.Parts(place).GetValueOrDefault(LockKey) is { } held ? new HeldLock(held) : null)
            : null;
}
