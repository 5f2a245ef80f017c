using System.Collections.Concurrent;

namespace Patience.Tools.Soak;

/// <summary>Each seed damages the file or one record of a rich store. The game must start on it, play, and keep the rest.</summary>
internal sealed class StoreSoak : ISoak
{
    private const string WholeFile = "the file";

    /// <summary>A burst of changed bytes can fall across the end of one record and the key of the next.</summary>
    private const int MostRecordsHit = 2;

    private static readonly string[] Keys = [.. RecordReaders.ByKey.Keys];

    private static readonly ErrorSource[] ReportsOfDamage =
        [ErrorSource.LOAD_RECORD, ErrorSource.LOAD_GAME, ErrorSource.PARSE_COMMA_SEPERATED_PARAM];

    private readonly MemoryPreferences _rich = RichStore.Make();
    private readonly ConcurrentDictionary<string, int> _targets = [];

    public string Unit => "damaged stores";
    public int UsualCount => 1000;
    public int CountInSeed => 1;
    public string Summary => $"Damaged: {string.Join(", ", _targets.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"))}";

    public void Run(int seed, int count, Trail trail)
    {
        var random = new Random(seed);
        var target = random.OneIn(6) ? WholeFile : random.Pick(Keys);
        _targets.AddOrUpdate(target, 1, (_, times) => times + 1);
        trail.Add($"damage to {target}");

        var damage = new Damage(random, trail);
        var store = target == WholeFile ? ThroughDamagedFile(damage) : _rich.Copy(_rich.Keys);
        if (target != WholeFile && random.OneIn(50)) store.SetInt(target, random.Next());
        else if (target != WholeFile) store.SetString(target, damage.ToRecord(store.GetString(target)!));

        var damaged = Keys.Where(key => store.GetString(key) != _rich.GetString(key)).ToList();
        if (damaged.Count > MostRecordsHit) throw new DriverException($"{string.Join(", ", damaged)} were all lost.");
        Play(store, damaged, trail);
    }

    /// <summary>As in a real data folder, the last good copy lies beside the file.</summary>
    private MemoryPreferences ThroughDamagedFile(Damage damage)
    {
        using var folder = new TemporaryFolder();
        var path = folder[GameNames.Preferences];
        _rich.WriteFile(path);
        var file = new FilePreferences(path, new HeadlessDevices());
        file.SetInt("saved again", 1);
        file.Flush();

        File.WriteAllBytes(path, damage.ToFile(File.ReadAllBytes(path)));
        return new FilePreferences(path, new HeadlessDevices()).Copy(_rich.Keys);
    }

    private void Play(MemoryPreferences store, List<string> damaged, Trail trail)
    {
        trail.Add("start");
        using var app = TestApp.Start(new()
        {
            Store = store,
            Now = new SteppedClock().Now.AddHours(1),
            Settings = SoakSetup.WithAddresses,
            ExpectedErrors = [.. ReportsOfDamage, ErrorSource.GET_LEADERBOARD_FROM_SERVER],
        });

        // Losing the focus writes the records back. A new deal, in place of a lost one, brings its own restart copy.
        app.SetFocus(false);
        app.SetFocus(true);
        var intact = Keys.Except(damaged).ToList();
        if (damaged.Contains(SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT)) intact.Remove(SaveLoadManager.SAVED_GAME_FOR_RESTART);
        foreach (var key in intact) RecordComparison.AssertIntact(key, _rich, store);

        trail.Add("make a move");
        app.Windows.StartGameRequested();
        app.AssertPicturesMatchCards();
        app.AssertTableAnswers();

        foreach (var (step, read) in damaged.SelectMany(key => RecordReaders.ByKey[key]).Index())
        {
            trail.Add($"use the record, step {step + 1}");
            read(app);
            app.Advance(seconds: 0.6);
        }
        app.Stage.Quit();
    }
}
