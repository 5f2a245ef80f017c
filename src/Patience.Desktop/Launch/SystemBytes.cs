using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Patience.Desktop.Launch;

/// <summary>
/// The arguments, the environment and the user database as the system hands them over, in bytes. The runtime reads them
/// as UTF-8 and puts U+FFFD in place of whatever is not, and a path so read names another file: a folder "spiele-\xE9",
/// as an old Latin-1 system names it, would become a new folder beside it, which the game would make and play in while
/// the player's progress lay unused. Such a name is refused, and a real U+FFFD in a name is not taken for one.
/// </summary>
internal static partial class SystemBytes
{
    // Far beyond what the system lets a program be given.
    private const int MostBytes = 8 << 20;

    /// <summary>Throws where an argument is not UTF-8.</summary>
    public static void CheckArguments(string[] args)
    {
        if (!OperatingSystem.IsLinux() || !args.Any(IsReplaced)) return;

        // The runtime's own arguments, such as the program's path, come first.
        var given = Entries("/proc/self/cmdline").TakeLast(args.Length).ToList();
        var bad = given.FindIndex(bytes => !IsUtf8(bytes));
        if (bad < 0) return;
        var option = bad > 0 && args[bad - 1].StartsWith("--", StringComparison.Ordinal) ? args[bad - 1] : "the argument";

        // Only these options name a file or a folder; any other value is text that the game cannot read.
        var refusal = option is "--data-dir" or "--settings" ? Refusal : "is not text in UTF-8, and the game cannot read it; give it in UTF-8";
        throw new LaunchException($"{option} {Shown(given[bad])} {refusal}");
    }

    /// <summary>Throws where the variable, which names the folder, is not UTF-8.</summary>
    public static void CheckVariable(string name, string folder)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(name) is not { } value || !IsReplaced(value) || !folder.StartsWith(value, StringComparison.Ordinal)) return;
        var prefix = Encoding.UTF8.GetBytes(name + "=");
        if (Entries("/proc/self/environ").FirstOrDefault(entry => entry.AsSpan().StartsWith(prefix)) is { } entry && !IsUtf8(entry))
        {
            throw new LaunchException($"{name} is {Shown(entry[prefix.Length..])}, which {Refusal}");
        }
    }

    /// <summary>Throws where the current folder, which a relative path is taken in, is not UTF-8.</summary>
    public static void CheckCurrentFolder()
    {
        if (!OperatingSystem.IsLinux() || !IsReplaced(Environment.CurrentDirectory)) return;
        var path = new byte[UserDatabase.MostPathBytes];
        var length = ReadLink("/proc/self/cwd", path, (nuint)path.Length);
        if (length > 0 && !IsUtf8(path[..(int)length])) throw new LaunchException($"the current folder, {Shown(path[..(int)length])}, {Refusal}");
    }

    /// <summary>
    /// Throws where the home in the user database, which the runtime takes for the effective user where HOME is unset or
    /// empty, names the folder and is not UTF-8.
    /// </summary>
    public static void CheckUserHome(string folder)
    {
        if (!OperatingSystem.IsLinux() || !IsReplaced(folder) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("HOME"))) return;
        if (UserDatabase.Entry(UserDatabase.EffectiveUser()) is (var name, var home, _) && !IsUtf8(home) && folder.StartsWith(Encoding.UTF8.GetString(home), StringComparison.Ordinal))
        {
            throw new LaunchException($"the home of {Shown(name)} in the user database is {Shown(home)}, which {Refusal}");
        }
    }

    private static string Refusal => "is not a name in UTF-8, and the game can reach no file or folder by it; rename that, or choose another";

    private static bool IsReplaced(string text) => text.Contains('\uFFFD', StringComparison.Ordinal);

    private static IEnumerable<byte[]> Entries(string path)
    {
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(path, MostBytes);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            // Where the system does not tell, nothing can be checked: the name is taken as the runtime read it.
            return [];
        }

        // Each entry ends with a zero; an empty one is an empty argument.
        List<byte[]> entries = [];
        for (var start = 0; start < bytes.Length;)
        {
            var end = Array.IndexOf(bytes, (byte)0, start);
            if (end < 0) end = bytes.Length;
            entries.Add(bytes[start..end]);
            start = end + 1;
        }
        return entries;
    }

    [LibraryImport("libc", EntryPoint = "readlink", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ReadLink(string path, byte[] target, nuint size);

    private static bool IsUtf8(byte[] bytes) => System.Text.Unicode.Utf8.IsValid(bytes);

    /// <summary>The bytes as text, with each that is not UTF-8 as \xNN.</summary>
    private static string Shown(byte[] bytes)
    {
        var shown = new StringBuilder();
        for (var rest = bytes.AsSpan(); !rest.IsEmpty;)
        {
            var status = Rune.DecodeFromUtf8(rest, out var rune, out var used);
            if (status == System.Buffers.OperationStatus.Done) shown.Append(rune.ToString());
            else shown.Append(CultureInfo.InvariantCulture, $"\\x{rest[0]:X2}");
            rest = rest[(status == System.Buffers.OperationStatus.Done ? used : 1)..];
        }
        return shown.ToString();
    }
}
