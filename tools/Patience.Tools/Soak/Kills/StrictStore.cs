using System.Text.Json;

namespace Patience.Tools.Soak;

/// <summary>The real program's store, read strictly: the file itself must be whole at every moment, without the help of its last good copy.</summary>
internal static class StrictStore
{
    public const string FileName = GameNames.Preferences;

    /// <summary>Every value of the file, which must hold every record.</summary>
    public static MemoryPreferences Read(RealProgram program)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(program.Data[FileName]));
        var store = new MemoryPreferences();
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Number) store.SetInt(entry.Name, entry.Value.GetInt32());
            else store.SetString(entry.Name, entry.Value.GetString()!);
        }
        var lost = RecordReaders.ByKey.Keys.Where(key => store.GetString(key) is null).ToList();
        return lost.Count == 0 ? store : throw new DriverException($"The file has lost {string.Join(", ", lost)}.");
    }
}
