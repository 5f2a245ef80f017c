using System.Text.Json.Nodes;

namespace Patience.Tests.Game.Services;

/// <summary>Starts a game whose outside services are up, and reads what they were told.</summary>
internal static class ServiceProbes
{
    /// <summary>Every service has started by then, and the first interstitial is loaded.</summary>
    public const double SecondsUntilAllStarted = 14;

    public static TestApp StartWithServices(TestSetup? setup = null, string remoteValues = "")
    {
        var app = TestApp.Start(setup);
        app.SetRemoteValues(remoteValues);
        app.Advance(SecondsUntilAllStarted);
        return app;
    }

    /// <param name="values">Such as "region_code=RU; interstitial_grace=30,60".</param>
    public static void SetRemoteValues(this TestApp app, string values)
    {
        foreach (var pair in values.Split("; ", StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')))
        {
            app.Services.RemoteValues[pair[0]] = pair[1];
        }
    }

    /// <summary>The journal's entries as "sink name key=value key=value", with the values in JSON.</summary>
    public static List<string> Entries(this TestApp app) => app.Services.Journal.ConvertAll(Describe);

    /// <summary>One line of the journal as "sink name key=value key=value".</summary>
    public static string Describe(string line)
    {
        var entry = JsonNode.Parse(line)!;
        var parameters = entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value!.ToJsonString().Replace('"', '\'')}");
        return $"{entry["sink"]} {entry["name"]}{string.Concat(parameters)}";
    }

    public static GameManagerSnapshotData Usage(this TestApp app) => app.GameManager.GameManagerSnapshotData;
}
