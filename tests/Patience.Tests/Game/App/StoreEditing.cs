using System.Text.Json.Nodes;

namespace Patience.Tests.Game.App;

/// <summary>Reaches into stored records the way a damaged disk or an older version would.</summary>
internal static class StoreEditing
{
    public static JsonObject Record(this MemoryPreferences store, string key) => JsonNode.Parse(store.GetString(key)!)!.AsObject();

    public static void Edit(this MemoryPreferences store, string key, Action<JsonObject> change)
    {
        var record = store.Record(key);
        change(record);
        store.SetString(key, record.ToJsonString());
    }

    /// <summary>Closes the game and gives its store.</summary>
    public static MemoryPreferences Quit(this TestApp app)
    {
        app.Stage.Quit();
        return app.Store;
    }
}
