namespace Patience.Game.Progress;

/// <summary>A medallion's rim: a band, the lobed edge around it, and the studs set in it, whose colours take turns.</summary>
internal sealed record MedallionRim(SKColor Band, SKColor Edge)
{
    /// <summary>Wood, bronze, silver, gold, and jewels in enamel.</summary>
    public static IReadOnlyList<MedallionRim> ByGrandeur { get; } =
    [
        new(new(0xFFB98552), new(0xFF8A5A3B)) { HasGrain = true },
        new(new(0xFFE0935A), new(0xFFB8612F)) { Lobes = 12, Studs = 12, StudColors = [new(0xFFF6CDA5)] },
        new(new(0xFFD5DEE6), new(0xFFA3B2C0)) { Lobes = 24, Studs = 24, StudColors = [SKColors.White] },
        new(new(0xFFFFCE55), new(0xFFE9A225)) { Lobes = 24, IsPointed = true, Studs = 24, StudColors = [new(0xFFFFF8E7)] },
        new(new(0xFF7A3E96), new(0xFFFFCE55))
        {
            Lobes = 36, IsPointed = true, Studs = 12, StudRadius = 7.5f,
            StudColors = [new(0xFFEE4455), new(0xFF35C77F), new(0xFF55B0F5)],
        },
    ];

    public bool HasGrain { get; private init; }

    public int Lobes { get; private init; }

    public bool IsPointed { get; private init; }

    public int Studs { get; private init; }

    public float StudRadius { get; private init; } = 3.2f;

    public SKColor[] StudColors { get; private init; } = [];
}
