using System.Diagnostics;

namespace Patience.Engine.Storage;

/// <summary>
/// Judges one claim or marker for <see cref="ClaimFile"/>: who wrote it and whether that copy runs, or else why that
/// cannot be seen from here; and words, for the player, what a file that stops the start says of its copy.
/// </summary>
internal static class ClaimSight
{
    /// <summary>
    /// Who wrote the file, and whether that copy runs. A marker of an older build on this computer is judged by its process,
    /// as that build judged it: one left by each copy that ended while it took a number, there may be thousands, and each
    /// would stop a start in turn. A claim of an older build stops a start once, and the player is told which file it is.
    /// </summary>
    /// <param name="me">This copy, with the lock that it holds, if any.</param>
    /// <param name="isHeld">This process holds the claim: of those that name it, only such a one is alive.</param>
    public static (Sight Sight, Claimant? Claimant) Look(string path, bool isMarker, Claimant me, bool isHeld)
    {
        if (Claimant.Read(path) is not { } claimant) return (Sight.Unwritten, null);
        if (me.Place.HasRestartedSince(claimant.Place, isKnownByItsLock: me.Lock is { IsLocal: true } && me.HoldsSameLockAs(claimant))) return (Sight.Dead, claimant);
        if (!me.Place.SharesProcessesWith(claimant.Place))
        {
            // Where its process cannot be seen, the lock tells: the system lets go of it when its process ends.
            if (me.HoldsSameLockAs(claimant) && me.Place.IsSameBoot(claimant.Place)) return (Sight.Dead, claimant);
            if (!(isMarker && claimant.Place.IsOlderBuildsHere)) return (WhyUnseen(claimant.Place, me.Place), claimant);
        }
        if (claimant.Process == me.Process) return (isHeld ? Sight.Runs : Sight.Dead, claimant);

        try
        {
            // A process of another program may have been given the number since.
            using var running = Process.GetProcessById(claimant.Process);
            return (running.ProcessName == claimant.Program && !HasEnded(claimant.Process) ? Sight.Runs : Sight.Dead, claimant);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return (Sight.Dead, claimant);
        }
    }

    public static bool Stops(Sight sight) => sight is not (Sight.Unwritten or Sight.Dead);

    /// <summary>
    /// What the player is told of the copy that keeps the folder: where the file places it, so far as that is known, and
    /// what to do if no copy runs there.
    /// </summary>
    public static string Refusal(string path, Claimant claimant, Sight sight)
    {
        var name = Path.GetFileName(path);
        var (computer, process) = (claimant.Place.Computer, claimant.Process);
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

    /// <summary>What is known of the copy that wrote a claim or a marker: whether it runs, or else why that cannot be seen.</summary>
    public enum Sight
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
}
