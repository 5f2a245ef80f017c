/*
 * Runs a headless game over an in-memory store and checks when written values count as flushed,
 * and when the stage next means to wake. Each test posts writes through the stage, advances the
 * host's clock by hand, then reads the store's flushed values, the failure count and the next wake
 * time. A next wake time of positive infinity means that nothing is scheduled.
 */
namespace Patience.Tests.Engine.Storage;

/// <summary>What is written reaches the disk soon after, with no flush asked for, and nothing wakes while nothing is written.</summary>
public sealed class FlushScheduleTests : IDisposable
{
    private readonly MemoryPreferences _store = new();
    private readonly HeadlessHost _host;

    public FlushScheduleTests() => _host = new(equip: machine => machine with { Preferences = _store });

    private Stage Stage => _host.Stage;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AWriteIsFlushedOnceTheWritesPauseAndAStreamOfThemAtLeastTwiceASecond()
    {
        _host.Step();
        Assert.Equal(double.PositiveInfinity, Stage.NextWakeTime);

        Write("once", 1);
        Assert.False(IsFlushed("once", 1));
        _host.Advance(0.25);
        Assert.True(IsFlushed("once", 1));
        Assert.Equal(double.PositiveInfinity, Stage.NextWakeTime);

        var longestGap = 0.0;
        var lastFlushed = Stage.Time;
        for (var value = 1; value <= 40; value++)
        {
            Write("stream", value);
            _host.Advance(0.1);
            // Only the newest value counts, so a gap runs from one step that finds it flushed to
            // the next such step.
            if (IsFlushed("stream", value)) (longestGap, lastFlushed) = (Math.Max(longestGap, Stage.Time - lastFlushed), Stage.Time);
        }
        // The lower bound also fails a run in which no flush was seen, as the gap then stays 0.
        Assert.InRange(longestGap, 0.1, 0.65);
    }

    [Fact]
    public void WhileTheDiskRefusesItSaysSoOnceAndTriesAgainEveryFewSeconds()
    {
        var failures = 0;
        Stage.SavingFailed += () => failures++;
        _store.IsDiskFull = true;

        Write("round", 1);
        _host.Advance(1);
        Write("round", 2);
        _host.Advance(4);
        Assert.Equal((1, true), (failures, Stage.IsSavingFailing));
        // The next try is due within 5 seconds, so the advance of 5 below is sure to reach it.
        Assert.InRange(Stage.NextWakeTime - Stage.Time, 0.1, 5);

        _store.IsDiskFull = false;
        _host.Advance(5);
        Assert.True(IsFlushed("round", 2));
        Assert.Equal((1, false, double.PositiveInfinity), (failures, Stage.IsSavingFailing, Stage.NextWakeTime));

        _store.IsDiskFull = true;
        // A failure after a success is announced anew, which takes the count from 1 to 2.
        Write("round", 3);
        _host.Advance(1);
        Assert.Equal(2, failures);
    }

    /// <summary>The player has been told that nothing is kept; the resting game is woken by no attempt.</summary>
    [Fact]
    public void AReadOnlyStoreIsNeverFlushedAndNothingWakes()
    {
        var failures = 0;
        Stage.SavingFailed += () => failures++;
        _store.IsReadOnly = true;

        Write("round", 1);
        _host.Advance(60);

        Assert.Equal((0, false, double.PositiveInfinity), (failures, Stage.IsSavingFailing, Stage.NextWakeTime));
    }

    private void Write(string key, int value) => Stage.Post(() => _store.SetInt(key, value));

    /// <summary>
    /// A null from the store fails the pattern, and so counts as not flushed.
    /// </summary>
    private bool IsFlushed(string key, int value) => _store.Flushed(key) is int flushed && flushed == value;
}
