using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>The history of a saved deal, oldest step first.</summary>
public sealed record SavedUndos
{
    [JsonPropertyName("savedUndos")] public IReadOnlyList<SavedUndo> AllSavedUndos { get; set; } = [];
}
