namespace Patience.Game.Services;

/// <summary>The social network's app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>The answer says whether it succeeded.</summary>
    Task<bool> Initialize();

    void ActivateApp();

    void LogAppEvent(string name);
}
