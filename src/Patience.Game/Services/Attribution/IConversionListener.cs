namespace Patience.Game.Services;

/// <summary>What the attribution service may report, on the main thread, at an installation or when a link opened the game.</summary>
public interface IConversionListener
{
    void OnConversionData(IReadOnlyDictionary<string, string?> conversionData);

    void OnConversionFailure(string reason);

    void OnTokenReceived(string token);
}
