namespace Patience.Tests.Desktop;

/// <summary>
/// A whole deal played with the mouse in the real program. CI runs it once more on the packaged build, which
/// PATIENCE_PROGRAM then names.
/// </summary>
public class PlayedDealTests
{
    private const SolitaireType Variant = SolitaireType.EASY_GOLF;
    private const int Number = 4_948_022;
    private const int MovementTailMilliseconds = 500;

    [Fact]
    public void ADealPlayedWithTheMouseFromStartToWinEndsOnTheEndScreen()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.DealNumbered(Variant, Number);
        model.Restart();
        model.Advance(seconds: 10);
        model.Store.WriteFile(program.Data["preferences.json"]);

        program.Start("--size", $"{TestSetup.Landscape.Width}x{TestSetup.Landscape.Height}");
        foreach (var token in Solver.Solve(Variant, Number)!)
        {
            program.AwaitSamePicture(model, [.. model.Board.Descendants().OfType<CardUIConnector>().Where(view => view.IsLive)]);
            // A card shows in its place a moment before its flight has ended, and a drag begun in flight does nothing.
            Thread.Sleep(MovementTailMilliseconds);
            PlayInBoth(program, model, token);
        }

        model.AdvanceUntil(() => model.TopWindow == WindowType.END_GAME);
        model.Advance(seconds: 5);
        program.AwaitSamePicture(model, model.Find(model.Texts.StatisticsEndGame), model.Find(model.Texts.NewButton));
        Assert.Equal(0, program.Close());
    }

    private static void PlayInBoth(RealProgram program, TestApp model, string token)
    {
        if (DealNotation.ParseDrag(model.Game, token) is var (card, destination))
        {
            var (from, to) = model.DragWay(card, destination);
            program.Drag(from, to);
        }
        else
        {
            var point = model.GripOf(DealNotation.Find(model.Game, token)!.TopCard!);
            program.Click((int)point.X, (int)point.Y);
        }

        model.Play(token);
    }
}
