namespace Patience.Tests.Game.App;

/// <summary>The pass after a frame writes a kept record when anything in it changed, and no text when nothing did.</summary>
public sealed class StoringPassTests
{
    private static readonly Dictionary<string, (string Key, Action<TestApp> Change)> DeepChanges = new()
    {
        ["a flag of a level"] = (SolvedRudivozIduData.Key, app => app.RecordWin(SampleDeals.Ladder(levelId: 0, id: 1), new())),
        ["the best time of a challenge"] =
            (AllSolvedDailyChallengesAfter_109.Key, app => app.RecordWin(SampleDeals.Daily(daysAgo: 0, id: 0), new() { Time = 50 })),
    };

    public static TheoryData<string> DeepChangeNames => [.. DeepChanges.Keys];

    [Fact]
    public void PassesAtRestWriteNoText()
    {
        CountedWrites? writes = null;
        using var app = TestApp.Start(new() { Equip = machine => machine with { Preferences = writes = new(machine.Preferences) } });
        app.Advance(5);
        var before = writes!.Texts;

        // Watches wake the resting game every few seconds, and the store is asked for what changed each time.
        app.Advance(60);

        Assert.Equal(before, writes.Texts);
    }

    [Theory]
    [MemberData(nameof(DeepChangeNames))]
    public void AChangeDeepInARecordIsOnTheDiskWithinASecond(string change)
    {
        var (key, step) = DeepChanges[change];
        using var app = TestApp.Start();
        app.RecordWin(SampleDeals.Ladder(levelId: 0, id: 0), new());
        app.RecordWin(SampleDeals.Daily(daysAgo: 0, id: 0), new() { Time = 100 });
        app.Advance(1);
        var before = app.Store.Flushed(key);

        step(app);
        app.Advance(1);

        Assert.NotEqual(before, app.Store.Flushed(key));
    }
}
