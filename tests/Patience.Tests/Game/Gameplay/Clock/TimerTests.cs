namespace Patience.Tests.Game.Gameplay;

public class TimerTests
{
    [Theory]
    [InlineData(0, 301)]
    [InlineData(10_798, 3)]
    public void CountsEverySecondUpToThreeHours(int start, int ticks)
    {
        using var host = new HeadlessHost();
        var timer = host.Stage.Root.Add(new Patience.Game.Gameplay.Timer());
        List<int> shown = [];
        timer.Ticked += shown.Add;

        timer.StartTimer(start);
        while (host.Stage.Time < 300.4)
        {
            // Frames that do not fall on whole seconds, and a second start that must change nothing.
            host.Stage.Time += 0.07;
            host.Stage.Update();
            timer.StartTimer(0);
        }

        Assert.Equal(Enumerable.Range(start, ticks), shown);
    }
}
