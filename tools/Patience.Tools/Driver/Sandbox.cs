using System.Diagnostics;

namespace Patience.Tools.Driver;

/// <summary>
/// A sandbox as those of packaged desktop programs and rootless containers are: a process namespace of its own for each
/// run, and a user namespace in which its user is root, and a file of a user that it does not know is nobody's.
/// </summary>
public static class Sandbox
{
    /// <summary>The command before a program's that runs it in a sandbox of its own.</summary>
    public static readonly string[] Wrapper = ["unshare", "--user", "--map-root-user", "--pid", "--fork", "--mount-proc"];

    private static readonly Lazy<bool> CanBeMade = new(() =>
    {
        using var trial = Process.Start(Wrapper[0], [.. Wrapper[1..], "true"]);
        trial.WaitForExit();
        return trial.ExitCode == 0;
    });

    /// <summary>This system makes user and process namespaces.</summary>
    public static bool IsAvailable => CanBeMade.Value;
}
