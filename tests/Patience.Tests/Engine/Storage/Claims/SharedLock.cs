using System.Diagnostics;

namespace Patience.Tests.Engine.Storage;

/// <summary>
/// A shared lock on a file, held by a process of the user given, as anyone who may open the file may take one, with
/// `flock --shared`, until it is disposed.
/// </summary>
internal sealed class SharedLock : IDisposable
{
    private readonly Process _holder;

    /// <summary>Takes the lock, and returns once it is held.</summary>
    public SharedLock(string path, int user)
    {
        _holder = Process.Start(Nobody.Command("flock", ["--shared", path, "sleep", "600"], user))!;
        while (IsFree(path) && !_holder.HasExited) Thread.Sleep(10);
        Assert.False(_holder.HasExited, $"uid {user} could not lock {path}");
    }

    public void Dispose()
    {
        _holder.Kill(entireProcessTree: true);
        _holder.WaitForExit();
        _holder.Dispose();
    }

    /// <summary>No one holds a lock on the file: a try for one of its own gets it.</summary>
    private static bool IsFree(string path)
    {
        using var tryLock = Process.Start("flock", ["--nonblock", "--exclusive", path, "true"]);
        tryLock.WaitForExit();
        return tryLock.ExitCode == 0;
    }
}
