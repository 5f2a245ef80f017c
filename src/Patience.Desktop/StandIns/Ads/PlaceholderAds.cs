namespace Patience.Desktop.StandIns;

/// <summary>Plays the part of the ad network. It always has an ad, which is silent, advertises nothing and earns nothing.</summary>
public sealed class PlaceholderAds : IAdSdk
{
    public Task<IReadOnlyDictionary<string, AdapterStatus?>> Start() =>
        Task.FromResult<IReadOnlyDictionary<string, AdapterStatus?>>(new Dictionary<string, AdapterStatus?>());

    public void SetSound(bool isMuted, float volume) { }

    public Task<AdLoadResult> Load(AdType type, string unitId) => Task.FromResult(new AdLoadResult(new PlaceholderAd(type)));
}
