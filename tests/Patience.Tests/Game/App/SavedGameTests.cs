/*
 * Plays a few moves, turns the game into a SavedGame and its JSON, and reads that text back
 * through RestoredGame.Parse, in some tests after damaging it. Damage to the outer record, the
 * cards or the statistics must throw a JsonException, while damage to the undo history alone costs
 * only that history. The later tests reload arranged endgames and play on, to show that undo and a
 * win still work after the round trip.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Patience.Game.Foundations.SolitaireType;

namespace Patience.Tests.Game;

public class SavedGameTests
{
    [Fact]
    public void RecordsKeepTheirStoredKeys()
    {
        var saved = OneMoveOfKlondike();

        // Keys are compared in document order, so renaming, adding or moving a stored property
        // fails here. Cards, statistics and undos are JSON texts inside the JSON, hence the second
        // parse below.
        Assert.Equal(
            "playMode gameType timestamp userId version savedCardsJson savedStatsJson savedUndosJson savedDailyChallengeJson "
            + "seedNumber rudivozIduLevelId rudivozIduChallengeId onboardingChapterNumber", Keys(JsonNode.Parse(saved.ToJson())));
        Assert.Equal("id container containerId position suit rank isFacingFront",
            Keys(JsonNode.Parse(saved.SavedCardsJson)!["savedCards"]![0]));
        Assert.Equal("score moves hints undos stockRedeals wasGamePlayed time taps drags unmovable",
            Keys(JsonNode.Parse(saved.SavedStatsJson)));
        Assert.Equal("cardId container containerId wasPreviousCardFacingFront _wasStockRedealed numerator",
            Keys(JsonNode.Parse(saved.SavedUndosJson)!["savedUndos"]![0]));
    }

    /// <summary>
    /// The nested records are strings in the outer text, so their quotes carry a backslash in these
    /// rows. Replace changes every match, and a row that matched nothing would leave the game sound
    /// and fail the test.
    /// </summary>
    [Theory]
    [InlineData("\"gameType\":0", "\"gameType\":4")]
    [InlineData("\"gameType\":0", "\"gameType\":2")]
    [InlineData("\"playMode\":3", "\"playMode\":5")]
    [InlineData("\"playMode\":3", "\"playMode\":9")]
    [InlineData("savedCardsJson", "other")]
    [InlineData("savedStatsJson", "other")]
    [InlineData("savedCards\\\":[", "savedCards\\\":[null,")]
    [InlineData("containerId\\\":6", "containerId\\\":7")]
    [InlineData("rank\\\":12", "rank\\\":11")]
    [InlineData("id\\\":51", "id\\\":50")]
    [InlineData("time\\\":0", "time\\\":-1")]
    [InlineData("}", "")]
    public void DamageIsRefused(string sound, string damaged) =>
        Assert.ThrowsAny<JsonException>(() => RestoredGame.Parse(OneMoveOfKlondike().ToJson().Replace(sound, damaged)));

    /// <summary>
    /// The history is damaged before it is embedded, so its quotes are plain here. The first row
    /// puts 77 in front of the stored number, so that an id of 5 would become 775.
    /// </summary>
    [Theory]
    [InlineData("\"cardId\":", "\"cardId\":77")]
    [InlineData("\"container\":1", "\"container\":5")]
    [InlineData("\"numerator\":0", "\"numerator\":1")]
    [InlineData("]", "")]
    public void ADamagedHistoryAloneIsDropped(string sound, string damaged)
    {
        var saved = OneMoveOfKlondike();

        var restored = RestoredGame.Parse((saved with { SavedUndosJson = saved.SavedUndosJson.Replace(sound, damaged) }).ToJson());

        Assert.True(restored.WasUndoHistoryDropped);
        Assert.Equal(saved with { SavedUndosJson = """{"savedUndos":[]}""" }, new BareGame(restored).Save());
    }

    [Fact]
    public void AfterAReloadUndoStillHidesWhatTheMoveUncovered()
    {
        var game = ArrangedTables.Endgame(EASY_HIDDEN_TRIPEAKS, "c9: [2H]", "c18: KS");
        var before = game.Table;
        game.Play("c18-f0");

        game = game.Reload();
        game.Controller.PerformUndo();

        // The undo counts as a move of its own, so one play and one undo make 2.
        Assert.Equal((before, 2), (game.Table, game.Stats.Moves));
    }

    [Fact]
    public void AHistoryStoredWithoutItsMarksCanStillBeUndone()
    {
        var game = ArrangedTables.Endgame(EASY_HIDDEN_TRIPEAKS, "c9: [2H]", "c18: KS");
        game.Play("c18-f0");
        var unmarked = game.Save().SavedUndosJson.Replace(",\"scoreableAction\":1", "");

        game = new BareGame(RestoredGame.Parse((game.Save() with { SavedUndosJson = unmarked }).ToJson()));
        game.Controller.PerformUndo();

        // Without the mark the undo still brings KS back, but 2H stays face up, shown by the
        // missing brackets, unlike in the test above.
        Assert.Equal(("c9: 2H", "c18: KS"), (game.Line("c9"), game.Line("c18")));
    }

    [Fact]
    public void MemoryResumesFaceDownAndCanBeWonEvenFromItsLastMoment()
    {
        var game = ArrangedTables.Endgame(MEMORY, "c3: [5H]", "c7: [5C]");
        game.Tap("5H");
        Assert.Equal("c3: [5H]", game.Reload().Line("c3"));

        // Reload gave a separate game, so 5H is still up in this one and 5C completes the pair.
        // The next reload comes before the board settles, and the resumed game must reach its win
        // without another tap.
        game.Tap("5C");
        var resumed = game.Reload();
        resumed.Board.Settle();
        Assert.Equal(1, resumed.Wins);
    }

    private static SavedGame OneMoveOfKlondike()
    {
        var game = new BareGame(KLONDIKE_1_CARD, 1);
        // This move gives savedUndos the entry that the tests above read and damage.
        game.Play("s");
        return game.Save();
    }

    private static string Keys(JsonNode? record) => string.Join(' ', record!.AsObject().Select(property => property.Key));
}
