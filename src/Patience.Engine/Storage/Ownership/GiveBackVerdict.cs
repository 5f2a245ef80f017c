namespace Patience.Engine.Storage;

/// <summary>
/// What a run as root may give back in a data folder: which of the folders on the way, by their place from the top, with
/// what a run as root left of the game's files in the data folder; or why nothing may be given back there.
/// </summary>
public sealed record GiveBackVerdict
{
    private GiveBackVerdict(string? refusal, IReadOnlyList<int> folders, bool isUnlisted) => (Refusal, Folders, IsUnlisted) = (refusal, folders, isUnlisted);

    /// <summary>Why nothing may be given back, or null where something may.</summary>
    public string? Refusal { get; }

    /// <summary>The folders given back, by their place on the way from the top.</summary>
    public IReadOnlyList<int> Folders { get; }

    /// <summary>The data folder could not be listed, and may hold more than the game's files: the run as root looks first.</summary>
    public bool IsUnlisted { get; }

    public static GiveBackVerdict Refused(string reason) => new(reason, [], isUnlisted: false);

    public static GiveBackVerdict Gives(IReadOnlyList<int> folders, bool isUnlisted) => new(null, folders, isUnlisted);
}
