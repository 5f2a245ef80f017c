namespace Patience.Game.Localization;

/// <summary>
/// Players' records and the leaderboard have always held the Hebrew default name with its last letter first, so it is stored
/// and sent that way, and turned round only to be read.
/// </summary>
public static class HebrewDefaultName
{
    public const string Stored = "ימינונא";

    private const string Shown = "אנונימי";

    /// <summary>A stored or received player name in reading order.</summary>
    public static string ToShown(string name) => name == Stored ? Shown : name;

    /// <summary>A typed player name as it is stored.</summary>
    public static string ToStored(string name) => name == Shown ? Stored : name;
}
