/*
 * Covers the rules of play: where a tap sends a card, how many cards may move together, scoring,
 * undo, redeals, autoplay and auto-complete. ArrangedTables builds a position from text in which
 * brackets mean face down and the last card is on top. Tap returns the place where the card ended,
 * Play runs move tokens such as "p0-p1:4", and TryPlay reports whether a token was legal. Results
 * are read back from Line, Stats, Wins or the board.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game;

public class MoveTests
{
    /// <summary>
    /// Twelve hearts in order, one ace short of a full suit.
    /// </summary>
    private const string KING_TO_TWO = "KH QH JH TH 9H 8H 7H 6H 5H 4H 3H 2H";

    /// <summary>
    /// The first two rows show the search order: from p2 it looks to the right first and takes p5,
    /// then wraps round to p0. Spider prefers the longer run of the same suit, 7H 6H, over a lone
    /// six. In Tripeaks c12 lies under c21 and c22, so a card on c21 blocks it and one on c20 does
    /// not. A destination equal to the starting place means that the tap was refused.
    /// </summary>
    [Theory]
    [InlineData(KLONDIKE_1_CARD, "p0: 8S|p2: 7H|p5: 8C", "7H", "p5")]
    [InlineData(KLONDIKE_1_CARD, "p0: 8S|p1: 8C|p2: 7H", "7H", "p0")]
    [InlineData(KLONDIKE_1_CARD, "p2: KH", "KH", "p2")]
    [InlineData(KLONDIKE_1_CARD, "w: 2H|f1: AH|p0: 3S", "2H", "f1")]
    [InlineData(KLONDIKE_1_CARD, "f1: AH 2H|p0: 3S", "2H", "f1")]
    [InlineData(SPIDER_SUIT2, "p0: 5H|p1: 6S|p2: 6H|p3: 7H 6H", "5H", "p3")]
    [InlineData(SPIDER_SUIT2, "p0: 6H 5H|p1: 6S", "5H", "p2")]
    [InlineData(CLASSIC_FREECELL, "p0: 5H|c0: 9S", "5H", "c1")]
    [InlineData(CLASSIC_FREECELL, "c0: 5H|p0: 2S|p1: 2C|p2: 2D|p3: 3H|p4: 9S|p5: 9C|p6: TD|p7: TH", "5H", "c0")]
    [InlineData(SCORPION, "p0: 9S KH|p1: 3C", "KH", "p2")]
    [InlineData(SCORPION, "p0: 9S QH|p1: 3C", "QH", "p0")]
    [InlineData(EASY_SCORPION, "p0: 9S QH|p1: 3C", "QH", "p2")]
    [InlineData(FORTY_THIEVES, "p3: 9S 7H", "7H", "p4")]
    [InlineData(ALASKA_SOLITAIRE, "p0: 7H|p1: 6H|p2: 8H", "7H", "p2")]
    [InlineData(CLASSIC_GOLF, "f0: KS|p0: AH", "AH", "p0")]
    [InlineData(EASY_GOLF, "f0: KS|p0: AH", "AH", "f0")]
    [InlineData(EASY_TRIPEAKS, "f0: 5S|c12: 6H|c21: 9D", "6H", "c12")]
    [InlineData(EASY_TRIPEAKS, "f0: 5S|c12: 6H|c20: 9D", "6H", "f0")]
    [InlineData(CLASSIC_PYRAMID, "w: 7S|c4: 6H|c8: 9D", "7S", "w")]
    [InlineData(CLASSIC_PYRAMID, "w: 7S|c4: 6H|c9: 9D", "7S", "f0")]
    public void ATapChoosesTheDestination(SolitaireType variant, string table, string card, string destination) =>
        Assert.Equal(destination, ArrangedTables.Arrange(variant, table.Split('|')).Tap(card));

    [Theory]
    [InlineData(nameof(IPlayOptions.DisableTap), KLONDIKE_1_CARD, "p0: 7H|p1: 8S", "p1", "p0")]
    [InlineData(nameof(IPlayOptions.IsSpiderAutoMoveOnDifferentSuit), SPIDER_SUIT2, "p0: 7H|p1: 8S", "p1", "p0")]
    [InlineData(nameof(IPlayOptions.IsFreecellOneClickToCells), CLASSIC_FREECELL, "p0: 7H", "c0", "p0")]
    [InlineData(nameof(IPlayOptions.IsFreecellAllowToMoveFromFoundation), CLASSIC_FREECELL, "f0: 7H|p1: 8S", "p1", "f0")]
    [InlineData(nameof(IPlayOptions.IsAutoMoveFromWasteToEmptyPileInFortyThieves), FORTY_THIEVES, "w: 7H", "w", "p0")]
    public void AnOptionChangesWhatATapDoes(string option, SolitaireType variant, string table, string usually, string switched)
    {
        var (usual, changed) = (ArrangedTables.Arrange(variant, table.Split('|')), ArrangedTables.Arrange(variant, table.Split('|')));
        var property = typeof(BareOptions).GetProperty(option)!;
        // The default is read from the untouched game and inverted in the other, so the rows hold
        // whichever way an option starts out.
        property.SetValue(changed.Options, property.GetValue(usual.Options) is false);

        Assert.Equal((usually, switched), (usual.Tap("7H"), changed.Tap("7H")));
    }

    /// <summary>
    /// Two free cells and the empty p7 allow 2 + 1 + 1 = 4 cards to move onto another pile. When p7
    /// is itself the target it no longer counts as a free place, which leaves 3. The allowance adds
    /// up and is not doubled by an empty pile.
    /// </summary>
    [Theory]
    [InlineData("p0-p1:4", true)]
    [InlineData("p0-p2:5", false)]
    [InlineData("p0-p7:3", true)]
    [InlineData("p0-p7:4", false)]
    public void EachFreePlaceLetsOneMoreCardMove(string token, bool isLegal)
    {
        var game = ArrangedTables.Arrange(CLASSIC_FREECELL,
            "c0: KS", "c1: KC", "p0: 9H 8S 7H 6S 5H", "p1: 9D", "p2: TS", "p3: 2S", "p4: 2C", "p5: 2D", "p6: 2H");

        Assert.Equal(isLegal, game.TryPlay(token));
    }

    [Fact]
    public void AGroupFliesAfterTheFlipWithOneSound()
    {
        var game = ArrangedTables.Arrange(KLONDIKE_1_CARD, "p0: [KD] 7H 6S", "p1: 8C");

        var moves = game.Watch(() => game.Tap("7H"));

        // The numbers are positions in the destination: 8C is at 0, so the group lands at 1 and 2.
        // The second card carries no sound, or the group would be heard twice.
        Assert.Equal(["FLIP KD 0 ", "CHANGE_CONTAINER 7H 1 MOVE_TO_PILE", "CHANGE_CONTAINER 6S 2 "],
            moves.Select(move => $"{move.MoveType} {move.Card} {move.CardPositionInDestination} {move.SoundableActions}"));
    }

    [Fact]
    public void AFullSuitLeavesByItselfAndOneUndoBringsItBack()
    {
        var game = ArrangedTables.Arrange(SPIDER_SUIT2, $"p0: [5S] {KING_TO_TWO}", "p1: [9S] AH");
        var before = game.Table;

        game.Play("p1-p0");
        // The ace completes the suit, the whole run leaves p0, and the hidden cards beneath both
        // piles turn over.
        Assert.Equal(("p0: 5S", "p1: 9S", 260), (game.Line("p0"), game.Line("p1"), game.Stats.Score));

        game.Controller.PerformUndo();
        // One undo reverses the move, the removal and both flips. It counts as a move itself,
        // hence 2.
        Assert.Equal((before, 0, 2), (game.Table, game.Stats.Score, game.Stats.Moves));
    }

    [Fact]
    public void TheStocksLastCardsCanWinTheDeal()
    {
        var game = new BareGame(EASY_SCORPION, 7343);
        game.Play("p6-p4:5 p5-p2:3 p2-p5:4 p4-p2:10 p1-p4:3 p5-p1:6 p3-p5 p3-p5:3 p3-p5:3 p0-p3:4 p2-p3 p4-p5:5 p0-p4 p5-p4:4 "
            + "p4-p5 p3-p4:2 p5-p2:10 p1-p5:2 p3-p1:2 p6-p0:2 p1-p6:7 p1-p0 p2-p1:7 p0-p2:2 p2-p0:8 p2-p0:8 p1-p2:3 p5-p1:3 "
            + "p1-p5:8 p1-p3 p0-p1:18 p5-p3 p6-p5 p5-p0:6 p1-p5:2 p2-p1:4 p2-p3 p1-p5:9 p6-p3:6 p2-p6 p3-p6:4 p4-p2:3 p5-p4:7 "
            + "p3-p5:6 p4-p1:5 p1-p4:16 p2-p0:4 p4-p2:17 p2-p4:13 p0-p2:8 p6-p0:5 p4-p6:12 p0-p4:8 p5-p1:12 p6-p0:12");
        // Three aces are still in the stock and the game is not yet won, so the win has to come
        // from the deal itself.
        Assert.Equal(("s: [AC] [AD] [AH]", 0), (game.Line("s"), game.Wins));

        game.Play("s");

        Assert.Equal(1, game.Wins);
    }

    [Fact]
    public void TheTableStandsStillUnderAHeldCard()
    {
        var game = ArrangedTables.Arrange(KLONDIKE_1_CARD, "s: [5H]");
        // Setting the flag imitates a card in the hand; taps, stock clicks and undo must then
        // leave the table alone.
        game.Board.IsDragInProcess = true;
        Assert.Equal("s", game.Tap("5H"));

        game.Board.IsDragInProcess = false;
        game.Play("s");
        game.Board.IsDragInProcess = true;
        game.Controller.StockClicked();
        game.Controller.PerformUndo();
        Assert.Equal("w: 5H", game.Line("w"));
    }

    [Fact]
    public void AWonDealNeitherRedealsNorRestartsItsClock()
    {
        var game = ArrangedTables.Arrange(EASY_PYRAMID, "w: 5H", "c0: KS");
        // Clearing the pyramid wins even with a card left on the waste, which gives the later
        // stock click something it could wrongly redeal.
        game.Play("c0-f0");

        game.Controller.MoveWasAttempted();
        game.Controller.StockClicked();

        Assert.Equal((1, "w: 5H", false), (game.Wins, game.Line("w"), game.TimerIsRunning));
    }

    [Theory]
    [InlineData(VEGAS_1_CARD, 0, -52)]
    [InlineData(VEGAS_3_CARDS, 2, -52)]
    [InlineData(MEDIUM_PYRAMID, 1, 0)]
    public void RedealsRunOut(SolitaireType variant, int redeals, int score)
    {
        var game = new BareGame(variant, 1);

        // Far more taps than the stock can answer: three-card Vegas needs 8 for each of three
        // passes and 2 for the redeals. TryPlay merely reports the refused ones.
        for (var tap = 0; tap < 200; tap++)
            game.TryPlay("s");

        Assert.Equal((redeals, score), (game.Stats.StockRedeals, game.Stats.Score));
    }

    [Theory]
    [InlineData(KLONDIKE_1_CARD, "w: 5H|p0: AS", "p0-f0 s", 10, 19)]
    [InlineData(KLONDIKE_1_CARD, "w: 5H", "s", 0, 10)]
    [InlineData(KLONDIKE_1_CARD, "p0: AS|p1: 2H", "p0-f0 f0-p1", 0, 19)]
    [InlineData(VEGAS_3_CARDS, "p0: AS", "p0-f0", -47, -52)]
    [InlineData(CLASSIC_GOLF, "s: [9D]|f0: 5S|p0: 6H|p1: 2C", "p0-f0 s", 20, 19)]
    [InlineData(CLASSIC_PYRAMID, "w: 7S|c21: KH|c22: 6H|c27: 2C", "c21-f0 c22-w", 60, 19)]
    public void MovesScoreAndUndoTakesTheLastOneBack(SolitaireType variant, string table, string line, int score, int afterUndo)
    {
        var game = ArrangedTables.Arrange(variant, table.Split('|'));

        game.Play(line);
        Assert.Equal(score, game.Stats.Score);

        game.Controller.PerformUndo();
        // The undo adds one to the move count, so a line of two tokens ends at 3. Vegas falls from
        // -47 to its opening -52.
        Assert.Equal((afterUndo, line.Split(' ').Length + 1), (game.Stats.Score, game.Stats.Moves));
    }

    [Fact]
    public void AutoplayStopsAtItsRankAndIsUndoneCardByCard()
    {
        var game = ArrangedTables.Arrange(KLONDIKE_1_CARD, "p0: [3H] [2H] [AH] 7S", "p1: 8D");
        game.Options.IsAutoplayObviousMovesOn = true;

        game.Tap("7S");
        // Moving 7S uncovers the ace, then the two, and both go up; the three is turned over but
        // stays.
        Assert.Equal(("f0: AH 2H", 40), (game.Line("f0"), game.Stats.Score));

        game.Controller.PerformUndo();
        // One undo takes back the two alone and hides the three again, while the ace stays on its
        // foundation.
        Assert.Equal(("p0: [3H] 2H", 19), (game.Line("p0"), game.Stats.Score));
    }

    [Fact]
    public void AutoCompleteIsWithdrawnWhenItCouldNotFinish()
    {
        var game = ArrangedTables.Endgame(ALASKA_SOLITAIRE, "p0: KH", "p1: QH", "p2: KS");
        game.Tap("KS");
        Assert.True(game.Board.IsAutoCompleteOffered);

        // The king now lies on the queen of its own suit that must go up before it, so the offer
        // has to disappear and starting anyway must do nothing.
        game.Play("p0-p1");
        game.Controller.StartAutoComplete();

        Assert.Equal((false, SolitaireGameState.DURING_GAME), (game.Board.IsAutoCompleteOffered, game.Controller.GameState));
    }

    /// <summary>
    /// One-card Klondike may draw on its stock, but the three-card game does not run while a card
    /// remains there.
    /// </summary>
    [Theory]
    [InlineData(KLONDIKE_1_CARD, "s: [KH] [KS]|w: JH QS|p0: QH", 1)]
    [InlineData(KLONDIKE_3_CARDS, "s: [KH]|p0: QH", 0)]
    [InlineData(CLASSIC_FREECELL, "c2: QH|p0: KH QS JH|p5: KS", 1)]
    public void AutoCompletePlaysToTheWinWhereItIsAllowed(SolitaireType variant, string table, int wins)
    {
        var game = ArrangedTables.Endgame(variant, table.Split('|'));

        game.Controller.StartAutoComplete();
        // The moves are played out over time, so the board must finish them before wins are
        // counted.
        game.Board.Settle();

        Assert.Equal(wins, game.Wins);
    }

    [Fact]
    public void MemoryCountsMissesAndKeepsMatches()
    {
        var game = ArrangedTables.Endgame(MEMORY, "c0: [5H]", "c1: [9S]", "c2: [5C]", "c3: [9D]");

        game.Tap("5H");
        game.Tap("9S");
        game.Tap("5C");
        // The third tap turns the mismatched five and nine face down again and leaves 5C showing.
        Assert.Equal("c0: [5H]", game.Line("c0"));

        game.Play("c0");
        // The five has already been matched, so tapping it again must change nothing.
        game.Tap("5H");
        game.Play("c1 c3");
        // Two pairs were found after one miss, and the miss alone shows in the move count.
        Assert.Equal((1, 1, 80), (game.Wins, game.Stats.Moves, game.Stats.Score));
    }
}
