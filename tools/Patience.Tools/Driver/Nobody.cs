using System.Diagnostics;

namespace Patience.Tools.Driver;

/// <summary>
/// The user nobody, whom the modes of files bind as they do not the root that runs the tests: a program started as nobody
/// meets the files that another user left as a player would.
/// </summary>
public static class Nobody
{
    public const int Id = 65534;

    /// <summary>A user id that the system knows no name for, as that of a player from a directory service that it cannot reach.</summary>
    public const int Nameless = 54321;

    /// <summary>The command before a program's that runs it as nobody, or as another user without root's powers.</summary>
    public static string[] Wrapper(int user = Id) => ["setpriv", $"--reuid={user}", $"--regid={user}", "--clear-groups", "--"];

    /// <summary>Starts a program as nobody, or as another user without root's powers.</summary>
    public static ProcessStartInfo Command(string program, IEnumerable<string> arguments, int user = Id) =>
        new(Wrapper(user)[0], [.. Wrapper(user)[1..], program, .. arguments]);

    /// <summary>Gives a file or a folder to a user, with a mode in octal digits.</summary>
    public static void Give(string path, int owner, string mode)
    {
        using (var chown = Process.Start("chown", [$"{owner}:{owner}", path])) chown.WaitForExit();
        using (var chmod = Process.Start("chmod", [mode, path])) chmod.WaitForExit();
    }
}
