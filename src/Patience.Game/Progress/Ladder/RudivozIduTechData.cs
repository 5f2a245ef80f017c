using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.Progress;

/// <summary>Remembers whether the ladder has yet to explain itself.</summary>
public sealed class RudivozIduTechData : IStoredRecord<RudivozIduTechData>
{
    public static string Key => "MASTERS_WAY_TECH_DATA";
    public static JsonTypeInfo<RudivozIduTechData> Json => ProgressJson.Default.RudivozIduTechData;

    [JsonPropertyName("showHelpWhenScreenOpens")] public bool ShowHelpWhenScreenOpens { get; set; } = true;

    /// <summary>A flag has no value that needs mending.</summary>
    public void Repair() { }
}
