namespace Patience.Game.Services;

/// <summary>The service from which the maker can change settings without a new build.</summary>
public interface IRemoteConfigSdk
{
    /// <summary>The values that the service has now, as texts, by key. A fetch that fails is a faulted or cancelled task.</summary>
    Task<IReadOnlyDictionary<string, string>> Fetch();
}
