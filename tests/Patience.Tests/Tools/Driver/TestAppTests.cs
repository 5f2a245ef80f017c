/*
 * Checks that the driver clicks as a player could: not on the stock behind an open window, nor on
 * a label that isn't there.
 */
namespace Patience.Tests.Tools.Driver;

public sealed class TestAppTests
{
    [Fact]
    public void ItScrollsToAButtonButCannotClickThroughAWindow()
    {
        using var app = TestApp.Start();
        app.Open(WindowType.LANGUAGES);

        Assert.Throws<DriverException>(() => app.Click(app.Game.Stock!.TopCard!));
        Assert.Throws<DriverException>(() => app.Click("No such button"));
        app.Click("Bahasa Melayu");

        Assert.Equal(Language.MALAY, app.Options.Language);
    }
}
