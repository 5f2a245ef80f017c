/*
 * Checks that the total is the score plus a bonus for time and one for moves, each of which stops
 * at zero.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game.Progress;

public sealed class ScoreBonusTests
{
    /// <summary>
    /// Klondike pays three points for each move below 210, so 150 moves earn 60 × 3 = 180 and 210
    /// earn none.
    /// </summary>
    [Theory]
    [InlineData(KLONDIKE_1_CARD, 185, 150, 1052, 180)]
    [InlineData(KLONDIKE_1_CARD, 0, 0, 2462, 630)]
    [InlineData(KLONDIKE_1_CARD, 393, 209, 392, 3)]
    [InlineData(KLONDIKE_1_CARD, 392, 210, 395, 0)]
    [InlineData(KLONDIKE_1_CARD, 785, 211, 0, 0)]
    [InlineData(KLONDIKE_1_CARD, 800, 900, 0, 0)]
    [InlineData(SPIDER_SUIT4, 100, 300, 700 + 1050 + 1260 + 400, 300)]
    [InlineData(VEGAS_3_CARDS, 1, 1, 0, 0)]
    public void SecondsAndMovesSavedArePaid(SolitaireType type, int seconds, int moves, int timeBonus, int movesBonus) => Assert.Equal(
        new ScoreWithBonusesData(40 + timeBonus + movesBonus, timeBonus, movesBonus),
        ScoreWithBonusesData.Calculate(type, score: 40, seconds, moves));
}
