/*
 * Gathers which enum values random play has met and how many wins each play mode has had, in
 * concurrent dictionaries so that several threads can share one instance. Players call Note and
 * NoteWin as they go, and ToString sets the reached values against the full lists and names the
 * gaps.
 */
using System.Collections.Concurrent;

namespace Patience.Tools.Soak;

/// <summary>Where random play has been, over all its threads.</summary>
internal sealed class Coverage
{
    /// <summary>
    /// Used as a set; the bool means nothing. A boxed enum equals only the same value of the same
    /// type, so windows, variants, editions and languages share it without clashing.
    /// </summary>
    private readonly ConcurrentDictionary<Enum, bool> _reached = [];
    private readonly ConcurrentDictionary<PlayMode, int> _wins = [];

    public void Note(TestApp app)
    {
        Reach(app.TopWindow ?? WindowType.IN_GAME);
        Reach(app.Game.SolitaireType);
        Reach(app.Registry.Settings.Edition);
        Reach(app.Options.Language);
    }

    public void NoteWin(PlayMode mode) => _wins.AddOrUpdate(mode, 1, (_, wins) => wins + 1);

    public override string ToString() => $"""
        Windows: {Share(Enum.GetValues<WindowType>())}
        Variants: {Share([.. Dictionaries.GamesDictionary.Keys])}
        Editions: {Share(Enum.GetValues<ApplicationType>())}
        Languages: {Share([.. LanguageFile.Available])}
        Wins: {string.Join(", ", Enum.GetValues<PlayMode>().Select(mode => $"{_wins.GetValueOrDefault(mode)} {mode}"))}
        """;

    private void Reach(Enum value) => _reached.TryAdd(value, true);

    private string Share<T>(T[] all) where T : struct, Enum
    {
        var missed = all.Where(value => !_reached.ContainsKey(value)).ToList();
        return $"{all.Length - missed.Count} of {all.Length}{(missed.Count > 0 ? $"; not reached: {string.Join(' ', missed)}" : "")}";
    }
}
