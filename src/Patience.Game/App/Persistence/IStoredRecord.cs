using System.Text.Json.Serialization.Metadata;

namespace Patience.Game.App;

/// <summary>A record that <see cref="SaveLoadManager"/> keeps as JSON under a preferences key.</summary>
public interface IStoredRecord<TSelf> where TSelf : class, IStoredRecord<TSelf>
{
    static abstract string Key { get; }

    static abstract JsonTypeInfo<TSelf> Json { get; }

    /// <summary>Resets every field of a freshly read record whose value the game cannot work with.</summary>
    void Repair();
}
