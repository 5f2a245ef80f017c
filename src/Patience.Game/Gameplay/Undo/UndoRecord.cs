namespace Patience.Game.Gameplay;

/// <summary>One step of the history: a card, with those above it, left a container, or was turned up where it lay.</summary>
/// <param name="OriginContainer">The container that the card left.</param>
/// <param name="Card">The lowest card of the group that moved.</param>
/// <param name="Numerator">The step's place within one action of the player, from 0.</param>
/// <param name="ScoreableActions">Set on a step that the rules made by themselves.</param>
/// <param name="WasPrevousCardFacingFront">The face of the card that lay below; null when there was none.</param>
/// <param name="WasStockRedealed">Set on the first step of turning the waste back.</param>
public sealed record UndoRecord(
    BaseSolitaireObject OriginContainer,
    Card Card,
    int Numerator,
    ScoreableAction? ScoreableActions,
    bool? WasPrevousCardFacingFront = null,
    bool WasStockRedealed = false)
{
    /// <summary>The history is read backwards, so an action's first step ends it.</summary>
    public bool IsEndOfSequence => Numerator == 0;
}
