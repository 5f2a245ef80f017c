/*
 * Follows the album progress from win to win: GameWon reveals pieces of the current card, and
 * AddCurrentCardToAlbum collects the card once it is complete. Six albums of six cards make 36,
 * and progress starts only after the introduction was shown. Several tests restart or crash the
 * app in between, or put a damaged record into the store, to check that progress is kept and
 * brought back into range.
 */
using static Patience.Game.EndGame.DevIverevePieceRevealType;

namespace Patience.Tests.Game.EndGame;

public sealed class AlbumProgressTests
{
    [Fact]
    public void UntilTheIntroductionIsSeenEveryWinOffersTheFirstPiece()
    {
        using var app = TestApp.Start();

        Assert.Equal([1, 1], [app.Albums.GameWon().CurrentlyRevealedPieceIndex, app.Albums.GameWon().CurrentlyRevealedPieceIndex]);
        // Gives the game a second to store its progress, since a crash is to lose nothing that was
        // already written.
        app.Advance(1);
        app.Crash();
        Assert.Equal(1, app.Albums.GameWon().CurrentlyRevealedPieceIndex);

        app.GameManager.DevIvereveIntroductionWasShown();
        app.Advance(1);
        app.Crash();
        var win = app.Albums.GameWon();
        // The win lists piece 1 as revealed before and offers 2 as the new one, so the piece shown
        // with the introduction now counts.
        Assert.Equal([1, 2], [.. win.RevealedPiecesIds, win.CurrentlyRevealedPieceIndex]);
    }

    [Fact]
    public void WinsFillAllSixAlbumsAndNoCardIsAddedUnearned()
    {
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();

        for (var card = 0; card < 36; card++)
        {
            // Card 8 is the third card of the second album, so the restart falls in the middle of
            // an album. The albums are fetched after it, to come from the new run.
            if (card == 8) app.Restart();
            var albums = app.Albums;
            var wins = Enumerable.Range(0, 6).Select(_ => CountWin(app)).ToList();

            // Five wins finish a card of six pieces, as one is open before the first of them. The
            // sixth win finds nothing left to reveal.
            Assert.Equal([.. Enumerable.Repeat(REVEAL_NOT_LAST_PIECE, 4), REVEAL_LAST_PIECE, CARD_ALREADY_WAS_REVEALED],
                wins.Select(win => win.CardDisplayType));
            Assert.Equal([0, 1, 2, 3, 4, 5], wins[^1].RevealedPiecesIds.Order());
            // Cards run through the albums in order: card 8 is album 8 / 6 = 1, card 8 % 6 = 2.
            Assert.Equal((card / 6, card % 6), (wins[^1].AlbumIndex, wins[^1].CurrentlyRevealedCardIndex));

            albums.AddCurrentCardToAlbum();
            // The next card is not earned yet, so the second call must add nothing and the count
            // rises by one only.
            albums.AddCurrentCardToAlbum();
            Assert.Equal(card + 1, albums.HowManyCardsCollected());
        }

        var usage = app.GameManager.GameManagerSnapshotData;
        // These are total wins at the time of each claim. A card is claimed after every sixth win,
        // so the first comes at 6, the second at 12 and the first album at 6 * 6 = 36.
        Assert.Equal((6, 12, 36),
            (usage.StoriesWinsFirstCardClaim, usage.StoriesWinsSecondCardClaim, usage.StoriesWinsFirstAlbumClaim));
        Assert.Equal(DevIverevePhaseType.ALL_ALBUMS_COMPLETED, app.Albums.GameWon().PhaseType);
        app.Advance(1);
        Assert.Equal("""{"completedAlbums":[0,1,2,3,4,5],"currentAlbumTitle":5,"currentCardIndex":5,"currentPieceIndex":6}""",
            app.Store.GetString(DevIvereveSavedData.Key));
    }

    /// <summary>
    /// Card and piece are clamped, 9 to 5 and -2 to 0. Album 77 becomes the first one not
    /// completed, 2. In the third row the repeated 0 counts once and 9 is ignored, so only album 0
    /// is complete and the current one moves on to 1.
    /// </summary>
    [Theory]
    [InlineData("""{"completedAlbums":[0],"currentAlbumTitle":1,"currentCardIndex":9,"currentPieceIndex":-2}""", 1, 5, 0)]
    [InlineData("""{"completedAlbums":[0,1],"currentAlbumTitle":77,"currentCardIndex":-1,"currentPieceIndex":40}""", 2, 0, 6)]
    [InlineData("""{"completedAlbums":[0,0,0,0,0,9],"currentAlbumTitle":0,"currentCardIndex":2,"currentPieceIndex":3}""", 1, 2, 3)]
    [InlineData("""{"completedAlbums":null,"currentAlbumTitle":-1}""", 0, 0, 0)]
    public void AStoredRecordOutOfRangeIsBroughtBackIntoIt(string stored, int album, int card, int pieces)
    {
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();
        app.Restart(whileAway: store => store.SetString(DevIvereveSavedData.Key, stored));

        var win = app.Albums.GameWon();

        Assert.Equal((DevIverevePhaseType.ALBUM_VIEW, album, card, pieces),
            (win.PhaseType, win.AlbumIndex, win.CurrentlyRevealedCardIndex, win.RevealedPiecesIds.Count));
    }

    [Theory]
    [InlineData("""{"completedAlbums":[1,4],"currentAlbumTitle":0}""")]
    [InlineData("""{"completedAlbums":[],"currentAlbumTitle":5}""")]
    [InlineData("""{"completedAlbums":[5,4,3,2,1,0],"currentAlbumTitle":2}""")]
    public void AStoredRecordThatContradictsItselfCanStillBeFinished(string stored)
    {
        using var app = TestApp.Start();
        app.GameManager.DevIvereveIntroductionWasShown();
        app.Restart(whileAway: store => store.SetString(DevIvereveSavedData.Key, stored));

        // Six wins for each of 36 cards are enough even from an empty record. Adding after every
        // win is harmless, as an incomplete card is not collected.
        for (var win = 0; win < 36 * 6; win++)
        {
            app.Albums.GameWon();
            app.Albums.AddCurrentCardToAlbum();
        }

        var shown = app.Albums.GetCurrentAlbumData();
        Assert.Equal(36, app.Albums.HowManyCardsCollected());
        // Whatever the record said at first, the end is the last card of the last album with all
        // its pieces.
        Assert.Equal((5, 5, 6), (shown.CurrentAlbumIndex, shown.CurrentCardIndex, shown.CurrentCardRevealedPiecesIds.Count));
    }

    private static DevIvereveEndGameUiData CountWin(TestApp app)
    {
        // GameWon is called directly here, so the total that the usage figures are taken from is
        // raised by hand.
        app.GameManager.GameManagerData.NumberOfTotalWinsFromInstall++;
        return app.Albums.GameWon();
    }
}
