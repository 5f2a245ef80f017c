/*
 * Finds assets from the program's own directory, so the current working directory does not matter,
 * and reads texts there.
 */
namespace Patience.Engine.Platform;

/// <summary>The assets folder beside the program.</summary>
public sealed class AssetFolder : ITextResources
{
    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "assets", file);

    public string? Read(string path)
    {
        try
        {
            return File.ReadAllText(PathOf(path + ".txt"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A missing file or folder also raises an IOException, so it gives null.
            return null;
        }
    }
}
