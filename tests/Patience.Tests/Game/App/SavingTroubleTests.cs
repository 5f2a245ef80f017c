namespace Patience.Tests.Game.App;

public sealed class SavingTroubleTests
{
    /// <summary>
    /// A read-only folder is told at the start, a disk that starts to refuse at its first refusal, and neither again in
    /// the run, however often the disk refuses; what was played meanwhile reaches the disk once it takes it. The folder is
    /// named as it is, even where its name looks like the tags of the game's own texts, but with a blank for each character
    /// that would turn round or hide the words beside it.
    /// </summary>
    [Theory]
    [InlineData(false, null, WindowType.SAVING_FAILED, ScriptedServices.DataFolder)]
    [InlineData(true, WindowType.PROGRESS_NOT_KEPT, null, ScriptedServices.DataFolder)]
    [InlineData(true, WindowType.PROGRESS_NOT_KEPT, null, "/media/<color=#FF0000>ann</color>/<size=300>games")]
    [InlineData(false, null, WindowType.SAVING_FAILED, "/home/ann/<b>cards")]
    [InlineData(true, WindowType.PROGRESS_NOT_KEPT, null, "/home/ann/\u202Esdrac\nnew")]
    public void ThePlayerIsToldOnceARunThatProgressIsNotKept(
        bool isReadOnly, WindowType? atStart, WindowType? atFirstRefusal, string folder)
    {
        using var app = TestApp.Start(new()
        {
            Connect = services => services with { IsDataFolderReadOnly = isReadOnly, DataFolder = folder },
        });
        Assert.Equal(atStart, app.TopWindow);
        if (atStart is not null) Dismiss(app, folder);

        for (var round = 1; round <= 3; round++)
        {
            app.Store.IsDiskFull = true;
            app.Stage.Post(() => app.Store.SetInt("round", round));
            app.Advance(seconds: 1);
            Assert.Equal(round == 1 ? atFirstRefusal : null, app.TopWindow);
            if (app.TopWindow is not null) Dismiss(app, folder);

            app.Store.IsDiskFull = false;
            app.Advance(seconds: 6);
            Assert.Equal(round, app.Store.Flushed("round"));
        }
    }

    /// <summary>
    /// The notice at the start says why nothing is kept: a folder that nobody may change is read-only, and one that a run
    /// under sudo left another user's is theirs, named as the computer knows them where the sandbox that the game runs in
    /// can, and the player learns where the command that gives it back is to be had. Where the terminal tells no way
    /// back, as for another user's own folder or one of the system's, the notice sends the player to another folder
    /// instead, as it does where only the store is another user's, in a folder that lets each replace only their own files.
    /// </summary>
    [Theory]
    [InlineData(false, null, true, false, "the folder FOLDER is read-only.")]
    [InlineData(true, "root", true, false, "the folder FOLDER belongs to root. Start the game from a terminal to see how to get it back.")]
    [InlineData(true, null, true, false, "the folder FOLDER belongs to a user outside this sandbox. Start the game outside the sandbox, from a terminal, to see how to get it back.")]
    [InlineData(true, "jo", false, false, "the folder FOLDER belongs to jo, not to you. Choose another folder with --data-dir.")]
    [InlineData(true, "jo", false, true, "the game's data in the folder FOLDER belongs to jo, and only they may replace it. Choose another folder with --data-dir.")]
    [InlineData(true, null, false, true, "the game's data in the folder FOLDER belongs to a user outside this sandbox, and only they may replace it. Choose another folder with --data-dir.")]
    public void TheNoticeSaysWhyNothingIsKept(bool isAnotherUsers, string? owner, bool isWayBack, bool isStoreOnly, string reason)
    {
        using var app = TestApp.Start(new()
        {
            Connect = services => services with
            {
                IsDataFolderReadOnly = true,
                DataFolderOwner = isAnotherUsers ? new(owner, isWayBack, isStoreOnly) : null,
            },
        });

        Assert.Contains(reason.Replace("FOLDER", ScriptedServices.DataFolder, StringComparison.Ordinal), string.Join('\n', app.ShownTexts).Replace("\u2068", "", StringComparison.Ordinal).Replace("\u2069", "", StringComparison.Ordinal)
            .Replace("\u2060", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// A click on the stock soon after a message opens lands beside it. It closes an ordinary message, but the warnings
    /// that are told once stay until their button (or Escape) closes them; the table behind deals nothing either way.
    /// </summary>
    [Theory]
    [InlineData(WindowType.PROGRESS_NOT_KEPT, true)]
    [InlineData(WindowType.SAVING_FAILED, true)]
    [InlineData(WindowType.NO_GAME_TO_LOAD, false)]
    public void AClickBesideLeavesTheWarningsToldOnceOpen(WindowType window, bool staysOpen)
    {
        using var app = TestApp.Start();
        var stock = app.Game.Stock!;
        var (cards, stockCard) = (stock.CardsCount, app.Board.ViewOf(stock.TopCard!).PixelCenter);
        app.Open(window);

        app.Click(stockCard);
        Assert.Equal((staysOpen ? window : null, cards), (app.TopWindow, stock.CardsCount));

        if (staysOpen) app.Click(app.Texts.Close);
        Assert.Null(app.TopWindow);
    }

    /// <summary>Closes the message, which names the folder. A word joiner, which nobody sees, may keep a tag in it from being read.</summary>
    private static void Dismiss(TestApp app, string folder)
    {
        var readable = OutsideText.Blanked(folder);
        Assert.Contains(app.ShownTexts, text => text.Replace("\u2060", "", StringComparison.Ordinal).Contains(readable, StringComparison.Ordinal));
        app.Press(Key.Escape);
        app.Settle();
    }
}
