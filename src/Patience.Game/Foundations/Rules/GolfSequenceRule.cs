namespace Patience.Game.Foundations;

/// <summary>Whether an ace and a king are neighbours on the Golf and Tripeaks foundation.</summary>
public enum GolfSequenceRule
{
    ACES_AND_KING_ARENT_SEQUENCE = 0,
    ACES_AND_KING_ARE_SEQUENCE = 1,
    NOT_RELEVANT = 2,
}
