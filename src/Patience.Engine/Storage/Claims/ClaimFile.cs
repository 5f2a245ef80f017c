using System.Diagnostics;
using System.Globalization;
using Patience.Engine.Platform;
using static Patience.Engine.Storage.ClaimSight;

namespace Patience.Engine.Storage;

/// <summary>
/// Keeps a second copy of the program out of a data folder by numbered claims, which a copy sees whether it can lock files
/// or not. A copy first makes a marker, "lock.taking.PROCESS.TOKEN", that says it is taking a number; then makes
/// "lock.owner.N", with N above every name of that form that it sees, only where nothing has that name (it goes higher if
/// something has), and writes into it where it runs, its process and its program; only then does it remove the marker.
/// It waits while a whole marker of another copy that runs is there, removing each whole one whose copy is dead, and holds
/// the folder if and only if every claim with a lower number is dead: written on this computer before it last started,
/// or by a copy that held the lock that this one holds, in the same boot; its process gone or ended; its id now another
/// program's or our own; or the claim never written to its end. A claim or marker from where processes cannot be seen
/// from here, such as another computer or another container, stops the start. A copy that does not hold removes its
/// claim and gives way; the holder removes the dead claims below its own, and its own as it ends. Only regular files
/// are claims and markers: whatever else has such a name is passed over, though its number counts.
/// <see cref="ClaimSight"/> judges each claim and marker, and <see cref="Claimant"/> is what each says.
/// <para>
/// Two copies never both hold. Say that A holds with claim a and B with claim b, a below b. A listed before B made b,
/// or it would have gone above b; so A's marker was there, whole, from before b was made until claim a was whole. B
/// waited for markers after it made b, and went on only when it found none of a copy that runs: claim a was whole by
/// then, and B, looking below b afterwards, saw a copy that runs and gave way. Nobody else removed A's marker before: a
/// marker is removed by its own copy, or by one that found it whole and its copy dead, and a copy that runs is never
/// found dead, since an ended process, another boot or another program in its place does not come back to life, and a
/// copy keeps its lock until it has removed its marker and claim. Nor was claim a removed before: a holder removes only
/// the claims below its own that it found dead after its wait, and by the same steps it found claim a whole. This holds
/// for copies that start together, for one that gives way while another looks, and for numbers freed by a copy that
/// gave way or by a dead claim removed, which a slow copy may take after a higher claim was made: nothing counts on a
/// number being new, nor on when a copy gives way. For the same reason a claim below ours that is not whole after the
/// wait belongs to no copy that runs, and a marker not written to its end to a copy that has not yet listed, and which
/// will go above our claim; such a marker is left, for its copy may still be writing it. The one step that two copies
/// could take at once, making a claim, the file system makes only where no file has that name.
/// </para>
/// </summary>
public sealed class ClaimFile : IDisposable
{
    // A claim has a number up to this; a name with a larger one is passed over, and none is ever made.
    private const long HighestNumber = int.MaxValue;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    // What "the file exists" is called on Linux and macOS, and on Windows.
    private static readonly int[] AlreadyMade = [17, unchecked((int)0x80070050)];

    // Without the quirks of old Windows names, under which "lock.owner.*" would find "lock.owner" too, and with hidden files.
    // A folder that may not be listed is refused, never taken for an empty one, in which every number would look free.
    private static readonly EnumerationOptions Simply = new() { MatchType = MatchType.Simple, AttributesToSkip = 0, IgnoreInaccessible = false };

    private static readonly Claimant Me = new(ProcessPlace.Here, Environment.ProcessId, Process.GetCurrentProcess().ProcessName);

    // The claims that this process holds, the only ones naming it that are alive.
    private static readonly HashSet<string> Held = [];

    private static readonly Lock Taking = new();

    private readonly Claimant _written;
    private readonly ILog _log;

    private ClaimFile(string path, Claimant written, ILog log) => (Path, _written, _log) = (path, written, log);

    public string Path { get; }

    /// <summary>
    /// Null when a copy that runs holds the folder, or is taking it too, or when one may whose process cannot be seen from
    /// here; the holder then says, for the player, which file names that copy.
    /// </summary>
    /// <param name="heldLock">
    /// The lock file that this copy holds locked, or null where nothing is locked. The claims and markers name it, and a
    /// copy that holds the same lock in the same boot of the computer takes them over: the system lets go of a lock when
    /// its process ends, in whatever namespace it ran, so the copy that wrote them has ended.
    /// </param>
    internal static ClaimFile? TryTake(string folder, HeldLock? heldLock, ILog log, out string? holder)
    {
        var me = Me with { Lock = heldLock };
        lock (Taking)
        {
            var marker = System.IO.Path.Combine(folder, GameNames.MarkerOf(me.Process, Random.Shared.Next()));
            Make(marker, me);
            (string Path, long Number) claim;
            try
            {
                claim = MakeClaim(folder, me);
            }
            finally
            {
                File.Delete(marker);
            }

            try
            {
                holder = OthersFinishTaking(folder, marker, me) ?? HolderBelow(folder, claim.Number, me);
                if (holder is not null) return GiveWay(claim.Path);
                Held.Add(claim.Path);
                return new(claim.Path, me, log);
            }
            catch
            {
                File.Delete(claim.Path);
                throw;
            }
        }
    }

    /// <summary>Removes the claim, unless someone has put another in its place. One that cannot be removed is left to the next start.</summary>
    public void Dispose()
    {
        lock (Taking)
        {
            if (!Held.Remove(Path)) return;
            try
            {
                if (Claimant.Read(Path) == _written) File.Delete(Path);
            }
            catch (Exception error) when (error.IsDiskFailure())
            {
                _log.Error($"Cannot remove {Path}, which the next start takes over from a copy that has ended: {error.Message}");
            }
        }
    }

    private static (string Path, long Number) MakeClaim(string folder, Claimant me)
    {
        // Something may have a name that the listing does not show, such as one in other letters where case does not count.
        var tried = 0L;
        while (true)
        {
            var number = Math.Max(tried, Numbered(folder).Select(name => name.Number).DefaultIfEmpty(0).Max()) + 1;
            if (number > HighestNumber)
            {
                throw new IOException($"no claim can go above {System.IO.Path.Combine(folder, GameNames.NumberedClaim(HighestNumber))}; if no copy of the game runs, remove that file");
            }

            var path = System.IO.Path.Combine(folder, GameNames.NumberedClaim(number));
            try
            {
                Make(path, me);
                return (path, number);
            }
            catch (IOException error) when (AlreadyMade.Contains(error.HResult))
            {
                tried = number;
            }
        }
    }

    /// <summary>Makes a file, only where nothing has its name, its owner's alone, and writes into it who made it; or else leaves nothing.</summary>
    private static void Make(string path, Claimant me)
    {
        using var file = new FileStream(path, RegularFile.OwnersAlone(FileMode.CreateNew, FileAccess.Write, FileShare.Read));
        try
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(me.ToString()));
            file.Flush(flushToDisk: true);
        }
        catch
        {
            File.Delete(path);
            throw;
        }
    }

    /// <summary>
    /// Waits until no other copy that runs is taking a number, and removes the markers of those that have ended. Null, or
    /// which copy still is after a while.
    /// </summary>
    private static string? OthersFinishTaking(string folder, string marker, Claimant me)
    {
        var waiting = Stopwatch.StartNew();
        while (true)
        {
            string? taking = null;
            foreach (var other in Directory.EnumerateFileSystemEntries(folder, GameNames.Marker + ".*", Simply).Where(other => other != marker && RegularFile.IsAt(other)))
            {
                var (sight, claimant) = Look(other, isMarker: true, me, isHeld: Held.Contains(other));
                if (sight == Sight.Dead) File.Delete(other);
                if (Stops(sight)) taking ??= Refusal(other, claimant!, sight);
            }
            if (taking is null || waiting.Elapsed > LongestWait) return taking;
            Thread.Sleep(10);
        }
    }

    /// <summary>Removes the dead claims below the number, unless one of a copy that may run is there: then which.</summary>
    private static string? HolderBelow(string folder, long number, Claimant me)
    {
        var lower = Numbered(folder).Where(other => other.Number < number && RegularFile.IsAt(other.Path))
            .Select(other => (other.Path, Look(other.Path, isMarker: false, me, isHeld: Held.Contains(other.Path)))).ToList();
        foreach (var (path, (sight, claimant)) in lower)
        {
            if (Stops(sight)) return Refusal(path, claimant!, sight);
        }
        foreach (var (path, _) in lower) File.Delete(path);
        return null;
    }

    private static ClaimFile? GiveWay(string claim)
    {
        File.Delete(claim);
        return null;
    }

    /// <summary>Whatever has a name of a claim with a number in bounds, claim or not.</summary>
    private static IEnumerable<(string Path, long Number)> Numbered(string folder) =>
        from path in Directory.EnumerateFileSystemEntries(folder, GameNames.Claim + ".*", Simply)
        let digits = System.IO.Path.GetFileName(path)[(GameNames.Claim.Length + 1)..]
        where long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number <= HighestNumber && number.ToString(CultureInfo.InvariantCulture) == digits
        select (path, long.Parse(digits, CultureInfo.InvariantCulture));
}
