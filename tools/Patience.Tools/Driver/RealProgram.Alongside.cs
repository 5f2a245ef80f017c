namespace Patience.Tools.Driver;

/// <summary>The real program played alongside the game without a window, which says what its screen and store must hold.</summary>
public sealed partial class RealProgram
{
    /// <summary>Starts the program in a window of the size that a model has unless told otherwise, so that their pixels agree.</summary>
    public void StartAsModel() => Start("--size", $"{TestSetup.Landscape.Width}x{TestSetup.Landscape.Height}");

    /// <summary>Starts the model again, as the program is about to start, and gives the program the model's store.</summary>
    public void TakeTheStoreOf(TestApp model)
    {
        model.Restart();
        model.Advance(seconds: 10);
        model.Store.WriteFile(Data[GameNames.Preferences]);
    }

    /// <summary>Clicks a node once the program shows it as the model does, and the model too, and lets the model settle.</summary>
    public void ClickAlongside(TestApp model, Node node)
    {
        AwaitSamePicture(model, node);
        var point = node.PixelCenter;
        Click((int)point.X, (int)point.Y);
        model.Click(node);
        model.Settle();
    }

    /// <summary>Types a name into the window that asks for it, and gives the local leaderboard that the result enters.</summary>
    public string EnterName(string name)
    {
        var results = Data[GameNames.Leaderboard];
        Type($"{name}\r");
        WaitUntil(() => File.Exists(results), "the submitted result");
        return File.ReadAllText(results);
    }
}
