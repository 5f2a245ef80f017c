using System.Diagnostics;
using System.Text.Json;

namespace Patience.Tools.Soak;

/// <summary>
/// Plays the real program with a random stream of steps at random gaps, some while cards still fly, and kills it at a
/// random moment. The game without a window plays the same steps alongside. The file that the kill leaves must hold the
/// deal as it was after one of the steps sent in the last moments before the kill, never an older one and never one
/// that was not played, and every other record as it was.
/// </summary>
internal sealed class PlayKills(MemoryPreferences rich)
{
    /// <summary>The autosave and then the flush each wait half a second at most; the rest is room for frames and xdotool.</summary>
    public const double LongestLagSeconds = 1.5;

    private const string Autosave = SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT;
    private const int MostSteps = 12;

    // Added to the time that the model takes to come to rest: the real program may run a little behind it, and a press
    // within 0.4 s of the last one, after a window came or went, would be taken for the second half of a double click.
    private const double RestMarginSeconds = 0.5;
    private const double LayingOutSeconds = 1;

    private static readonly SKSizeI WindowSize = new(640, 480);
    private static readonly (double From, double To)[] Gaps = [(0, 0.05), (0.05, 0.3), (0.3, 1.2)];
    private static readonly (double From, double To)[] KillDelays = [(0, 0.05), (0.05, 0.5), (0.5, 1.2), (1.2, 2.5)];

    private readonly Lock _figures = new();

    public int Survived { get; private set; }

    /// <summary>The longest that the oldest lost step had been sent before a kill.</summary>
    public double WorstLagSeconds { get; private set; }

    public void Run(RealProgram program, Random random, Trail trail)
    {
        var store = StrictStore.Read(program);
        using var model = TestApp.Start(new() { Store = store, Size = WindowSize, Now = DateTimeOffset.Now, SuggestsGuidedGame = true });
        var resumed = Describe(model.Game);
        if (resumed != Describe(store.GetString(Autosave)!)) throw new DriverException($"The model resumed\n{resumed}");

        trail.Add("start, and play at random");
        program.Start("--size", $"{WindowSize.Width}x{WindowSize.Height}");
        program.WaitUntil(() => program.Log.Any(line => line.Contains(GameManager.DealStartedLogLine)), "the deal");
        var clock = Stopwatch.StartNew();
        List<(double SentAt, string Deal)> played = [(double.NegativeInfinity, resumed)];
        PlayAtRandom(program, model, random, clock, played, trail);

        if (program.Log.FirstOrDefault(line => line.Contains(" ERROR ")) is { } error) throw new DriverException($"The game logged: {error}");
        WaitUntil(clock, played[^1].SentAt + Within(random, KillDelays));
        var killedAt = clock.Elapsed.TotalSeconds;
        program.Kill();
        trail.Add($"{killedAt:F2} s: kill");
        Check(StrictStore.Read(program), played, killedAt);
    }

    /// <summary>
    /// Sends steps to the real program and plays them on the model, noting the deal after each and when it was sent: once
    /// xdotool has handed it to the X server. A seed decides the steps for a table, and the same number of draws each.
    /// </summary>
    private static void PlayAtRandom(
        RealProgram program, TestApp model, Random random, Stopwatch clock, List<(double SentAt, string Deal)> played, Trail trail)
    {
        // The model lives through the same gaps, so that what depends on time, such as a card that still shakes, goes alike.
        var modelStart = model.Stage.Time;

        // When the real table should lie still, going by the model: first the resumed deal is laid out.
        var restsAt = LayingOutSeconds;
        PlayStep? previous = null;
        for (var steps = 1 + random.Next(MostSteps); steps > 0; steps--)
        {
            var step = PlayStep.Choose(model, previous, random.NextDouble(), random.NextDouble());
            var due = Math.Max(played[^1].SentAt, 0) + Within(random, Gaps);
            if (!step.MayInterrupt) due = Math.Max(due, restsAt + RestMarginSeconds);
            model.Advance(Math.Max(0, modelStart + due - model.Stage.Time));
            var settling = PlayOn(model, step);

            WaitUntil(clock, due);
            step.Send(program);
            var sentAt = clock.Elapsed.TotalSeconds;
            trail.Add($"{sentAt:F2} s: {step.Name}");

            // The board plays one sequence of flights after another, so what comes at once lands after what still flies.
            restsAt = Math.Max(restsAt, sentAt) + settling;
            played.Add((sentAt, Describe(model.Game)));
            previous = step;
        }
    }

    /// <summary>Plays a step on the model, and gives the seconds until its cards lie still.</summary>
    private static double PlayOn(TestApp model, PlayStep step)
    {
        var start = model.Stage.Time;
        step.Play(model);
        model.AdvanceUntil(() => !model.Board.IsMovementInProcess);
        if (model.Game.GameState != SolitaireGameState.DURING_GAME) throw new DriverException($"The deal went on to {model.Game.GameState}.");
        if (model.TopWindow is { } window && !step.OpensWindow) throw new DriverException($"The model shows {window}.");
        return model.Stage.Time - start;
    }

    private void Check(MemoryPreferences store, List<(double SentAt, string Deal)> played, double killedAt)
    {
        var deal = Describe(store.GetString(Autosave)!);
        var after = played.FindLastIndex(state => state.Deal == deal);
        if (after < 0)
        {
            throw new DriverException($"The kill left a deal that was never played:\n{deal}while the model, after the last step, has\n{played[^1].Deal}");
        }
        var lag = after == played.Count - 1 ? 0 : killedAt - played[after + 1].SentAt;
        if (lag > LongestLagSeconds)
        {
            throw new DriverException($"The kill lost the steps of the last {lag:F2} s: the file holds the deal after step {after} of {played.Count - 1}");
        }
        foreach (var key in RecordReaders.ByKey.Keys.Except([Autosave])) RecordComparison.AssertIntact(key, rich, store);

        lock (_figures)
        {
            Survived++;
            WorstLagSeconds = Math.Max(WorstLagSeconds, lag);
        }
    }

    /// <summary>The table, the counters but the clock, and the length of the history of a deal.</summary>
    private static string Describe(BaseGameController game) =>
        Describe(DealNotation.Table(game), game.InGameStats.ToSaveFormat(), game.UndoManager.ToSaveFormat().AllSavedUndos.Count);

    private static string Describe(string savedDeal)
    {
        var restored = RestoredGame.Parse(savedDeal);
        return Describe(DealNotation.Table(new BareGame(restored).Controller), restored.Stats, restored.Undos.Count);
    }

    private static string Describe(string table, SavedStats counters, int undoSteps) =>
        $"{table}counters: {JsonSerializer.Serialize(counters with { Time = 0 })}\nundo steps: {undoSteps}\n";

    /// <summary>A number from one of the ranges, picked alike.</summary>
    private static double Within(Random random, (double From, double To)[] ranges)
    {
        var (from, to) = random.Pick(ranges);
        return from + (to - from) * random.NextDouble();
    }

    private static void WaitUntil(Stopwatch clock, double seconds)
    {
        if (seconds - clock.Elapsed.TotalSeconds is > 0 and var rest) Thread.Sleep(TimeSpan.FromSeconds(rest));
    }
}
