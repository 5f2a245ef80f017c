/*
 * Checks the usage snapshot that the game posts to its server. Start joins a game to a loopback
 * server through a real web client, so requests travel in real time while the game's clock is
 * stepped, and AwaitBreadcrumb bridges the two by waiting for the journal to tell the outcome. The
 * tests cover a whole record sent at a snapshot point, an incomplete one sent on demand, and a
 * game with no server.
 */
using System.Text.Json.Nodes;
using Patience.Tests.Game.Progress;
using static Patience.Game.Foundations.SolitaireType;
using static Patience.Tests.Game.Services.ServiceProbes;

namespace Patience.Tests.Game.Services;

public class SnapshotTests
{
    /// <summary>
    /// Each family stands for its prefix numbered from 1, so ("m", 2) gives m1 and m2. The order
    /// matters, as the keys are compared as a sequence.
    /// </summary>
    private static readonly (string Prefix, int Count)[] KeyFamilies =
    [
        ("m", 2), ("t", 15), ("a", 8), ("re", 6), ("ad", 24), ("u", 33), ("g1_", 35), ("g2_", 35), ("g3_", 35), ("g4_", 35), ("g5_", 35),
        ("o", 35), ("on", 6), ("v", 10), ("s", 16), ("al", 8), ("e", 6), ("x", 6),
    ];

    [Fact]
    public void TheDealAtASnapshotPointPostsTheWholeSignedRecord()
    {
        using var server = new LoopbackServer(200, "upgrade");
        using var app = Start(server.Address, "snapshot_points=2,50");
        // Sent as Base64 of its UTF-8 bytes: C3 BB C3 BF 3E becomes w7vDvz4=, which is expected
        // under ad23.
        app.Usage().RewardFailReason = "ûÿ>";
        app.GameManager.GameManagerData.OrigAppVersion = "1.0 (β)";
        // The two Spider types tie at 3601 seconds and must fill g1_ and g2_ in this order.
        foreach (var (type, seconds) in new[] { (SPIDER_SUIT1, 3601), (SPIDER_SUIT2, 3601), (VEGAS_3_CARDS, 60) })
        {
            app.Statistics.GetGameStatistics(type).IntTotalTime = seconds;
        }

        app.Win();
        AwaitBreadcrumb(app, "Snap start");

        var (player, version) = (app.GameManager.GameManagerData.PlayerId, BuildVersion.InternalNumber);
        Assert.Equal(
            $"POST /brivelapps/v13/sn4.php?n=2&c=1&a=1&v=4&p={player}&i={version}&h={BrivelCommon.Md5Sum($"{player}2{version}")} HTTP/1.1",
            Assert.Single(server.Requests));
        var body = Assert.Single(server.Bodies);
        // The body is percent-encoded with lower-case hex. These are the escapes of {"pid": and,
        // below, of a version whose space is %20, whose brackets stay plain and whose β is two
        // bytes.
        Assert.StartsWith("%7b%22pid%22%3a", body);
        Assert.Contains("%221.0%20(%ce%b2)%22%2c", body);

        var snapshot = JsonNode.Parse(Uri.UnescapeDataString(body))!.AsObject();
        var keys = KeyFamilies.SelectMany(family => Enumerable.Range(1, family.Count).Select(number => $"{family.Prefix}{number}"));
        // Three numbers are left out of the record. Except keeps the order of the rest, so a
        // missing, added or moved key fails here.
        Assert.Equal(["pid", "pu", .. keys.Except(["ad21", "s11", "s12"])], snapshot.Select(entry => entry.Key));
        string[] expected =
        [
            "m2=2", "t3=en", "t5=unknown", "t11=1280", "a1=false", "ad23=w7vDvz4=", "u2=7476", "u10=3", "u11=2", "u12=1", "u14=1", "u33=-1",
            $"g1_1={(int)SPIDER_SUIT1}", $"g2_1={(int)SPIDER_SUIT2}", $"g3_1={(int)KLONDIKE_1_CARD}", "g3_8=1", "g5_1=-1", "o12=1",
        ];
        // Only the text before the first = is the key, so the Base64 padding in ad23 does no harm.
        Assert.Equal(expected, expected.Select(pair => pair.Split('=')[0]).Select(key => $"{key}={snapshot[key]}"));
    }

    [Fact]
    public void AnIncompleteRecordIsSentOnlyByTheHiddenNameAndARefusalIsLogged()
    {
        using var server = new LoopbackServer(500, "");
        using var app = Start(server.Address, "snapshot_points=1,2");
        app.ExpectError(ErrorSource.SNAPSHOT_MANAGER);
        // Holds back the sending at snapshot points. The single request found below is therefore
        // the one that the name asked for, marked n=-1 and c=0.
        app.GameManager.GameManagerData.IncompleteSnapshotData = true;
        app.Win();

        app.GameManager.SetPlayerNameFromOptions("TRACE510");
        AwaitBreadcrumb(app, "Snap error");

        Assert.Contains("?n=-1&c=0&", Assert.Single(server.Requests));
        Assert.True(app.HasLogged(ErrorSource.SNAPSHOT_MANAGER));
    }

    [Theory]
    [InlineData(ApplicationType.ANDROID_COLLECTION)]
    [InlineData(ApplicationType.ANDROID_SPIDER)]
    [InlineData(ApplicationType.ANDROID_FREECELL)]
    [InlineData(ApplicationType.ANDROID_SOLITAIRE)]
    public void WithoutAServerNothingIsSentButEveryEditionCanPrintItsSnapshot(ApplicationType edition)
    {
        using var app = StartWithServices(new() { Settings = new() { Edition = edition } }, "snapshot_points=1");

        app.DealNumbered(app.Game.SolitaireType, 1);
        // This name prints the record to the device log, which needs no server.
        app.GameManager.SetPlayerNameFromOptions("trace46");

        Assert.DoesNotContain(app.Entries(), entry => entry.Contains("Snap", StringComparison.Ordinal));
        Assert.Contains(app.Devices.LogLines, line => line.Contains("\"g5_1\":-1,", StringComparison.Ordinal));
    }

    private static TestApp Start(string address, string remoteValues) => StartWithServices(
        new()
        {
            Settings = new() { ServerAddress = address, ServerKey = "secret" },
            Equip = machine => machine with { Http = new WebClient(machine.Log) },
        },
        remoteValues);

    /// <summary>Waits in real time, which the request's own timeout bounds.</summary>
    private static void AwaitBreadcrumb(TestApp app, string expected)
    {
        string? outcome;
        // Any Snap breadcrumb ends the wait, so a wrong outcome fails at the comparison below
        // instead of running to the time limit.
        while ((outcome = app.Entries().Find(entry => entry.StartsWith("breadcrumb Snap", StringComparison.Ordinal))) is null)
        {
            // The sleep gives the real request time to finish, and the single frame lets the game
            // take up the reply.
            Thread.Sleep(10);
            app.Advance(HeadlessHost.FrameSeconds);
            Assert.True(app.Stage.Time < 100, "No request was made.");
        }

        Assert.Equal($"breadcrumb {expected}", outcome);
    }
}
