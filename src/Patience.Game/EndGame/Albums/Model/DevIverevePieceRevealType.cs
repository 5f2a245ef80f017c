namespace Patience.Game.EndGame;

/// <summary>What a win did to the current album card.</summary>
public enum DevIverevePieceRevealType
{
    REVEAL_NOT_LAST_PIECE = 0,
    REVEAL_LAST_PIECE = 1,
    CARD_ALREADY_WAS_REVEALED = 2,
}
