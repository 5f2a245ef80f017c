namespace Patience.Engine.Storage;

/// <summary>
/// What a run as root may give back in a data folder: which of the folders on the way, by their place from the top, with
/// what a run as root left of the game's files in the data folder; or why nothing may be given back there.
/// </summary>
public sealed record GiveBackVerdict
{
    private GiveBackVerdict(string? refusal, IReadOnlyList<int> folders, IReadOnlyList<(string Folder, string Holds)> unlisted) =>
        (Refusal, Folders, Unlisted) = (refusal, folders, unlisted);

    /// <summary>Why nothing may be given back, or null where something may.</summary>
    public string? Refusal { get; }

    /// <summary>The folders given back, by their place on the way from the top.</summary>
    public IReadOnlyList<int> Folders { get; }

    /// <summary>
    /// The folders that could not be listed, each with what it must hold to be one of the game's, which may hold more: the
    /// run as root looks first.
    /// </summary>
    public IReadOnlyList<(string Folder, string Holds)> Unlisted { get; }

    public static GiveBackVerdict Refused(string reason) => new(reason, [], []);

    public static GiveBackVerdict Gives(IReadOnlyList<int> folders, IReadOnlyList<(string Folder, string Holds)> unlisted) => new(null, folders, unlisted);
}
