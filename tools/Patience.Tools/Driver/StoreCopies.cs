namespace Patience.Tools.Driver;

/// <summary>Carries a store from one game to another, in memory or through the real program's file.</summary>
public static class StoreCopies
{
    /// <summary>Copies the values of some keys into a new store in memory.</summary>
    public static MemoryPreferences Copy(this IPreferences store, IEnumerable<string> keys) => Fill(new MemoryPreferences(), store, keys);

    public static void WriteFile(this MemoryPreferences store, string path) =>
        Fill(new FilePreferences(path, new HeadlessDevices()), store, store.Keys);

    private static T Fill<T>(T target, IPreferences source, IEnumerable<string> keys) where T : IPreferences
    {
        foreach (var key in keys)
        {
            if (source.GetInt(key) is { } number) target.SetInt(key, number);
            else if (source.GetString(key) is { } text) target.SetString(key, text);
        }
        return target.Flush() ? target : throw new DriverException("The store could not be written.");
    }
}
