namespace Patience.Tests.Game.App;

/// <summary>Preferences that note the key of each text handed to them, each of which a record was written out to give.</summary>
internal sealed class CountedWrites(IPreferences store) : ForwardedPreferences(store)
{
    public List<string> Keys { get; } = [];

    public int Texts => Keys.Count;

    public override void SetString(string key, string value)
    {
        Keys.Add(key);
        base.SetString(key, value);
    }
}
