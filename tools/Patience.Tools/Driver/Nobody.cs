using System.Diagnostics;

namespace Patience.Tools.Driver;

/// <summary>
/// The user nobody, whom the modes of files bind as they do not the root that runs the tests: a program started as nobody
/// meets the files that another user left as a player would.
/// </summary>
public static class Nobody
{
    public const int Id = 65534;

    /// <summary>The command before a program's that runs it as nobody.</summary>
    public static readonly string[] Wrapper = ["setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups", "--"];

    /// <summary>Starts a program as nobody.</summary>
    public static ProcessStartInfo Command(string program, IEnumerable<string> arguments) => new(Wrapper[0], [.. Wrapper[1..], program, .. arguments]);

    /// <summary>Gives a file or a folder to a user, with a mode in octal digits.</summary>
    public static void Give(string path, int owner, string mode)
    {
        using (var chown = Process.Start("chown", [$"{owner}:{owner}", path])) chown.WaitForExit();
        using (var chmod = Process.Start("chmod", [mode, path])) chmod.WaitForExit();
    }
}
