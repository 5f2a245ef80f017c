using System.Diagnostics;
using System.Globalization;

namespace Patience.Engine.Storage;

/// <summary>
/// Keeps a second copy of the program out of a data folder on a file system that refuses locks, by numbered claims. A copy
/// first writes a marker, "lock.taking.COMPUTER.PROCESS", that says it is taking a number; then makes "lock.owner.N", with
/// N one above the highest claim that it sees, only where no file has that name (it lists again if one has), and writes
/// into it its computer, its process and its program; only then does it remove the marker. It waits while a whole marker
/// of another copy that runs is there, and holds the folder if and only if every claim with a lower number is dead: its
/// process gone from this computer, its id now another program's or our own, or the claim never written to its end. A
/// claim from another computer, whose copy cannot be seen from here, stops the start. A copy that does not hold removes its
/// claim and gives way; the holder removes the dead claims below its own, and its own as it ends.
/// <para>
/// Two copies never both hold. Say that A holds with claim a and B with claim b, a below b. A listed before B made b,
/// or it would have gone above b; so A's marker was there, whole, from before b was made until claim a was whole. B
/// waited for markers after it made b, and went on only when it found none of a copy that runs: claim a was whole by
/// then, and B, looking below b afterwards, saw a copy that runs and gave way. Nobody else removed claim a before: a
/// holder removes only the claims below its own that it found dead after its wait, and by the same steps it found claim
/// a whole. This holds for copies that start together, for one that gives way while another looks, and for numbers
/// freed by a copy that gave way or by a dead claim removed, which a slow copy may take after a higher claim was made:
/// nothing counts on a number being new, nor on when a copy gives way. For the same reason a claim below ours that is
/// not whole after the wait belongs to no copy that runs, and a marker not written to its end to a copy that has not
/// yet listed. The one step that two copies could take at once, making a claim, the file system makes only where no
/// file has that name.
/// </para>
/// </summary>
public sealed class OwnerFile : IDisposable
{
    public const string Name = "lock.owner";

    private const string MarkerName = "lock.taking";

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    // What "the file exists" is called on Linux and macOS, and on Windows.
    private static readonly int[] AlreadyMade = [17, unchecked((int)0x80070050)];

    // Without the quirks of old Windows names, under which "lock.owner.*" would find "lock.owner" too.
    private static readonly EnumerationOptions Simply = new() { MatchType = MatchType.Simple };

    private static readonly Owner Me = new(Environment.MachineName, Environment.ProcessId, Process.GetCurrentProcess().ProcessName);

    // The claims that this process holds, the only ones naming it that are alive.
    private static readonly HashSet<string> Held = [];

    private static readonly Lock Taking = new();

    private OwnerFile(string path) => Path = path;

    public string Path { get; }

    /// <summary>Null when a copy that runs holds the folder, or is taking it too.</summary>
    /// <exception cref="IOException">A copy on another computer holds it, and whether that copy still runs cannot be seen from here.</exception>
    public static OwnerFile? TryTake(string folder)
    {
        lock (Taking)
        {
            var marker = System.IO.Path.Combine(folder, $"{MarkerName}.{Me.Computer}.{Me.Process}");
            using (var file = RegularFile.Create(marker)) Write(file);
            string claim;
            long number;
            try
            {
                (claim, number) = MakeClaim(folder);
            }
            finally
            {
                File.Delete(marker);
            }

            try
            {
                if (!OthersFinishTaking(folder, marker)) return GiveWay(claim);
                var lower = Claims(folder).Where(other => other.Number < number).ToList();
                if (lower.Any(other => Runs(other.Path))) return GiveWay(claim);
                foreach (var dead in lower) File.Delete(dead.Path);
                Held.Add(claim);
                return new(claim);
            }
            catch
            {
                File.Delete(claim);
                throw;
            }
        }
    }

    /// <summary>Removes the claim, unless someone has put another in its place.</summary>
    public void Dispose()
    {
        lock (Taking)
        {
            if (Held.Remove(Path) && Read(Path) == Me) File.Delete(Path);
        }
    }

    private static (string Path, long Number) MakeClaim(string folder)
    {
        while (true)
        {
            var number = checked(Claims(folder).Select(claim => claim.Number).DefaultIfEmpty(0).Max() + 1);
            var path = System.IO.Path.Combine(folder, $"{Name}.{number.ToString(CultureInfo.InvariantCulture)}");
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
                Write(file);
                return (path, number);
            }
            catch (IOException error) when (AlreadyMade.Contains(error.HResult))
            {
            }
        }
    }

    private static void Write(FileStream file)
    {
        file.Write(System.Text.Encoding.UTF8.GetBytes($"{Me.Computer}\n{Me.Process}\n{Me.Program}\n"));
        file.Flush(flushToDisk: true);
    }

    /// <summary>Waits until no other copy that runs is taking a number; false if one still is after a while.</summary>
    private static bool OthersFinishTaking(string folder, string marker)
    {
        var waiting = Stopwatch.StartNew();
        while (Directory.EnumerateFiles(folder, MarkerName + ".*", Simply).Any(other => other != marker && Runs(other)))
        {
            if (waiting.Elapsed > LongestWait) return false;
            Thread.Sleep(10);
        }
        return true;
    }

    private static OwnerFile? GiveWay(string claim)
    {
        File.Delete(claim);
        return null;
    }

    private static IEnumerable<(string Path, long Number)> Claims(string folder) =>
        from path in Directory.EnumerateFiles(folder, Name + ".*", Simply)
        let digits = System.IO.Path.GetFileName(path)[(Name.Length + 1)..]
        where long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number.ToString(CultureInfo.InvariantCulture) == digits
        select (path, long.Parse(digits, CultureInfo.InvariantCulture));

    /// <summary>The file was written by a copy that still runs.</summary>
    /// <exception cref="IOException">It was written on another computer.</exception>
    private static bool Runs(string path)
    {
        if (Read(path) is not { } owner) return false;
        if (owner.Computer != Me.Computer)
        {
            throw new IOException($"{path} says that the game is running on the computer {owner.Computer}; if it is not, remove that file");
        }
        if (owner.Process == Me.Process) return Held.Contains(path);

        try
        {
            // A process of another program may have been given the number since.
            using var running = Process.GetProcessById(owner.Process);
            return running.ProcessName == owner.Program;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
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
    }

    private sealed record Owner(string Computer, int Process, string Program)
    {
        public static Owner? Parse(string text) =>
            text.Split('\n') is [var computer, var id, var program, ""] && int.TryParse(id, CultureInfo.InvariantCulture, out var process)
                ? new(computer, process, program)
                : null;
    }
}
