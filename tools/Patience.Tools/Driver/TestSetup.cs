namespace Patience.Tools.Driver;

/// <summary>The computer and the build that a <see cref="TestApp"/> starts on.</summary>
public sealed record TestSetup
{
    public static SKSizeI Landscape { get; } = new(1280, 720);

    public static SKSizeI Portrait { get; } = new(720, 1280);

    public GameSettings Settings { get; init; } = new();

    /// <summary>Null starts on an empty store, as a new player does.</summary>
    public MemoryPreferences? Store { get; init; }

    public SKSizeI Size { get; init; } = Landscape;

    public string Locale { get; init; } = "en-US";

    public DateTimeOffset Now { get; init; } = new SteppedClock().Now;

    /// <summary>Lets the how-to-play window open at a variant's first deal. Otherwise every variant's is taken as read.</summary>
    public bool ExplainsNewVariants { get; init; }

    /// <summary>Lets the guided game be offered during the first deal.</summary>
    public bool SuggestsGuidedGame { get; init; }

    /// <summary>Texts that stand in for shipped ones, by path; a null text is a missing file.</summary>
    public Dictionary<string, string?> Resources { get; init; } = [];

    /// <summary>Replaces other parts of the machine, such as the network.</summary>
    public Func<Machine, Machine> Equip { get; init; } = machine => machine;

    /// <summary>Replaces outside services, such as the ad network.</summary>
    public Func<OutsideServices, OutsideServices> Connect { get; init; } = services => services;

    /// <summary>The errors that may be logged from the start.</summary>
    public IReadOnlyList<ErrorSource> ExpectedErrors { get; init; } = [];
}
