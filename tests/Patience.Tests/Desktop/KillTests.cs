using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Patience.Tests.Desktop;

/// <summary>
/// The real program killed with SIGKILL soon after a step of play, with no quit of any kind: it must have put the step on
/// the disk by itself. The game without a window plays alongside and says what the store must hold and the screen show.
/// </summary>
public class KillTests
{
    private static readonly TimeSpan ClickPatience = TimeSpan.FromSeconds(15);

    [Fact]
    public void MovesMadeOnAFirstRunAreThereAfterAKill()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);
        program.StartAsModel();
        program.ClickAlongside(model, model.Find("AD"));
        DealFromTheStock(program, model, times: 3);
        AwaitStored(program, model, SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT, CardsAndHistory);
        program.Kill();

        program.StartAsModel();
        program.AwaitSamePicture(model, [.. model.Game.Piles.Append<BaseSolitaireObject>(model.Game.Waste!).Select(TopCard)]);

        Node TopCard(BaseSolitaireObject container) => model.Board.ViewOf(container.Cards[^1]);
    }

    /// <summary>A deal chosen by its number comes back after a kill a moment after it is dealt, before any move.</summary>
    [Fact]
    public void ANumberedDealChosenInTheMenusIsThereAfterAKillAMomentAfterItIsDealt()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);
        program.StartAsModel();
        foreach (var entry in new[] { "new-game", model.Texts.Options, model.Texts.NumberedGame }) program.ClickAlongside(model, model.Find(entry));
        program.Press("BackSpace");
        program.Type("4242\r");
        program.WaitUntil(() => Stored(program, SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT) is { } saved
            && (int?)JsonNode.Parse(saved)!["seedNumber"] == 4242, "the numbered deal on the disk");
        program.Kill();
        model.Press(Key.Backspace);
        model.Type("4242");
        model.Press(Key.Enter);
        model.Settle();

        program.StartAsModel();
        program.AwaitSamePicture(model, [.. model.Game.Piles.Select(pile => model.Board.ViewOf(pile.Cards[^1]))]);
    }

    /// <summary>The pass that would store the change comes later than the kill; the change asks for the disk itself.</summary>
    [Fact]
    public void TheSoundTurnedOffIsOffAfterAKillAMomentAfterTheClick()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);
        program.StartAsModel();
        foreach (var entry in new[] { "new-game", model.Texts.Options }) program.ClickAlongside(model, model.Find(entry));
        var sound = model.Find("Sound");
        program.AwaitSamePicture(model, sound);
        program.Click((int)sound.PixelCenter.X, (int)sound.PixelCenter.Y);
        Thread.Sleep(50);
        program.Kill();

        program.StartAsModel();
        Assert.Equal(0, program.Close());
        Assert.False((bool)JsonNode.Parse(Stored(program, Options.Key)!)!["_isSoundOn"]!);
    }

    [Fact]
    public void ALostDisplayEndsTheGameWithTheQuitsStore()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);

        program.StartAsModel();
        DealFromTheStock(program, model, times: 2);
        Assert.Equal(1, program.LoseDisplay());

        Assert.Contains(program.Log, line => line.EndsWith("The connection to the display was lost.", StringComparison.Ordinal));
        var expected = CardsAndHistory(model.Store.GetString(SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT)!);
        Assert.Equal(expected, CardsAndHistory(Stored(program, SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT)!));

        // Only the quit's own store says how the game was left: the deal above is stored after every step anyway.
        var application = JsonNode.Parse(Stored(program, GameManagerData.Key)!)!;
        Assert.Equal((int)ExitReason.EARLY_GAME_NO_AD, (int)application["_lastExitReason"]!);
    }

    /// <summary>A resumed daily win enters the local leaderboard under the typed name, also after a kill while it asked.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADailyWinEntersTheLeaderboardUnderTheTypedNameAlsoAfterAKill(bool isKilledWhileTheNameIsAsked)
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.DealAlmostWon(SampleDeals.Daily(daysAgo: 0, id: 0));
        program.TakeTheStoreOf(model);

        program.StartAsModel();
        program.ClickAlongside(model, model.Board.ViewOf(model.Game.Piles[0].Cards[0]));
        model.Advance(seconds: 3);
        program.AwaitSamePicture(model, model.Find("Update"));
        if (isKilledWhileTheNameIsAsked)
        {
            AwaitStored(program, model, SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT, CardsAndHistory);
            program.Kill();

            program.StartAsModel();
            model.Crash();
            model.Advance(seconds: 3);
            program.AwaitSamePicture(model, model.Find("Update"));
        }

        Assert.Contains("\"name\":\"Ada\"", program.EnterName("Ada"));
        Assert.Equal(0, program.Close());
    }

    [Fact]
    public void ACardAddedToItsAlbumStaysAddedAfterAKillInTheNextDeal()
    {
        const string albums = "SAVED_COLLECTIBLE_CARDS_DATA";
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Collect(cards: 0, pieces: 5);
        model.DealAlmostWon();
        program.TakeTheStoreOf(model);

        program.StartAsModel();
        program.ClickAlongside(model, model.Board.ViewOf(model.Game.Piles[0].Cards[0]));
        model.AdvanceUntil(() => model.Shows("album") && model.Find("album").IsHitTestable);
        var icon = model.Find("album").PixelCenter;
        model.Click("album");
        model.Advance(seconds: 3);
        ClickUntilShown(program, icon, model, model.Find("close"));
        var button = model.Find("Add to album").PixelCenter;
        model.Click("Add to album");
        model.Advance(seconds: 10);
        ClickUntilShown(program, button, model, model.Find("Continue"));
        program.ClickAlongside(model, model.Find("Continue"));
        model.Settle();
        Assert.Equal(1, model.Albums.HowManyCardsCollected());
        AwaitStored(program, model, albums, record => record);
        program.Kill();

        program.StartAsModel();
        Assert.Equal(0, program.Close());
        Assert.Equal(model.Store.GetString(albums), Stored(program, albums));
    }

    private static void DealFromTheStock(RealProgram program, TestApp model, int times)
    {
        for (var deal = 0; deal < times; deal++) program.ClickAlongside(model, model.Board.ViewOf(model.Game.Stock!.Cards[^1]));
        model.Advance(seconds: 1);
    }

    /// <summary>
    /// Clicks a point of the program until it shows what the model shows. The album's icon and the button that adds the
    /// card glow, so that the two look alike only at moments, and take clicks a while after they appear.
    /// </summary>
    private static void ClickUntilShown(RealProgram program, Vector2 point, TestApp model, Node shown)
    {
        var isShown = program.SamePicture(model, shown);
        program.WaitUntil(() =>
        {
            program.Click((int)point.X, (int)point.Y);
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < ClickPatience; Thread.Sleep(100))
            {
                if (isShown()) return true;
            }
            return false;
        }, $"{shown.Name} after a click");
    }

    /// <summary>Waits until the program's file holds what the model holds under the key, as far as the part compares.</summary>
    private static void AwaitStored(RealProgram program, TestApp model, string key, Func<string, string> part)
    {
        var expected = part(model.Store.GetString(key)!);
        program.WaitUntil(() => Stored(program, key) is { } stored && part(stored) == expected, $"{key} on the disk");
    }

    private static string? Stored(RealProgram program, string key)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(program.Data["preferences.json"]));
            return json.RootElement.TryGetProperty(key, out var value) ? value.GetString() : null;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return null;
        }
    }

    // The clocks of the two differ, and so do the moments of saving.
    private static string CardsAndHistory(string savedGame) =>
        JsonNode.Parse(savedGame) is { } game ? $"{game["savedCardsJson"]} {game["savedUndosJson"]}" : "";
}
