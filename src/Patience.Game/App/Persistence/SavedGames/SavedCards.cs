using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>Every card of a saved table, container by container, each bottom first.</summary>
public sealed record SavedCards
{
    [JsonPropertyName("savedCards")] public IReadOnlyList<SavedCard> AllSavedCards { get; set; } = [];
}
