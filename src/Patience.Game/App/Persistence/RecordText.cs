using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.App;

/// <summary>
/// Reads stored JSON leniently. A null, or a number too large to be written again, counts at any depth as a key or an
/// element that is not there.
/// </summary>
internal static class RecordText
{
    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static T Parse<T>(string text, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            var root = JsonNode.Parse(text);
            RemoveUnusable(root);
            return root.Deserialize(type) ?? throw new JsonException("The record is null.");
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            // Repeated keys and broken escapes come to light only as the tree is walked.
            throw new JsonException(error.Message, error);
        }
    }

    private static void RemoveUnusable(JsonNode? node)
    {
        if (node is JsonArray elements)
        {
            elements.RemoveAll(IsUnusable);
            foreach (var element in elements)
            {
                RemoveUnusable(element);
            }
        }
        else if (node is JsonObject members)
        {
            foreach (var (key, value) in members.ToList())
            {
                RemoveUnusable(value);
                if (IsUnusable(value)) members.Remove(key);
            }
        }
    }

    private static bool IsUnusable(JsonNode? node) =>
        node is null || node is JsonValue value && value.TryGetValue(out float number) && !float.IsFinite(number);
}
