using System.Diagnostics;

namespace Patience.Engine.Storage;

/// <summary>
/// Keeps a second copy of the program out of a data folder on a file system that refuses locks: the file "lock.owner",
/// made only where no file has that name, names the computer, the process and the program that hold the folder. The
/// holder removes it as it ends; one that a copy on this computer left as it died is taken over.
/// </summary>
public sealed class OwnerFile : IDisposable
{
    public const string Name = "lock.owner";

    private const int WritingSeconds = 10;

    // What "the file exists" is called on Linux and macOS, and on Windows.
    private static readonly int[] AlreadyMade = [17, unchecked((int)0x80070050)];

    private static readonly string Mine = Describe(Environment.MachineName, Environment.ProcessId, Process.GetCurrentProcess().ProcessName);

    private OwnerFile(string path) => Path = path;

    public string Path { get; }

    /// <summary>Null when a copy that runs holds the folder.</summary>
    /// <exception cref="IOException">A copy on another computer holds it, and whether that copy still runs cannot be seen from here.</exception>
    public static OwnerFile? TryTake(string folder)
    {
        var path = System.IO.Path.Combine(folder, Name);

        // Each round ends the matter, unless another copy took over a file left behind at the same time.
        for (var round = 0; round < 3; round++)
        {
            try
            {
                using var made = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                made.Write(System.Text.Encoding.UTF8.GetBytes(Mine));
                return new(path);
            }
            catch (IOException error) when (AlreadyMade.Contains(error.HResult))
            {
            }

            if (TryRead(path) is not { } owner) continue;
            if (IsRunning(owner, path) || !TrySetAside(path, owner)) return null;
        }
        return null;
    }

    /// <summary>Removes the file, unless another copy has taken it over since.</summary>
    public void Dispose()
    {
        if (TryRead(Path) == Mine) File.Delete(Path);
    }

    private static string Describe(string computer, int process, string program) => $"{computer}\n{process}\n{program}\n";

    private static bool IsRunning(string owner, string path)
    {
        if (owner.Split('\n') is not [var computer, var id, var program, ""] || !int.TryParse(id, out var process))
        {
            // The copy that made it may not have written it yet; one that died in between left it for good.
            return DateTime.UtcNow - File.GetLastWriteTimeUtc(path) < TimeSpan.FromSeconds(WritingSeconds);
        }
        if (computer != Environment.MachineName)
        {
            throw new IOException($"{path} says that the game is running on the computer {computer}; if it is not, remove that file");
        }

        try
        {
            // A process of another program may have been given the number since.
            using var running = Process.GetProcessById(process);
            return running.ProcessName == program;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Moves a file left behind out of the way, to a name of this copy's own. Of two copies that take it over at once, only
    /// the first moves it; the other moves the file that the first has made since, sees that it is not the one left behind,
    /// puts it back and gives way.
    /// </summary>
    private static bool TrySetAside(string path, string owner)
    {
        var aside = $"{path}.{Environment.MachineName}.{Environment.ProcessId}";
        try
        {
            File.Move(path, aside, overwrite: true);
        }
        catch (FileNotFoundException)
        {
            return true;
        }

        if (TryRead(aside) == owner)
        {
            File.Delete(aside);
            return true;
        }

        try
        {
            File.Move(aside, path, overwrite: false);
        }
        catch (IOException)
        {
            File.Delete(aside);
        }
        return false;
    }

    private static string? TryRead(string path)
    {
        try
        {
            return RegularFile.ReadAllText(path, mostBytes: 1024);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
