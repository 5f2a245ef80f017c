namespace Patience.Engine.Storage;

/// <summary>The folders that a whole path goes through.</summary>
public static class FolderPath
{
    /// <summary>The folders from the top down to the path, the path among them.</summary>
    public static List<string> FromTheTop(string path)
    {
        List<string> onTheWay = [];
        for (var folder = path; folder is not null; folder = Path.GetDirectoryName(folder)) onTheWay.Insert(0, folder);
        return onTheWay;
    }
}
