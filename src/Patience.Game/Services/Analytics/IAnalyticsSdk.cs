namespace Patience.Game.Services;

/// <summary>The analytics service and its crash reporter.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks its dependencies and turns collection on. The answer names what is amiss; null when nothing is.</summary>
    Task<string?> Start();

    /// <summary>A parameter's value is a text, a <see cref="long"/> or a <see cref="double"/>.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    void SetUserProperty(string key, string value);

    void SetCrashKey(string key, string value);

    void LogBreadcrumb(string message);
}
