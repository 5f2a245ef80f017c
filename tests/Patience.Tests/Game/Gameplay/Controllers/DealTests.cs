/*
 * Checks the opening tables of the game without any drawing, through BareGame and its controller.
 * Numbered Freecell deals must match the classic ones card for card, and each family must deal the
 * right counts to its places. The guided chapters are then played to their win by obeying the
 * hints, which ties together the chapter's deal, the hint order and the win condition.
 */
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game;

public class DealTests
{
    [Theory]
    [InlineData(1, "JD 2D 9H JC 5D 7H 7C 5H")]
    [InlineData(617, "7D AD 5C 3S 5S 8C 2D AH")]
    public void FreecellNumbersAreTheClassicDeals(int number, string firstRow) =>
        Assert.Equal(firstRow, string.Join(' ', new BareGame(CLASSIC_FREECELL, number).Controller.Piles.Select(p => p.BottomCard)));

    /// <summary>
    /// The numbers are pile sizes, face-down cards outside the stock, stock cards and cards already
    /// on the foundations. Klondike has 28 cards in piles and 24 in the stock; 0+1+2+3+4+5+6 of the
    /// former make 21 hidden.
    /// </summary>
    [Theory]
    [InlineData(KLONDIKE_3_CARDS, "1 2 3 4 5 6 7", 21, 24, 0)]
    [InlineData(DOUBLE_KLONDIKE_1_CARD, "1 2 3 4 5 6 7 8 9", 36, 59, 0)]
    [InlineData(EASTHAVEN, "3 3 3 3 3 3 3", 14, 31, 0)]
    [InlineData(SPIDER_SUIT2, "6 6 6 6 5 5 5 5 5 5", 44, 50, 0)]
    [InlineData(SIMPLE_SIMON, "8 8 8 7 6 5 4 3 2 1", 0, 0, 0)]
    [InlineData(SCORPION, "7 7 7 7 7 7 7", 12, 3, 0)]
    [InlineData(MEDIUM_FREECELL, "6 6 6 6 6 6 6 6", 0, 0, 4)]
    [InlineData(EASY_FREECELL, "5 5 5 5 5 5 5 5", 0, 0, 12)]
    [InlineData(EIGHTOFF, "6 6 6 6 6 6 6 6", 0, 0, 0)]
    [InlineData(ALASKA_SOLITAIRE, "1 6 7 8 9 10 11", 21, 0, 0)]
    [InlineData(JOSEPHINE, "4 4 4 4 4 4 4 4 4 4", 0, 64, 0)]
    [InlineData(CLASSIC_GOLF, "5 5 5 5 5 5 5", 0, 16, 1)]
    [InlineData(EASY_HIDDEN_TRIPEAKS, "", 18, 23, 1)]
    [InlineData(EASY_PYRAMID, "", 0, 24, 0)]
    [InlineData(EASY_MEMORY, "", 40, 0, 0)]
    public void EachFamilyDealsItsShape(SolitaireType variant, string piles, int hidden, int stock, int up)
    {
        var game = new BareGame(variant, -7).Controller;

        Assert.Equal(piles, string.Join(' ', game.Piles.Select(pile => pile.CardsCount)));
        // Stock cards lie face down too, so both counts are added before comparing.
        Assert.Equal(hidden + stock, game.AllCards.Count(card => !card.IsFacingFront));
        Assert.Equal((stock, up), (game.Stock?.CardsCount ?? 0, game.HowManyCardsInFoundations()));
    }

    /// <summary>
    /// The second number is how many cards are on the foundations at the win, which a chapter
    /// grants well before all 52 are up.
    /// </summary>
    [Theory]
    [InlineData(1, 14)]
    [InlineData(2, 14)]
    [InlineData(3, 16)]
    [InlineData(4, 26)]
    public void AGuidedChapterIsWonByFollowingTheHints(int chapter, int cards)
    {
        var game = new BareGame(KLONDIKE_1_CARD, -1, PlayMode.ONBOARDING, chapter).Reload();

        // The limit makes a chapter whose hints go round in circles fail instead of running for
        // good.
        for (var step = 0; step < 200 && !game.IsWon; step++)
        {
            Assert.False(game.Board.IsAutoCompleteOffered);
            // The first hint is followed if it starts from a pile or the waste; otherwise the
            // stock is dealt.
            if (game.Watch(game.Controller.ShowHints) is [{ Origin: ContainerType.PILE or ContainerType.WASTE } hint, ..])
                game.Controller.MoveCardToContainer(hint.Destination!, hint.Card);
            else
                game.Play("s");
        }

        Assert.Equal((1, cards), (game.Wins, game.Controller.HowManyCardsInFoundations()));
    }
}
