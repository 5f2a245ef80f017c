namespace Patience.Game.Foundations;

/// <summary>What a queued move shows: a flight, a card turning over where it lies, or a hint's ghost.</summary>
public enum MoveType
{
    CHANGE_CONTAINER = 0,
    FLIP = 1,
    HINT = 2,
}
