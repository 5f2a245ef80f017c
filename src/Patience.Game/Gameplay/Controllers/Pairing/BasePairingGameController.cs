/*
 * Holds the pair test of the pairing games, which follows the rule set and accepts only two
 * different top cards.
 */
namespace Patience.Game.Gameplay;

/// <summary>The games in which cards leave the table in pairs.</summary>
public abstract class BasePairingGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    : BaseGameController(solitaireType, board, host)
{
    protected bool IsPairOfCardsCanGoToFoundation(Card first, Card second) =>
        first != second && first.IsTopCard && second.IsTopCard && Rules.MovingCardToFoundationRule switch
        {
            MovingCardToFoundationRule.PAIR_OF_THIRTEENS => Pips(first) + Pips(second) == 13,
            MovingCardToFoundationRule.PAIR_OF_SAME_RANK => first.Rank == second.Rank,
            _ => false,
        };

    /// <summary>
    /// An ace counts 1 and a queen 12, which together make 13. A king counts 13 alone, so it has no
    /// partner.
    /// </summary>
    private static int Pips(Card card) => card.Rank - Rank.ACE + 1;
}
