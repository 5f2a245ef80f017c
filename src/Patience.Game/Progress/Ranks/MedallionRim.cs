namespace Patience.Game.Progress;

/// <summary>A medallion's rim: its material, the lobes of its edge, and the studs set in it, whose colours take turns.</summary>
internal sealed record MedallionRim(SKColor Color, int Lobes, bool IsPointed, int Studs, float StudRadius, SKColor[] StudColors)
{
    /// <summary>Wood, bronze, silver, gold and jewelled gold.</summary>
    public static IReadOnlyList<MedallionRim> ByGrandeur { get; } =
    [
        new(new(0xFFA9744A), Lobes: 0, IsPointed: false, Studs: 4, StudRadius: 3, [new(0xFF5C3B28)]),
        new(new(0xFFD4834A), Lobes: 12, IsPointed: false, Studs: 12, StudRadius: 3.2f, [new(0xFFF6CDA5)]),
        new(new(0xFFC5D0DA), Lobes: 24, IsPointed: false, Studs: 24, StudRadius: 3, [SKColors.White]),
        new(new(0xFFF2B63D), Lobes: 24, IsPointed: true, Studs: 24, StudRadius: 3, [new(0xFFFFF8E7)]),
        new(new(0xFFFFCE55), Lobes: 12, IsPointed: true, Studs: 12, StudRadius: 7,
            [new(0xFFDE3B4B), new(0xFF2FB574), new(0xFF3F86E0)]),
    ];
}
