namespace Patience.Tests.Game.App;

/// <summary>Preferences that count the texts handed to them, each of which a record was written out to give.</summary>
internal sealed class CountedWrites(IPreferences store) : ForwardedPreferences(store)
{
    public int Texts { get; private set; }

    public override void SetString(string key, string value)
    {
        Texts++;
        base.SetString(key, value);
    }
}
