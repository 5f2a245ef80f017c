/*
 * Arranges small tables and checks what the hint command answers. When useful moves exist, Watch
 * collects the ghost cards in the order shown, and that order is part of the expectation. When
 * there are none, the board must instead receive a notification with advice that suits the
 * variant.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game;

public class HintTests
{
    /// <summary>
    /// In the first table foundation moves lead, then 9H, which uncovers a hidden king, and the
    /// waste card comes last. In the pyramid the king goes alone, while 6H needs 7S to make 13.
    /// </summary>
    [Theory]
    [InlineData(KLONDIKE_1_CARD, "w: 4D|f0: AH|p0: [KD] 9H|p1: TS|p2: 2H|p3: AS|p4: [KC] 5C", "AS-f1 2H-f0 9H-p1 4D-p4")]
    [InlineData(KLONDIKE_1_CARD, "p0: [2D] KH", "KH-p1")]
    [InlineData(KLONDIKE_1_CARD, "s: [2D]|p0: [3D] 8S 7H|p1: 8C", "2D-w")]
    [InlineData(SPIDER_SUIT2, "p0: [2S] 5H|p1: 6S|p2: 6H", "5H-p2")]
    [InlineData(SPIDER_SUIT1, "s: [2H] [3H]|p0: KH QH", "3H-p0 3H-p1")]
    [InlineData(CLASSIC_PYRAMID, "c21: 6H|c23: 7S|c27: KD", "KD-f0 6H-c23")]
    public void UsefulMovesComeBestFirst(SolitaireType variant, string table, string hints)
    {
        var game = ArrangedTables.Arrange(variant, table.Split('|'));

        var ghosts = game.Watch(game.Controller.ShowHints);

        Assert.Equal(hints, string.Join(' ', ghosts.Select(ghost => $"{ghost.Card}-{DealNotation.Name(ghost.Destination!)}")));
    }

    /// <summary>
    /// The first two tables differ in the rules alone: Klondike may turn its waste over again, but
    /// one-card Vegas has no redeal left to suggest.
    /// </summary>
    [Theory]
    [InlineData(KLONDIKE_3_CARDS, "w: 5H", NotificationType.DEAL_FROM_STOCK)]
    [InlineData(VEGAS_1_CARD, "w: 5H", NotificationType.NO_HINTS)]
    [InlineData(SPIDER_SUIT2, "p0: 9S 5H", NotificationType.MOVE_CARDS_TO_EMPTY_PILE)]
    [InlineData(EIGHTOFF, "p0: 5H 9S", NotificationType.MOVE_CARDS_TO_EMPTY_CELL)]
    [InlineData(MEMORY, "c0: [5H]", NotificationType.FLIP_A_CARD)]
    public void WithoutAMoveThePlayerGetsAdvice(SolitaireType variant, string table, NotificationType advice)
    {
        var game = ArrangedTables.Arrange(variant, table);

        game.Controller.ShowHints();

        Assert.Equal(advice, game.Board.Notification);
    }
}
