namespace Patience.Tests.Desktop;

public class ResumeTests
{
    /// <summary>Every newcomer gets the same deal, so the game without a window plays alongside and says what the screen must show.</summary>
    [Fact]
    public void ACardMovedWithTheMouseIsStillThereAfterARestartAndCanBeUndone()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);
        string[] options = ["--size", $"{TestSetup.Landscape.Width}x{TestSetup.Landscape.Height}"];
        var card = model.Find("AD");
        var from = card.PixelCenter;

        program.Start(options);
        program.AwaitSamePicture(model, card);
        program.Click((int)from.X, (int)from.Y);
        model.Click(card);
        model.Settle();
        Assert.NotEqual(from, card.PixelCenter);
        program.AwaitSamePicture(model, card);
        Assert.Equal(0, program.Close());

        program.Start(options);
        program.AwaitSamePicture(model, [.. model.Game.Piles.Select(pile => model.Ui.Board.ViewOf(pile.Cards[^1]))]);

        // Not by key: the guided game may be on offer by now, and keys rest while it is.
        var undo = model.Find("undo").PixelCenter;
        program.Click((int)undo.X, (int)undo.Y);
        model.Click("undo");
        model.Settle();
        Assert.Equal(from, card.PixelCenter);
        program.AwaitSamePicture(model, card);
    }

    [Fact]
    public void AResumedDailyChallengeThatIsWonEntersTheLocalLeaderboardUnderTheTypedName()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.DealAlmostWon(SampleDeals.Daily(daysAgo: 0, id: 0));
        model.Restart();
        model.Advance(seconds: 10);
        model.Store.WriteFile(program.Data["preferences.json"]);
        var king = model.Board.ViewOf(model.Game.Piles[0].Cards[0]);
        var results = program.Data["leaderboard.json"];

        program.Start("--size", $"{TestSetup.Landscape.Width}x{TestSetup.Landscape.Height}");
        program.AwaitSamePicture(model, king);
        program.Click((int)king.PixelCenter.X, (int)king.PixelCenter.Y);
        model.Click(king);
        model.Advance(seconds: 3);
        program.AwaitSamePicture(model, model.Find("Update"));
        program.Type("Ada\r");
        program.WaitUntil(() => File.Exists(results), "the submitted result");

        Assert.Equal(0, program.Close());
        Assert.Contains("\"name\":\"Ada\"", File.ReadAllText(results));
    }
}
