namespace Patience.Game.Services;

/// <summary>The service that finds out through which campaign a player came.</summary>
public interface IAttributionSdk
{
    bool IsInitialized { get; }

    void Start(string customerId, IConversionListener listener);

    void StartRevenueConnector();

    void SendEvent(string name);

    void LogAdRevenue(double amount, string? currencyCode);

    /// <summary>The push token by which the service notices that the game was removed.</summary>
    void SetUninstallToken(string token);
}
