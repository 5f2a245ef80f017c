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
        var card = model.Find("AD");
        var from = card.PixelCenter;

        program.StartAsModel();
        program.ClickAlongside(model, card);
        Assert.NotEqual(from, card.PixelCenter);
        program.AwaitSamePicture(model, card);
        Assert.Equal(0, program.Close());

        program.StartAsModel();
        program.AwaitSamePicture(model, [.. model.Game.Piles.Select(pile => model.Ui.Board.ViewOf(pile.Cards[^1]))]);

        // Not by key: the guided game may be on offer by now, and keys rest while it is.
        program.ClickAlongside(model, model.Find("undo"));
        Assert.Equal(from, card.PixelCenter);
        program.AwaitSamePicture(model, card);
    }
}
