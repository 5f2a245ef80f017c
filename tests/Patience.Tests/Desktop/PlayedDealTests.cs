using Patience.Tests.Game.Services;

namespace Patience.Tests.Desktop;

/// <summary>
/// A whole deal played with the mouse in the real program. CI runs it again on the packaged Linux build and on the
/// Windows one under Wine, which PATIENCE_PROGRAM then names.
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
        program.TakeTheStoreOf(model);

        program.StartAsModel();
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
        AssertWinInJournal(program.Data["events.jsonl"]);
    }

    /// <summary>The outside services had started long before the win, and each call is one line of the file.</summary>
    private static void AssertWinInJournal(string path)
    {
        string[] milestones =
        [
            "attribution start", "user_property custom_first_open_time", "analytics game_ended", "analytics tar_first_win",
            "attribution tar_first_win",
        ];
        var entries = File.ReadLines(path).Select(ServiceProbes.Describe).ToList();

        Assert.Equal(milestones, entries.Select(entry => string.Join(' ', entry.Split(' ')[..2])).Where(milestones.Contains));
        var deal = entries.Single(entry => entry.StartsWith("analytics game_ended", StringComparison.Ordinal));
        Assert.StartsWith($"analytics game_ended solitaire_type='{Variant}' play_mode='NUMBERED' game_won='1' ", deal);
        Assert.Contains($" seed_number='{Number}' ", deal);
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
