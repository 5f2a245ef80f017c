namespace Patience.Game.Screens;

/// <summary>What the guided game's window shows: the offer, or a chapter. It outlives the window.</summary>
public sealed record OnboardingUiData(bool IsSuggestion, SolitaireType SolitaireType, int ChapterNumber)
{
    public const int LastChapter = 4;

    public static OnboardingUiData Suggestion => new(IsSuggestion: true, SolitaireType.KLONDIKE_1_CARD, ChapterNumber: 0);

    public bool CurrentChapterWon { get; set; }
}
