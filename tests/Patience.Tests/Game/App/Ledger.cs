using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Patience.Tests.Game.App;

/// <summary>A stored record with values that can change while they still compare equal, or behind their declared type.</summary>
internal sealed class Ledger : IStoredRecord<Ledger>
{
    public static string Key => "LEDGER";
    public static JsonTypeInfo<Ledger> Json => LedgerJson.Default.Ledger;

    public DateTime When { get; set; } = new(2026, 1, 2, 3, 4, 5, DateTimeKind.Unspecified);
    public decimal Amount { get; set; } = 1.0m;
    public LedgerEntry Entry { get; set; } = new NotedEntry();

    public void Repair() { }
}

[JsonDerivedType(typeof(NotedEntry), "noted")]
internal class LedgerEntry
{
    public int Count { get; set; }
}

internal sealed class NotedEntry : LedgerEntry
{
    public string Note { get; set; } = "";
}

[JsonSerializable(typeof(Ledger))]
internal sealed partial class LedgerJson : JsonSerializerContext;
