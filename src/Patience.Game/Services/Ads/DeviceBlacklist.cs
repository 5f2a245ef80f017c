/*
 * Tells whether a handset is one of a fixed table of models, each tied to a single API level, by
 * searching the caller's model name for the names in the table.
 */
namespace Patience.Game.Services;

/// <summary>The handsets that cannot cope with interstitials, each on one version of its system.</summary>
public static class DeviceBlacklist
{
    private static readonly (string Model, int ApiLevel)[] Rows =
    [
        ("Lenovo K12", 29),
        ("itel A14", 29),
        ("moto e6s", 28),
        ("Muze 3708", 24),
        ("PMT3708_3G", 24),
        ("Iconia One 7", 24),
        ("Supreme Pro", 24),
        ("Supreme_Pro", 24),
        ("Lenovo TAB 10", 23),
        ("Lenovo TB-X103F", 23),
        ("TAB 2 A10-30", 23),
        ("Lenovo TB2-X30F", 23),
        ("PSP5530DUO", 23),
        ("B3-A30", 23),
        ("DRA-LX5", 27),
        ("ZTE Blade L130", 28),
        ("RCT6513W87DK5e", 27),
        ("Lenovo A6000", 21),
        ("A8-50LC", 22),
        ("8050D", 22),
    ];

    /// <summary>
    /// The level must be equal, but the name may stand anywhere in the model: "LENOVO K12 Pro"
    /// matches at 29 and not at 30.
    /// </summary>
    public static bool Contains(string model, int apiLevel) =>
        Rows.Any(row => row.ApiLevel == apiLevel && model.Contains(row.Model, StringComparison.InvariantCultureIgnoreCase));
}
