namespace Patience.Game.Gameplay;

/// <summary>The life of a deal, from its creation to its end.</summary>
public enum SolitaireGameState
{
    INITIALIZING = 0,
    BEFORE_DEAL = 1,
    DURING_GAME = 2,
    AUTO_COMPLETE = 3,
    GAME_FINISHED = 4,
}
