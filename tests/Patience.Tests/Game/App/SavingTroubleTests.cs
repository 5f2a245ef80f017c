namespace Patience.Tests.Game.App;

public sealed class SavingTroubleTests
{
    /// <summary>
    /// A read-only folder is told at the start, a disk that starts to refuse at its first refusal, and neither again in
    /// the run, however often the disk refuses; what was played meanwhile reaches the disk once it takes it.
    /// </summary>
    [Theory]
    [InlineData(false, null, WindowType.SAVING_FAILED)]
    [InlineData(true, WindowType.PROGRESS_NOT_KEPT, null)]
    public void ThePlayerIsToldOnceARunThatProgressIsNotKept(bool isReadOnly, WindowType? atStart, WindowType? atFirstRefusal)
    {
        using var app = TestApp.Start(new() { Connect = services => services with { IsDataFolderReadOnly = isReadOnly } });
        Assert.Equal(atStart, app.TopWindow);
        if (atStart is not null) Dismiss(app);

        for (var round = 1; round <= 3; round++)
        {
            app.Store.IsDiskFull = true;
            app.Stage.Post(() => app.Store.SetInt("round", round));
            app.Advance(seconds: 1);
            Assert.Equal(round == 1 ? atFirstRefusal : null, app.TopWindow);
            if (app.TopWindow is not null) Dismiss(app);

            app.Store.IsDiskFull = false;
            app.Advance(seconds: 6);
            Assert.Equal(round, app.Store.Flushed("round"));
        }
    }

    private static void Dismiss(TestApp app)
    {
        Assert.Contains(app.ShownTexts, text => text.Contains(ScriptedServices.DataFolder, StringComparison.Ordinal));
        app.Press(Key.Escape);
        app.Settle();
    }
}
