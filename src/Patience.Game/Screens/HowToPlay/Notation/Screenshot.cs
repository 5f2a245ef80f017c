namespace Patience.Game.Screens;

/// <summary>The picture beside a how-to-play page: a small position, and the steps that act a rule out on it.</summary>
/// <param name="Position">
/// A line for each row of the picture, its places parted by bars; a blank is a gap. A place begins with f, c, w or s if it
/// is a foundation, a free cell, the waste or the stock, and is otherwise a pile or a slot (a dash when it is empty). Its
/// cards follow bottom first: TH is the ten of hearts, QH..6H a run of one suit, [7S] a card face down, and # or #3 cards
/// that stay face down. A foundation needs only its top card.
/// </param>
/// <param name="Script">The steps, parted by commas; see <see cref="SceneVerb"/>. None makes a still picture.</param>
public sealed record Screenshot(string Position, string Script = "")
{
    public bool ShowsScore { get; init; }

    /// <summary>The Vegas score of earlier deals, when the picture shows the cumulative score too.</summary>
    public int? CarriedScore { get; init; }

    public IEnumerable<SceneStep> Steps => Script.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(SceneStep.Parse);
}
