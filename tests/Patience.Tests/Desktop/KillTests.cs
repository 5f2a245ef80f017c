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

    private static readonly string[] Size = ["--size", $"{TestSetup.Landscape.Width}x{TestSetup.Landscape.Height}"];

    [Fact]
    public void MovesMadeOnAFirstRunAreThereAfterAKill()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);
        program.Start(Size);
        ClickInBoth(program, model, model.Find("AD"));
        for (var deal = 0; deal < 3; deal++) ClickInBoth(program, model, model.Board.ViewOf(model.Game.Stock!.Cards[^1]));
        model.Advance(seconds: 1);
        AwaitStored(program, model, SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT, CardsAndHistory);
        program.Kill();

        program.Start(Size);
        program.AwaitSamePicture(model, [.. model.Game.Piles.Append<BaseSolitaireObject>(model.Game.Waste!).Select(TopCard)]);

        Node TopCard(BaseSolitaireObject container) => model.Board.ViewOf(container.Cards[^1]);
    }

    [Fact]
    public void ALostDisplayEndsTheGameWithTheQuitsStore()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);

        program.Start(Size);
        for (var deal = 0; deal < 2; deal++) ClickInBoth(program, model, model.Board.ViewOf(model.Game.Stock!.Cards[^1]));
        model.Advance(seconds: 1);
        Assert.Equal(1, program.LoseDisplay());

        Assert.Contains(program.Log, line => line.EndsWith("The connection to the display was lost.", StringComparison.Ordinal));
        var expected = CardsAndHistory(model.Store.GetString(SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT)!);
        Assert.Equal(expected, CardsAndHistory(Stored(program, SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT)!));

        // Only the quit's own store says how the game was left: the deal above is stored after every step anyway.
        var application = JsonNode.Parse(Stored(program, GameManagerData.Key)!)!;
        Assert.Equal((int)ExitReason.EARLY_GAME_NO_AD, (int)application["_lastExitReason"]!);
    }

    [Fact]
    public void ADailyWinWhoseNameWasStillAskedForIsRecordedAfterAKill()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.DealAlmostWon(SampleDeals.Daily(daysAgo: 0, id: 0));
        model.Restart();
        model.Advance(seconds: 10);
        model.Store.WriteFile(program.Data["preferences.json"]);
        var results = program.Data["leaderboard.json"];

        program.Start(Size);
        ClickInBoth(program, model, model.Board.ViewOf(model.Game.Piles[0].Cards[0]));
        model.Advance(seconds: 3);
        program.AwaitSamePicture(model, model.Find("Update"));
        AwaitStored(program, model, SaveLoadManager.AUTO_SAVED_GAME_ON_EXIT, CardsAndHistory);
        program.Kill();

        program.Start(Size);
        model.Crash();
        model.Advance(seconds: 3);
        program.AwaitSamePicture(model, model.Find("Update"));
        program.Type("Ada\r");
        program.WaitUntil(() => File.Exists(results), "the submitted result");

        Assert.Equal(0, program.Close());
        Assert.Contains("\"name\":\"Ada\"", File.ReadAllText(results));
    }

    [Fact]
    public void ACardAddedToItsAlbumStaysAddedAfterAKillInTheNextDeal()
    {
        const string albums = "SAVED_COLLECTIBLE_CARDS_DATA";
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Collect(cards: 0, pieces: 5);
        model.DealAlmostWon();
        model.Restart();
        model.Advance(seconds: 10);
        model.Store.WriteFile(program.Data["preferences.json"]);

        program.Start(Size);
        ClickInBoth(program, model, model.Board.ViewOf(model.Game.Piles[0].Cards[0]));
        model.AdvanceUntil(() => model.Shows("album") && model.Find("album").IsHitTestable);
        var icon = model.Find("album").PixelCenter;
        model.Click("album");
        model.Advance(seconds: 3);
        ClickUntilShown(program, icon, model, model.Find("close"));
        var button = model.Find("Add to album").PixelCenter;
        model.Click("Add to album");
        model.Advance(seconds: 10);
        ClickUntilShown(program, button, model, model.Find("Continue"));
        ClickInBoth(program, model, model.Find("Continue"));
        model.Settle();
        Assert.Equal(1, model.Albums.HowManyCardsCollected());
        AwaitStored(program, model, albums, record => record);
        program.Kill();

        program.Start(Size);
        Assert.Equal(0, program.Close());
        Assert.Equal(model.Store.GetString(albums), Stored(program, albums));
    }

    private static void ClickInBoth(RealProgram program, TestApp model, Node node)
    {
        program.AwaitSamePicture(model, node);
        var point = node.PixelCenter;
        program.Click((int)point.X, (int)point.Y);
        model.Click(node);
        model.Settle();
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
