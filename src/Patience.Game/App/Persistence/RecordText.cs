using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.App;

/// <summary>Reads stored JSON so that a null, at any depth, counts as a key or an element that is not there.</summary>
internal static class RecordText
{
    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static T Parse<T>(string text, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            var root = JsonNode.Parse(text);
            RemoveNulls(root);
            return root.Deserialize(type) ?? throw new JsonException("The record is null.");
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            // Repeated keys and broken escapes come to light only as the tree is walked.
            throw new JsonException(error.Message, error);
        }
    }

    private static void RemoveNulls(JsonNode? node)
    {
        if (node is JsonArray elements)
        {
            elements.RemoveAll(element => element is null);
            foreach (var element in elements)
            {
                RemoveNulls(element);
            }
        }
        else if (node is JsonObject members)
        {
            foreach (var (key, value) in members.ToList())
            {
                RemoveNulls(value);
                if (value is null)
                {
                    members.Remove(key);
                }
            }
        }
    }
}
