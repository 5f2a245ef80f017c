/*
 * Turns calls to three service interfaces into lines of JSON for the writer it is given. Most
 * methods only choose a sink, a name and parameters, and Note makes the line from them. The
 * methods are implemented explicitly, which keeps apart members that the interfaces share by name,
 * such as IsInitialized, so they are called through the interface.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Patience.Desktop.StandIns;

/// <summary>
/// Plays the part of the analytics, attribution and social services by noting each call as a line of JSON. It sends nothing
/// anywhere, and never has conversion data or a token to report.
/// </summary>
public sealed class EventJournal(Action<string> writeLine) : IAnalyticsSdk, IAttributionSdk, ISocialSdk
{
    private bool _hasAttributionStarted;
    private bool _hasSocialStarted;

    bool IAttributionSdk.IsInitialized => _hasAttributionStarted;
    bool ISocialSdk.IsInitialized => _hasSocialStarted;

    /// <summary>
    /// Already completed, with null for the result, and leaves no line in the journal.
    /// </summary>
    Task<string?> IAnalyticsSdk.Start() => Task.FromResult<string?>(null);

    void IAnalyticsSdk.LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
        Note("analytics", name, parameters);

    void IAnalyticsSdk.SetUserProperty(string key, string value) => Note("user_property", key, ("value", value));

    void IAnalyticsSdk.SetCrashKey(string key, string value) => Note("crash_key", key, ("value", value));

    void IAnalyticsSdk.LogBreadcrumb(string message) => Note("breadcrumb", message);

    void IAttributionSdk.Start(string customerId, IConversionListener listener)
    {
        _hasAttributionStarted = true;
        Note("attribution", "start", ("customer_id", customerId));
    }

    void IAttributionSdk.StartRevenueConnector() => Note("attribution", "start_revenue_connector");

    void IAttributionSdk.SendEvent(string name) => Note("attribution", name);

    /// <summary>
    /// An unknown currency is noted as empty text, because Note calls ToString on the value and
    /// would throw on null.
    /// </summary>
    void IAttributionSdk.LogAdRevenue(double amount, string? currencyCode) =>
        Note("attribution", "ad_revenue", ("revenue", amount), ("currency", currencyCode ?? ""));

    void IAttributionSdk.SetUninstallToken(string token) => Note("attribution", "uninstall_token", ("token", token));

    /// <summary>
    /// The assignment is also the result: it sets the flag and completes the task with true.
    /// </summary>
    Task<bool> ISocialSdk.Initialize() => Task.FromResult(_hasSocialStarted = true);

    void ISocialSdk.ActivateApp() => Note("social", "activate_app");

    void ISocialSdk.LogAppEvent(string name) => Note("social", name);

    /// <summary>
    /// Takes no parameters, single pairs or a whole list. A revenue of 0.5 in EUR gives
    /// {"sink":"attribution","name":"ad_revenue","parameters":{"revenue":0.5,"currency":"EUR"}},
    /// without a line break at the end.
    /// </summary>
    private void Note(string sink, string name, params IEnumerable<(string Name, object Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(line);
        json.WriteStartObject();
        json.WriteString("sink", sink);
        json.WriteString("name", name);
        json.WriteStartObject("parameters");
        foreach (var (key, value) in parameters)
        {
            // Only a long or a double becomes a JSON number. Any other type is written as text,
            // even an int: 3 comes out as "3".
            if (value is long whole) json.WriteNumber(key, whole);
            else if (value is double fraction) json.WriteNumber(key, fraction);
            else json.WriteString(key, value.ToString());
        }

        json.WriteEndObject();
        json.WriteEndObject();
        // The writer holds text back until it is flushed; without this the span below would lack
        // it.
        json.Flush();
        writeLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
