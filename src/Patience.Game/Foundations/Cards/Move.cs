namespace Patience.Game.Foundations;

/// <summary>Tells the board what to show of one card. The model has already changed when a move is queued.</summary>
public sealed class Move(MoveType moveType, Card card)
{
    public MoveType MoveType { get; } = moveType;
    public Card Card { get; } = card;

    /// <summary>Null for a flip, and for a card that comes out of the deck.</summary>
    public BaseSolitaireObject? OriginContainer { get; init; }

    /// <summary>Null for a flip.</summary>
    public BaseSolitaireObject? Destination { get; init; }

    /// <summary>The index that the card takes, or for a hint would take, in its destination.</summary>
    public int CardPositionInDestination { get; init; }

    public bool IsAutoComplete { get; init; }

    /// <summary>The cue to play when the move starts.</summary>
    public SoundableActions? SoundableActions { get; init; }

    /// <summary>The hint that this move belongs to, from 1 to <see cref="TotalHintMoves"/>.</summary>
    public int HintMoveNumber { get; init; }
    public int TotalHintMoves { get; init; }

    /// <summary>This move's index within its hint.</summary>
    public int HintCardId { get; init; }

    public ContainerType Origin => OriginContainer?.ContainerType ?? ContainerType.DECK;
}
