/*
 * Checks when a stage flushes its preferences, by advancing a headless host and looking at what
 * the store has taken to its pretended disk. Most tests use MemoryPreferences, which can be full
 * or read-only; those on overlapping and failing flushes use HeldFlushes, whose flushes end only
 * when the test ends them. Writes are posted to the stage, which raises Storing to collect what
 * changed and flushes later. The tests pin down that delay, the retries after a failure and the
 * absence of any wake when nothing is left to do.
 */
namespace Patience.Tests.Engine.Storage;

/// <summary>What is written reaches the disk soon after, with no flush asked for, and nothing wakes while nothing is written.</summary>
public sealed class FlushScheduleTests : IDisposable
{
    /// <summary>
    /// Keyed by name so that the theory's data are plain strings; TouchNames lists the keys, so an
    /// entry added here is tested without further change.
    /// </summary>
    private static readonly Dictionary<string, Action<Stage>> Touches = new()
    {
        ["a posted action"] = stage => stage.Post(() => { }),
        ["a move"] = stage => stage.Pointer.Move(new(10, 10)),
        ["a click"] = stage =>
        {
            stage.Pointer.Press(new(10, 10));
            stage.Pointer.Release(new(10, 10));
        },
        ["a wheel"] = stage => stage.Pointer.Wheel(new(0, 1)),
        ["the pointer leaving"] = stage => stage.Pointer.Leave(),
        ["a key"] = stage => stage.Keyboard.Press(new(Key.A)),
        ["typing"] = stage => stage.Keyboard.Type("a"),
        ["a composition"] = stage => stage.Keyboard.Compose("a"),
        ["a new size"] = stage => stage.Resize(800, 600),
        ["a focus loss"] = stage => stage.SetFocus(false),
    };

    private readonly MemoryPreferences _store = new();
    private readonly HeadlessHost _host;

    /// <summary>
    /// Swaps only the preferences of the machine, so the tests can reach the very store that the
    /// stage flushes.
    /// </summary>
    public FlushScheduleTests() => _host = new(equip: machine => machine with { Preferences = _store });

    private Stage Stage => _host.Stage;

    public static TheoryData<string> TouchNames => [.. Touches.Keys];

    public void Dispose() => _host.Dispose();

    /// <summary>The game is asked for what changed after whatever the host hands it, but not when only a watch woke it.</summary>
    [Theory]
    [MemberData(nameof(TouchNames))]
    public void AWatchAloneAsksForNothingAndWhatTheHostHandsInDoes(string touch)
    {
        var asked = 0;
        Stage.Storing += _ => asked++;
        Stage.Root.Add(new Node()).Watch(Watching());
        _host.Advance(1);
        // Drops the asks caused by adding the node and starting its watch, leaving only those of
        // the minute that follows.
        asked = 0;

        // The watch waits 12 seconds at a time, so it comes due about five times in this minute.
        _host.Advance(60);
        Assert.Equal(0, asked);

        Touches[touch](Stage);
        _host.Step();
        Assert.Equal(1, asked);

        static IEnumerator<Wait> Watching()
        {
            while (true) yield return Wait.Seconds(12);
        }
    }

    [Fact]
    public void AWriteIsFlushedOnceTheWritesPauseAndAStreamOfThemAtLeastTwiceASecond()
    {
        AssertSleeps();

        Write("once", 1);
        // The write has only been posted and no time has passed, so nothing can be on the disk
        // yet.
        Assert.False(IsFlushed("once", 1));
        _host.Advance(0.25);
        Assert.True(IsFlushed("once", 1));
        AssertSleeps();

        var longestGap = 0.0;
        var lastFlushed = Stage.Time;
        // A write every 0.1 seconds for 4 seconds leaves no long pause, so only a limit on the
        // delay can bring a flush.
        for (var value = 1; value <= 40; value++)
        {
            Write("stream", value);
            _host.Advance(0.1);
            // A flush is noticed only when the newest value is on the disk, and the gap is
            // measured from the previous time that was so.
            if (IsFlushed("stream", value)) (longestGap, lastFlushed) = (Math.Max(longestGap, Stage.Time - lastFlushed), Stage.Time);
        }
        // The lower bound fails a stream that was never flushed, whose gap would stay 0; the upper
        // one is half a second plus some room for the steps of 0.1.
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
        // Two writes and five seconds of refusal still make one report.
        Assert.Equal((1, true), (failures, Stage.IsSavingFailing));
        Assert.InRange(Stage.NextWakeTime - Stage.Time, 0.1, 5);

        _store.IsDiskFull = false;
        _host.Advance(5);
        Assert.True(IsFlushed("round", 2));
        // An infinite wake time means that the retry was dropped once the write succeeded.
        Assert.Equal((1, false, double.PositiveInfinity), (failures, Stage.IsSavingFailing, Stage.NextWakeTime));

        _store.IsDiskFull = true;
        Write("round", 3);
        _host.Advance(1);
        // The success in between ended the first failure, so a new refusal is reported again.
        Assert.Equal(2, failures);
    }

    [Fact]
    public void AFlushUnderWayHoldsBackTheNextUntilItEndsAndItsEndWakesTheStage()
    {
        var store = new HeldFlushes();
        using var host = new HeadlessHost(equip: machine => machine with { Preferences = store });
        var wakes = 0;
        // The flush ends on a worker thread and the wake may come from there, hence the
        // interlocked count and the volatile reads.
        host.Stage.Woken += () => Interlocked.Increment(ref wakes);

        host.Stage.Post(() => store.SetInt("move", 1));
        host.Advance(1);
        host.Stage.Post(() => store.SetInt("move", 2));
        host.Advance(1);
        // The second write is a full second old, yet no second flush has begun, because the first
        // is still held.
        Assert.Equal((1, 1), (store.Begun, store.Running));

        Volatile.Write(ref wakes, 0);
        store.End(succeeded: true);
        // Only a guard against hanging: while the other tests run, every worker thread may be busy for seconds.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref wakes) == 1, TimeSpan.FromMinutes(1)));
        // The flush took its values when it began, so it carries 1 although the store already held
        // 2.
        Assert.Equal(1, store.Flushed["move"]);
        host.Step();
        Assert.Equal((2, 1), (store.Begun, store.Running));

        store.End(succeeded: true);
        host.Advance(60);
        // The second flush took the last write, so a further minute begins no third.
        Assert.Equal((2, 0, 2), (store.Begun, store.Running, store.Flushed["move"]));
    }

    [Fact]
    public void AFlushThatFailsIsToldOnceAndItsWritesGoWithTheNextTry()
    {
        var store = new HeldFlushes();
        using var host = new HeadlessHost(equip: machine => machine with { Preferences = store });
        var failures = 0;
        host.Stage.SavingFailed += () => failures++;

        host.Stage.Post(() => store.SetInt("move", 1));
        host.Advance(1);
        store.End(succeeded: false);
        host.Step();
        Assert.Equal((1, true), (failures, host.Stage.IsSavingFailing));

        // Four seconds after the failure there is still no new try, and two more bring it: the
        // retry falls between those marks.
        host.Advance(4);
        Assert.Equal(1, store.Begun);
        host.Advance(2);
        Assert.Equal(2, store.Begun);
        store.End(succeeded: true);
        host.Step();
        // The value was set once only, so it arrives with the second flush because the failed one
        // left it pending.
        Assert.Equal((1, false, 1), (failures, host.Stage.IsSavingFailing, store.Flushed["move"]));
    }

    [Fact]
    public void WhatIsLeftForAMomentLaterIsWrittenWithoutAFrameToAskForIt()
    {
        var (isPending, wasLeft) = (false, false);
        Stage.Storing += isFlushing =>
        {
            if (!isPending) return;
            // The first ask is put off if no flush is behind it; had a flush come with it, the
            // value would be written at once and wasLeft would stay false, failing the test.
            if (!wasLeft && !isFlushing)
            {
                wasLeft = true;
                Stage.StoreAgainSoon();
                return;
            }
            isPending = false;
            _store.SetInt("late", 1);
        };
        _host.Advance(1);

        Stage.Post(() => isPending = true);
        // Nothing more is handed in during this second, so the second ask has to come from
        // StoreAgainSoon itself.
        _host.Advance(1);

        Assert.Equal((true, true), (wasLeft, IsFlushed("late", 1)));
    }

    /// <summary>What is left for later is written all the same when a flush follows the pass, even one that the pass brings due.</summary>
    [Fact]
    public void NoFlushLeavesBehindWhatWasLeftForLater()
    {
        var (isDealPending, isOtherPending) = (false, false);
        Stage.Storing += isFlushing =>
        {
            if (isOtherPending)
            {
                isOtherPending = false;
                _store.SetInt("other", 1);
            }
            if (!isDealPending) return;
            // The deal gives way at every ordinary ask and is written only when the ask says that
            // a flush follows.
            if (isFlushing)
            {
                isDealPending = false;
                _store.SetInt("deal", 1);
            }
            else Stage.StoreAgainSoon();
        };
        var flushes = new List<(bool Deal, bool Other)>();
        // Records at each flush which of the two keys are on the disk, so one that took "other"
        // without the deal would show up as (false, true).
        _store.HasFlushed += () => flushes.Add((_store.Flushed("deal") is not null, _store.Flushed("other") is not null));
        _host.Advance(1);

        Stage.Post(() => isDealPending = true);
        // No flush may come in this time: it would take the deal alone and be recorded as (true,
        // false).
        _host.Advance(0.45);
        Stage.Post(() => isOtherPending = true);
        _host.Advance(1);

        // An empty list would fail as well, so at least one flush must have run, and each must
        // have left both keys on the disk.
        Assert.Equal([(true, true)], flushes.Distinct());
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

        // The write is neither reported as a failure nor left with a retry that would wake the
        // stage.
        Assert.Equal((0, false, double.PositiveInfinity), (failures, Stage.IsSavingFailing, Stage.NextWakeTime));
    }

    /// <summary>A minute with nothing to do runs the frame that ends it, and one to store what that frame might have changed.</summary>
    private void AssertSleeps()
    {
        var frames = Stage.FrameCount;
        _host.Advance(60);
        Assert.InRange(Stage.FrameCount - frames, 1, 3);
    }

    /// <summary>
    /// Posted and not set directly, because a posted action is among the things after which the
    /// stage asks for what changed.
    /// </summary>
    private void Write(string key, int value) => Stage.Post(() => _store.SetInt(key, value));

    /// <summary>
    /// A key that has never been flushed gives null, which counts as not flushed.
    /// </summary>
    private bool IsFlushed(string key, int value) => _store.Flushed(key) is int flushed && flushed == value;
}
