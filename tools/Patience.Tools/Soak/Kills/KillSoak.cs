using System.Diagnostics;

namespace Patience.Tools.Soak;

/// <summary>
/// Plays the real program on a rich store, and kills it by turns around a save and at a random moment of play. Around a
/// save: a move that is seen to reach the disk, then another, and a kill while that one is being saved; the file must
/// hold one of the two tables. In play: see <see cref="PlayKills"/>. Every other record must stay as it was, and the
/// next start must log no error.
/// </summary>
internal sealed class KillSoak : ISoak
{
    public const int KillsInSeed = 10;

    private const string Autosave = SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT;
    private const string FileName = StrictStore.FileName;

    private static readonly TimeSpan CardsLandTime = TimeSpan.FromSeconds(1);

    private readonly MemoryPreferences _rich;
    private readonly PlayKills _inPlay;
    private int _whileWriting;
    private int _beforeSave;
    private int _afterSave;

    public KillSoak()
    {
        _rich = RichStore.Make();
        _inPlay = new(_rich);
    }

    public string Unit => "kills";
    public int UsualCount => 40;
    public int CountInSeed => KillsInSeed;
    public string Summary => $"Survived {_beforeSave + _whileWriting + _afterSave} kills around a save (before it {_beforeSave} times, "
        + $"during it {_whileWriting}, after it {_afterSave}) and {_inPlay.Survived} at random moments of play; the worst lost the steps "
        + $"of the last {_inPlay.WorstLagSeconds:F2} s ({PlayKills.LongestLagSeconds} s allowed)";

    public void Run(int seed, int count, Trail trail)
    {
        var random = new Random(seed);
        using var program = new RealProgram();
        _rich.WriteFile(program.Data[FileName]);
        for (var kill = 1; kill <= count; kill++)
        {
            if (kill % 2 == 0) _inPlay.Run(program, random, trail);
            else RunAroundASave(program, random, trail);
        }

        // The start after the last kill must go well too.
        StartAndSaveAMove(program, trail);
    }

    private void RunAroundASave(RealProgram program, Random random, Trail trail)
    {
        var flushed = StartAndSaveAMove(program, trail);

        // The save may come before the cards of a redeal have flown back to the stock, and a card in flight takes no tap.
        Thread.Sleep(CardsLandTime);
        program.SetFocus(true);
        program.Type(" ");
        KillAroundSave(program, random, trail);

        var left = TableOf(SavedDeal(program));
        if (left != TableOf(flushed) && left != TableAfterMove(flushed)) throw new DriverException($"The kill left\n{left}");
        if (File.Exists(program.Data[GameNames.Temporary(FileName)])) Interlocked.Increment(ref _whileWriting);
        else Interlocked.Increment(ref left == TableOf(flushed) ? ref _beforeSave : ref _afterSave);
    }

    private string StartAndSaveAMove(RealProgram program, Trail trail)
    {
        trail.Add("start, turn a card of the stock and take the focus away");
        var expected = TableAfterMove(SavedDeal(program));
        program.Start("--size", "640x480");
        program.WaitUntil(() => program.Log.Any(line => line.Contains(GameManager.DealStartedLogLine)), "the deal");
        program.Type(" ");
        program.SetFocus(false);
        program.WaitUntil(() => TableOf(SavedDeal(program)) == expected, "the save of the resumed deal");

        if (program.Log.FirstOrDefault(line => line.Contains(" ERROR ")) is { } error) throw new DriverException($"The game logged: {error}");
        var store = StrictStore.Read(program);
        foreach (var key in RecordReaders.ByKey.Keys.Except([Autosave])) RecordComparison.AssertIntact(key, _rich, store);
        return store.GetString(Autosave)!;
    }

    private static void KillAroundSave(RealProgram program, Random random, Trail trail)
    {
        var (isQuitting, waitsForSave) = (random.OneIn(2), !random.OneIn(5));
        var delay = TimeSpan.FromMilliseconds(random.Pick(0, 0, 1, 5, 25) * random.NextDouble());
        trail.Add($"{(isQuitting ? "close the window" : "take the focus away")}; kill {delay.TotalMilliseconds:0.0} ms after "
            + (waitsForSave ? "the save begins" : "that"));

        var killed = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(program.Data.Path, GameNames.Temporary(FileName)) { EnableRaisingEvents = waitsForSave };
        watcher.Created += (_, _) => Kill();
        if (isQuitting) program.AskToClose();
        else program.SetFocus(false);
        if (!waitsForSave) Kill();
        if (!killed.Task.Wait(RealProgram.Limit)) throw new DriverException("The game did not save.");

        void Kill()
        {
            for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay;) Thread.SpinWait(20);
            program.Kill();
            killed.TrySetResult();
        }
    }

    private static string SavedDeal(RealProgram program) => StrictStore.Read(program).GetString(Autosave)!;

    private static string TableOf(string savedDeal) => DealNotation.Table(new BareGame(RestoredGame.Parse(savedDeal)).Controller);

    private static string TableAfterMove(string savedDeal)
    {
        var game = new BareGame(RestoredGame.Parse(savedDeal));
        game.TryPlay("s");
        return DealNotation.Table(game.Controller);
    }
}
