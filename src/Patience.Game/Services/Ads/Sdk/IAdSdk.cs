namespace Patience.Game.Services;

/// <summary>The ad network.</summary>
public interface IAdSdk
{
    /// <summary>The answer tells how each mediation adapter has fared, by its class name.</summary>
    Task<IReadOnlyDictionary<string, AdapterStatus?>> Start();

    void SetSound(bool isMuted, float volume);

    Task<AdLoadResult> Load(AdType type, string unitId);
}
