using System.Text.Json.Nodes;

namespace Patience.Tools.Soak;

/// <summary>Tells whether a record has come through a start of the game unharmed.</summary>
internal static class RecordComparison
{
    /// <summary>The fields that any run, or any new deal, writes afresh.</summary>
    private static readonly HashSet<string> Fleeting = ["timestamp", "userId", "_lastExitReason", "_lastFocusLostEpoch", "_totalEasyGames"];

    public static void AssertIntact(string key, IPreferences before, IPreferences after)
    {
        var (was, now) = (before.GetString(key)!, after.GetString(key) ?? throw new DriverException($"{key} is gone."));
        if (was == now) return;

        // These two count sessions, days and deals, so a start adds to them.
        var mayGrow = key == GameManagerData.Key || key == GameManagerSnapshotData.Key;
        var changes = Changes(JsonNode.Parse(was), JsonNode.Parse(now))
            .Where(change => !(mayGrow && NumberIn(change.Now) > NumberIn(change.Was)))
            .Select(change => $"{change.Was?.GetPath()} went from {change.Was?.ToJsonString()} to {change.Now?.ToJsonString()}").ToList();
        if (changes.Count > 0) throw new DriverException($"{key} was not damaged, but {string.Join("; ", changes)}.");
    }

    private static double? NumberIn(JsonNode? node) => node is JsonValue value && value.TryGetValue(out double number) ? number : null;

    private static IEnumerable<(JsonNode? Was, JsonNode? Now)> Changes(JsonNode? was, JsonNode? now) => (was, now) switch
    {
        (JsonObject a, JsonObject b) =>
            a.Where(member => !Fleeting.Contains(member.Key)).SelectMany(member => Changes(member.Value, b[member.Key])),
        (JsonArray a, JsonArray b) when a.Count == b.Count => a.Zip(b, Changes).SelectMany(changes => changes),
        _ => JsonNode.DeepEquals(was, now) ? [] : [(was, now)],
    };
}
