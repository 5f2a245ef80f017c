using System.Diagnostics;

namespace Patience.Tools.Driver;

/// <summary>An empty folder that is deleted with all it holds when it is disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    /// <summary>What a planted file holds, and the file "elsewhere" that a planted link leads to.</summary>
    public const string Kept = "kept";

    /// <summary>A folder in the system's temporary folder, or in the one given.</summary>
    public TemporaryFolder(string? within = null) =>
        Path = within is null ? Directory.CreateTempSubdirectory("patience-").FullName : Directory.CreateDirectory(System.IO.Path.Combine(within, $"patience-{Guid.NewGuid():N}")).FullName;

    public string Path { get; }

    /// <summary>The full path of a name in this folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Puts in place of a name what a hostile hand might: a "file", a "folder", a named "pipe", which holds up whoever
    /// opens it until someone opens its other end, a "link" to the file "elsewhere", a "folder link" to the folder "away",
    /// a "dangling link" to "nowhere", or a "link loop" that leads to itself.
    /// </summary>
    public void Plant(string name, string kind)
    {
        var path = this[name];
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(this["elsewhere"], Kept);
        switch (kind)
        {
            case "file":
                File.WriteAllText(path, Kept);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                using (var maker = Process.Start("mkfifo", [path])) maker.WaitForExit();
                break;
            case "link":
                File.CreateSymbolicLink(path, this["elsewhere"]);
                break;
            case "folder link":
                Directory.CreateSymbolicLink(path, Directory.CreateDirectory(this["away"]).FullName);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, this["nowhere"]);
                break;
            case "link loop":
                File.CreateSymbolicLink(path, path);
                break;
            default:
                throw new ArgumentException($"Nothing plants a {kind}.", nameof(kind));
        }
    }

    /// <summary>Nothing was written through a planted link: "elsewhere" holds what it held, and "nowhere" is still nothing.</summary>
    public bool IsElsewhereUntouched => File.ReadAllText(this["elsewhere"]) == Kept && !System.IO.Path.Exists(this["nowhere"]);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
