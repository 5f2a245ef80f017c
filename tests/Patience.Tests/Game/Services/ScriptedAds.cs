/*
 * Stands in for the ad network in tests. Setup plugs this object into a game, Load hands the same
 * object back as the ad, and Show records the listener and passes it to OnShow. A test can change
 * the settable members between steps, since they are read at each call, and can report through the
 * listeners in Shown later.
 */
namespace Patience.Tests.Game.Services;

/// <summary>An ad network that does what a test tells it to. It is also every ad that it loads.</summary>
internal sealed class ScriptedAds : IAdSdk, IAd
{
    public Dictionary<string, AdapterStatus?> Adapters { get; } = [];
    public bool FailsToStart { get; init; }

    /// <summary>Null loads an ad.</summary>
    public AdLoadResult? LoadResult { get; set; }

    public bool LoadFaults { get; init; }

    /// <summary>
    /// By default an ad only opens. Closing and rewards are left for the test to report.
    /// </summary>
    public Action<IAdListener> OnShow { get; set; } = ad => ad.OnOpened();
    public List<(AdType Type, string UnitId)> Loads { get; } = [];
    public List<IAdListener> Shown { get; } = [];
    public (bool IsMuted, float Volume) Sound { get; private set; }

    public bool CanShow { get; set; } = true;
    public bool ResponseFails { get; init; }
    public AdResponse Response => ResponseFails ? throw new InvalidOperationException("Broken") : new("r-1", "SomeAdapter");
    public TestSetup Setup => new() { Connect = services => services with { Ads = this } };

    /// <summary>
    /// Any name but the first two gives a silent show, so a misspelt name acts like "says nothing".
    /// </summary>
    public static Action<IAdListener> Fault(string name) => ad =>
    {
        if (name == "throws") throw new InvalidOperationException("Broken");
        if (name != "fails twice") return;
        ad.OnFailedToShow(new(1, "Broken"));
        ad.OnFailedToShow(null);
    };

    public Task<IReadOnlyDictionary<string, AdapterStatus?>> Start() => FailsToStart
        ? Task.FromException<IReadOnlyDictionary<string, AdapterStatus?>>(new InvalidOperationException("Broken"))
        : Task.FromResult<IReadOnlyDictionary<string, AdapterStatus?>>(Adapters);

    public void SetSound(bool isMuted, float volume) => Sound = (isMuted, volume);

    public Task<AdLoadResult> Load(AdType type, string unitId)
    {
        // Noted before the outcome is chosen, so failed loads are listed too.
        Loads.Add((type, unitId));
        return LoadFaults ? Task.FromException<AdLoadResult>(new InvalidOperationException("Broken")) : Task.FromResult(LoadResult ?? new(this));
    }

    public void Show(IAdListener listener)
    {
        // Noted first, so a show that throws still counts as shown.
        Shown.Add(listener);
        OnShow(listener);
    }

    public void Destroy() { }
}
