namespace Patience.Game.Gameplay;

/// <summary>A move that is waiting or being played, with its destination as it was when the move was queued.</summary>
internal sealed class QueuedMove(Move move, CardUIConnector view, Vector2 destination)
{
    public Move Move { get; } = move;
    public CardUIConnector View { get; } = view;
    public Vector2 Destination { get; set; } = destination;
    public bool IsHint => Move.MoveType == MoveType.HINT;

    /// <summary>The copy of the card that flies in a hint.</summary>
    public CardUIConnector? Ghost { get; set; }

    /// <summary>Null until the move starts.</summary>
    public Routine? Animation { get; set; }
}
