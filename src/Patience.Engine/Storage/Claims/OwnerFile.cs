using System.Diagnostics;
using System.Globalization;
using Patience.Engine.Platform;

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
public sealed class OwnerFile : IDisposable
{
    public const string Name = "lock.owner";

    private const string MarkerName = "lock.taking";

    // A claim has a number up to this; a name with a larger one is passed over, and none is ever made.
    private const long HighestNumber = int.MaxValue;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    // What "the file exists" is called on Linux and macOS, and on Windows.
    private static readonly int[] AlreadyMade = [17, unchecked((int)0x80070050)];

    // Without the quirks of old Windows names, under which "lock.owner.*" would find "lock.owner" too, and with hidden files.
    // A folder that may not be listed is refused, never taken for an empty one, in which every number would look free.
    private static readonly EnumerationOptions Simply = new() { MatchType = MatchType.Simple, AttributesToSkip = 0, IgnoreInaccessible = false };

    private static readonly Owner Me = new(ProcessPlace.Here, Environment.ProcessId, Process.GetCurrentProcess().ProcessName);

    // The claims that this process holds, the only ones naming it that are alive.
    private static readonly HashSet<string> Held = [];

    private static readonly Lock Taking = new();

    private readonly Owner _written;
    private readonly ILog _log;

    private OwnerFile(string path, Owner written, ILog log) => (Path, _written, _log) = (path, written, log);

    public string Path { get; }

    /// <summary>
    /// Null when a copy that runs holds the folder, or is taking it too, or when one may whose process cannot be seen from
    /// here; the holder then says, for the player, which file names that copy.
    /// </summary>
    /// <param name="heldLock">
    /// The identity of the lock file that this copy holds locked (<see cref="RegularFile.IdentityOf"/>), or null where
    /// nothing is locked. The claims and markers say so, and a copy that holds the same lock in the same boot of the
    /// computer takes them over: the system lets go of a lock when its process ends, in whatever namespace it ran, so the
    /// copy that wrote them has ended.
    /// </param>
    /// <param name="isLockLocal">
    /// The lock file lies on a file system that one computer holds (<see cref="LocalFileSystem.Holds"/>), where its identity
    /// names it across restarts too, and a claim made under it in an earlier boot of this installed system is this
    /// computer's, whatever the computer was called then.
    /// </param>
    public static OwnerFile? TryTake(string folder, string? heldLock, bool isLockLocal, ILog log, out string? holder)
    {
        var me = Me with { Lock = heldLock };
        lock (Taking)
        {
            var marker = System.IO.Path.Combine(folder, $"{MarkerName}.{me.Process}.{Random.Shared.Next():x8}");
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
                holder = OthersFinishTaking(folder, marker, me, isLockLocal) ?? HolderBelow(folder, claim.Number, me, isLockLocal);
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
                if (Read(Path) == _written) File.Delete(Path);
            }
            catch (Exception error) when (error.IsDiskFailure())
            {
                _log.Error($"Cannot remove {Path}, which the next start takes over from a copy that has ended: {error.Message}");
            }
        }
    }

    private static (string Path, long Number) MakeClaim(string folder, Owner me)
    {
        // Something may have a name that the listing does not show, such as one in other letters where case does not count.
        var tried = 0L;
        while (true)
        {
            var number = Math.Max(tried, Numbered(folder).Select(name => name.Number).DefaultIfEmpty(0).Max()) + 1;
            if (number > HighestNumber)
            {
                throw new IOException($"no claim can go above {System.IO.Path.Combine(folder, $"{Name}.{HighestNumber}")}; if no copy of the game runs, remove that file");
            }

            var path = System.IO.Path.Combine(folder, $"{Name}.{number.ToString(CultureInfo.InvariantCulture)}");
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

    /// <summary>Makes a file, only where nothing has its name, and writes into it who made it; or else leaves nothing.</summary>
    private static void Make(string path, Owner me)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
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
    private static string? OthersFinishTaking(string folder, string marker, Owner me, bool isLockLocal)
    {
        var waiting = Stopwatch.StartNew();
        while (true)
        {
            string? taking = null;
            foreach (var other in Directory.EnumerateFileSystemEntries(folder, MarkerName + ".*", Simply).Where(other => other != marker && RegularFile.IsAt(other)))
            {
                var (sight, owner) = Look(other, isMarker: true, me, isLockLocal);
                if (sight == Sight.Dead) File.Delete(other);
                if (Stops(sight)) taking ??= Refusal(other, owner!, sight);
            }
            if (taking is null || waiting.Elapsed > LongestWait) return taking;
            Thread.Sleep(10);
        }
    }

    /// <summary>Removes the dead claims below the number, unless one of a copy that may run is there: then which.</summary>
    private static string? HolderBelow(string folder, long number, Owner me, bool isLockLocal)
    {
        var lower = Numbered(folder).Where(other => other.Number < number && RegularFile.IsAt(other.Path))
            .Select(other => (other.Path, Look(other.Path, isMarker: false, me, isLockLocal))).ToList();
        foreach (var (path, (sight, owner)) in lower)
        {
            if (Stops(sight)) return Refusal(path, owner!, sight);
        }
        foreach (var (path, _) in lower) File.Delete(path);
        return null;
    }

    /// <summary>
    /// What the player is told of the copy that keeps the folder: where the file places it, so far as that is known, and
    /// what to do if no copy runs there.
    /// </summary>
    private static string Refusal(string path, Owner owner, Sight sight)
    {
        var name = System.IO.Path.GetFileName(path);
        var (computer, process) = (owner.Place.Computer, owner.Process);
        return sight switch
        {
            Sight.Runs => $"{name} names process {process} on this computer; if that is not a copy of the game on this folder, remove that file",
            Sight.InAnotherNamespace => $"{name} names process {process} on this computer, in another process namespace than this copy's, which cannot be seen from here; if no copy of the game runs on this computer, remove that file",
            Sight.InAnotherBoot => $"{name} names process {process} on a computer named {computer} with this computer's installed system, from another boot: this computer before a restart and a new name, or another computer with a copy of its system; if no copy of the game runs on a computer named {computer}, remove that file",
            Sight.OfAnOlderBuild => $"{name} was written by an older version of the game for process {process} on a computer named {computer}, as this one is; if no copy of the game runs on this computer or another of that name, remove that file",
            Sight.OfAnotherSystemUnderThisName => $"{name} names process {process} on a computer named {computer}, as this one is, but with another installed system, which cannot be seen from here; if no copy of the game runs there, remove that file",
            _ => $"{name} names process {process} on the computer {computer}, which cannot be seen from here; if no copy of the game runs there, remove that file",
        };
    }

    private static OwnerFile? GiveWay(string claim)
    {
        File.Delete(claim);
        return null;
    }

    /// <summary>Whatever has a name of a claim with a number in bounds, claim or not.</summary>
    private static IEnumerable<(string Path, long Number)> Numbered(string folder) =>
        from path in Directory.EnumerateFileSystemEntries(folder, Name + ".*", Simply)
        let digits = System.IO.Path.GetFileName(path)[(Name.Length + 1)..]
        where long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number <= HighestNumber && number.ToString(CultureInfo.InvariantCulture) == digits
        select (path, long.Parse(digits, CultureInfo.InvariantCulture));

    /// <summary>
    /// Who wrote the file, and whether that copy runs. A marker of an older build on this computer is judged by its process,
    /// as that build judged it: one left by each copy that ended while it took a number, there may be thousands, and each
    /// would stop a start in turn. A claim of an older build stops a start once, and the player is told which file it is.
    /// </summary>
    private static (Sight Sight, Owner? Owner) Look(string path, bool isMarker, Owner me, bool isLockLocal)
    {
        if (Read(path) is not { } owner) return (Sight.Unwritten, null);
        if (me.Place.HasRestartedSince(owner.Place, isKnownByItsLock: isLockLocal && me.HoldsSameLockAs(owner))) return (Sight.Dead, owner);
        if (!me.Place.SharesProcessesWith(owner.Place))
        {
            // Where its process cannot be seen, the lock tells: the system lets go of it when its process ends.
            if (me.HoldsSameLockAs(owner) && me.Place.IsSameBoot(owner.Place)) return (Sight.Dead, owner);
            if (!(isMarker && owner.Place.IsOlderBuildsHere)) return (WhyUnseen(owner.Place, me.Place), owner);
        }
        if (owner.Process == me.Process) return (Held.Contains(path) ? Sight.Runs : Sight.Dead, owner);

        try
        {
            // A process of another program may have been given the number since.
            using var running = Process.GetProcessById(owner.Process);
            return (running.ProcessName == owner.Program && !HasEnded(owner.Process) ? Sight.Runs : Sight.Dead, owner);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return (Sight.Dead, owner);
        }
    }

    /// <summary>Where a copy whose process cannot be seen from here runs, so far as its place tells.</summary>
    private static Sight WhyUnseen(ProcessPlace place, ProcessPlace here)
    {
        if (place is { Machine: null, Boot: null, Processes: null } && (place.IsOlderBuildsHere || place.Computer == here.Computer)) return Sight.OfAnOlderBuild;
        if (here.IsSameBoot(place)) return Sight.InAnotherNamespace;

        // Not taken for this computer before it restarted: so under another name, where the lock does not tell.
        if (here.IsSameComputer(place) && place.Boot is not null && here.Boot is not null) return Sight.InAnotherBoot;
        return place.Computer == here.Computer && place.Machine is not null && here.Machine is not null && place.Machine != here.Machine
            ? Sight.OfAnotherSystemUnderThisName
            : Sight.OnAnotherComputer;
    }

    private static bool Stops(Sight sight) => sight is not (Sight.Unwritten or Sight.Dead);

    /// <summary>
    /// The process has ended, though its parent has not yet taken note, as a slow launcher may leave it: on Linux it
    /// still answers to its id and name then, and its state in the system's account of it says so.
    /// </summary>
    private static bool HasEnded(int process)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            // "PID (NAME) STATE ...", where the name may hold anything, even a parenthesis.
            var status = File.ReadAllText($"/proc/{process}/stat");
            return status[(status.LastIndexOf(')') + 1)..].TrimStart() is ['Z' or 'X', ..];
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            return false;
        }
    }

    /// <summary>Who wrote the file; null when it is gone or not written to its end.</summary>
    private static Owner? Read(string path)
    {
        try
        {
            return Owner.Parse(RegularFile.ReadAllText(path, mostBytes: 1024));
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

    /// <summary>What is known of the copy that wrote a claim or a marker: whether it runs, or else why that cannot be seen.</summary>
    private enum Sight
    {
        Unwritten,
        Dead,
        Runs,

        /// <summary>On this computer in this boot, but where one copy or the other has a process namespace of its own.</summary>
        InAnotherNamespace,

        /// <summary>With this computer's installed system, in another boot and under another name.</summary>
        InAnotherBoot,

        /// <summary>Named by the computer's name alone, which is this computer's.</summary>
        OfAnOlderBuild,

        /// <summary>On a computer of this name with another installed system: another computer, or this one before it was installed anew.</summary>
        OfAnotherSystemUnderThisName,

        OnAnotherComputer,
    }

    /// <summary>
    /// The copy that wrote a claim or a marker, and the lock file that it held locked then, if any, which its first line
    /// names beside the place, where an older build passes over it.
    /// </summary>
    private sealed record Owner(ProcessPlace Place, int Process, string Program, string? Lock = null)
    {
        private const string LockKey = "lock";

        /// <summary>This copy holds the lock file that the other held locked, by its device and number.</summary>
        public bool HoldsSameLockAs(Owner other) => Lock is not null && other.Lock == Lock;

        public override string ToString() => $"{Place}{(Lock is null ? "" : $" {LockKey}={Lock}")}\n{Process}\n{Program}\n";

        public static Owner? Parse(string text) =>
            text.Split('\n') is [var place, var id, var program, ""] && int.TryParse(id, CultureInfo.InvariantCulture, out var process)
                ? new(ProcessPlace.Parse(place), process, program, ProcessPlace.Parts(place).GetValueOrDefault(LockKey))
                : null;
    }
}
