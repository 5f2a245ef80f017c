/*
 * Makes the inherited deal hide three cards in each of three piles, nine instead of twelve.
 */
namespace Patience.Game.Gameplay;

/// <summary>Scorpion with fewer hidden cards.</summary>
public sealed class EasyScorpionGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseScorpionGameController(solitaireType, board, host)
{
    protected override int PilesWithHiddenCards => 3;
}
