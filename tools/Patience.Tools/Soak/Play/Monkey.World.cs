/*
 * Changes what lies around the deal: time, window size, focus, date, language, disk and server,
 * and whether the program keeps running. Wait and Restart also check the game, by comparing the
 * clock or the deal before and after. Restart and Crash do nothing where MayRestart is false. What
 * ChangeSurroundings sets stays until it is called again, while the full disk lasts for a single
 * save request.
 */
namespace Patience.Tools.Soak;

// What happens around the game: time, the window, the disk and the network.
internal sealed partial class Monkey
{
    private void Wait()
    {
        var seconds = _random.Pick(0.5, 0.5, 1, 1, 2, 6);
        // At the table, one wait in ten is as long as the interval between ads, which the short
        // waits would seldom add up to.
        if (_app.TopWindow is null && _random.OneIn(10)) seconds = Constants.DEFAULT_INTERVAL_BETWEEN_ADS_IN_SECONDS;
        Note($"wait {seconds} s");
        // A window stops the clock of a deal in play; an auto-complete that has begun runs on behind it.
        var (game, time, wasHidden) = (_app.Game, _app.Counters.Timer, _app.Windows.IsGameTimeStopped);
        // Read before time passes, since the deal may end during the wait.
        var wasInPlay = game.GameState == SolitaireGameState.DURING_GAME;
        _app.Advance(seconds);
        // The clock must stand still only if it was stopped both before and after: a window that
        // opens or closes during the wait lets it run for part of the time.
        if (wasHidden && wasInPlay && _app.Windows.IsGameTimeStopped && game.InGameStats.Timer != time)
            throw new DriverException($"The clock runs behind {_app.TopWindow}.");
    }

    private void Resize()
    {
        var turned = new SKSizeI(Stage.WindowSize.Height, Stage.WindowSize.Width);
        // Two entries of five turn the window on its side; the last one rolls a size of its own.
        var size = _random.Pick(turned, turned, TestSetup.Landscape, TestSetup.Portrait, new(_random.Next(360, 2600), _random.Next(360, 1500)));
        Note($"resize to {size.Width}x{size.Height}");
        _app.Resize(size);
    }

    private void ChangeFocus()
    {
        Note(Stage.HasFocus ? "lose the focus" : "gain the focus");
        _app.SetFocus(!Stage.HasFocus);
        // Three times in four the focus is back at once, so that most actions meet a game that has
        // it.
        if (!_random.OneIn(4)) _app.SetFocus(true);
    }

    private void ChangeDate()
    {
        var hours = _random.Pick(1, 13, 24, 24, 24 * 8, 24 * 100, -1, -24, -24 * 40);
        Note($"move the clock by {hours} h");
        // Negative hours set the clock back, so the game also meets a date earlier than one it has
        // already seen.
        _app.Host.Clock.Now += TimeSpan.FromHours(hours);
    }

    private void ChangeLanguage()
    {
        var language = _random.OneIn(3) ? Language.ENGLISH : _random.Pick<Language>([.. LanguageFile.Available]);
        Note($"change to {language}");
        _app.GameManager.ChangeLanguage(language, LanguageChangeOrigin.OPTIONS);
    }

    private void ChangeSurroundings()
    {
        var server = _app.Leaderboard;
        server.Release();
        server.IsSlow = _random.OneIn(3);
        // Both answers are drawn separately, so a usable one may come together with a broken or
        // missing one.
        server.Positions = _random.Pick("1~1~1", "2~0~14", "0~0~0", "<html>", null);
        server.Lists = _random.Pick("Ada~900~3~Bo~800~99~~Ada~90~3~~Ada~100~3", "~~~~", "<html>", null);
        _app.Devices.RefusesLinks = _random.OneIn(4);
        Note($"the server answers {server.Positions} and {server.Lists}{(server.IsSlow ? ", late" : "")}");
    }

    private void SaveOnFullDisk()
    {
        Note("save on a full disk");
        _app.Store.IsDiskFull = true;
        _app.GameManager.UserRequestedToSaveGame();
        _app.Store.IsDiskFull = false;
    }

    private void Restart()
    {
        if (!MayRestart) return;
        Note("restart");
        // Only a deal in play on a quiet board can be compared, as cards still moving would make
        // the table differ from what is resumed.
        var wasAtRest = HasCards && _app.Game is { GameState: SolitaireGameState.DURING_GAME } and not MemoryGameController
            && !_app.Ui.IsBoardBusy;
        var deal = DealAndCounters();
        _app.Restart(TimeSpan.FromHours(_random.Pick(0, 1, 30)));
        if (wasAtRest && DealAndCounters() != deal)
            throw new DriverException($"The deal was not resumed. It was\n{deal}\nand is\n{DealAndCounters()}");
    }

    /// <summary>
    /// Compared as text before and after a restart, and printed when the two differ. The clock is
    /// left out, so a difference in time alone does not count.
    /// </summary>
    private string DealAndCounters() =>
        $"{_app.GameManager.CurrentGameData.PlayMode}, {_app.Counters.Moves} moves, {_app.Counters.Score} points\n{DealNotation.Table(_app.Game)}";

    private void Crash()
    {
        if (!MayRestart) return;
        Note("crash");
        _app.Crash();
        _tally.Check(hasCrashed: true);
    }

    private void Draw()
    {
        Note("draw");
        // The picture is thrown away; what counts is that drawing succeeds in whatever state the
        // game is in.
        Stage.Capture().Dispose();
    }
}
