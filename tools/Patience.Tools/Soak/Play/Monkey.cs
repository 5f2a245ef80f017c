/*
 * Plays one seeded game: each call of Act runs one weighted random action, lets a little time
 * pass, then checks the deck and the tally and notes the coverage. One Random rolls the setup and
 * decides every later step, so a seed repeats a run only while the order of draws stays the same.
 * A game that has quit is restarted within the same Act. Whoever creates a monkey must dispose it,
 * which disposes the game's host.
 */
namespace Patience.Tools.Soak;

/// <summary>A player who does anything at any moment, as a seed decides, and checks the game after each action.</summary>
internal sealed partial class Monkey : IDisposable
{
    /// <summary>Each action with its weight at the table, and its weight while a window is open.</summary>
    private static readonly (int AtTable, int InWindow, Action<Monkey> Run)[] Actions =
    [
        (45, 500, monkey => monkey.ClickButton()),
        (50, 60, monkey => monkey.ClickAnywhere()),
        (200, 25, monkey => monkey.ClickCard()),
        (170, 20, monkey => monkey.DragCard()),
        (25, 50, monkey => monkey.DragAnywhere()),
        (30, 30, monkey => monkey.HoldOrLetGo()),
        (10, 70, monkey => monkey.TurnWheel()),
        (200, 50, monkey => monkey.PressTableKey()),
        (15, 30, monkey => monkey.PressAnyKey()),
        (3, 50, monkey => monkey.PressKey(Key.Escape)),
        (2, 30, monkey => monkey.Type()),
        (25, 50, monkey => monkey.Wait()),
        (6, 10, monkey => monkey.Resize()),
        (6, 8, monkey => monkey.ChangeFocus()),
        (2, 2, monkey => monkey.ChangeDate()),
        (1, 2, monkey => monkey.ChangeLanguage()),
        (1, 2, monkey => monkey.Restart()),
        (1, 1, monkey => monkey.Crash()),
        (1, 2, monkey => monkey.ChangeSurroundings()),
        (1, 0, monkey => monkey.SaveOnFullDisk()),
        (2, 0, monkey => monkey.OpenOptions()),
        (4, 0, monkey => monkey.DealAnyVariant()),
        (7, 0, monkey => monkey.ComeCloseToWinning()),
        (1, 0, monkey => monkey.StartGuidedGame()),
        (1, 1, monkey => monkey.Draw()),
        (20, 3, monkey => monkey.CheckPictures()),
        (4, 5, monkey => monkey.CheckNothingIsLocked()),
    ];

    /// <summary>
    /// Each action stands here as often as its weight, so an even pick follows the weights:
    /// ClickButton fills 45 places here and 500 in WindowActions. Static fields are set in the
    /// order of the text, so both arrays must stay below Actions.
    /// </summary>
    private static readonly Action<Monkey>[] TableActions = [.. Actions.SelectMany(row => Enumerable.Repeat(row.Run, row.AtTable))];
    /// <summary>
    /// An action of weight 0, such as SaveOnFullDisk, has no place here and is never picked while a
    /// window is open.
    /// </summary>
    private static readonly Action<Monkey>[] WindowActions = [.. Actions.SelectMany(row => Enumerable.Repeat(row.Run, row.InWindow))];

    private readonly Random _random;
    private readonly Trail _trail;
    private readonly Coverage _coverage;
    private readonly TestApp _app;
    private readonly Tally _tally;
    /// <summary>
    /// The game whose win was counted last. It stays over for many actions, and each of them would
    /// otherwise count it again.
    /// </summary>
    private BaseGameController? _lastWon;
    private int _actions;

    public Monkey(int seed, Trail trail, Coverage coverage)
    {
        (_random, _trail, _coverage) = (new(seed), trail, coverage);
        // The setup takes its draws from the same Random first, so a change to them shifts all the
        // play that follows.
        _app = TestApp.Start(SoakSetup.Roll(_random));
        if (_random.OneIn(4)) _app.FillWithProgress();
        if (_random.OneIn(3)) _app.Collect(cards: _random.Pick(0, 4, 5, 11, 34, 35), pieces: _random.Next(3, 6));
        _app.Advance(1);
        // Made last, after the added progress and the first second of play, so that it starts from
        // the game as the actions will find it.
        _tally = new(_app);
    }

    /// <summary>
    /// An initializer sets this only after the constructor has run, so the constructor must not
    /// depend on it.
    /// </summary>
    public bool MayRestart { get; init; } = true;

    private Stage Stage => _app.Stage;

    public void Act()
    {
        _actions++;
        // The guide's window counts as the table, because the game is played beneath it.
        _random.Pick(_app.TopWindow is null or WindowType.ONBOARDING ? TableActions : WindowActions)(this);
        // Any action may end the program, and the checks below need a running game. Without
        // MayRestart this does nothing, which is why RefuseToQuit closes the question after each
        // click.
        if (Stage.HasQuit) Restart();

        // Most actions follow each other faster than cards fly and windows fade.
        _app.Advance(_random.Pick(0, 0, 0, 0.03, 0.03, 0.1, 0.1, 0.4));

        // Without a layout there is no board whose deck could be checked.
        if (HasCards) _app.AssertDeckIsWhole();
        _tally.Check();
        NoteCoverage();
        ForgetWhatTheDevicesNoted();
    }

    public void Dispose() => _app.Host.Dispose();

    private void Note(string action) =>
        _trail.Add($"{_actions} at {Stage.Time:0.00} s, {_app.Game.SolitaireType} {_app.TopWindow ?? WindowType.IN_GAME}: {action}");

    private void NoteCoverage()
    {
        _coverage.Note(_app);
        // A deal that is over while its board is still laid out counts as a win, once for each
        // game object.
        if (_app.GameManager.IsGameInProgress || _app.Game == _lastWon || _app.Board.Layout is null) return;
        _lastWon = _app.Game;
        _coverage.NoteWin(_app.GameManager.CurrentGameData.PlayMode);
    }

    // These lists would pass for a leak.
    private void ForgetWhatTheDevicesNoted()
    {
        _app.Devices.PlayedClips.Clear();
        _app.Devices.LogLines.Clear();
        _app.Services.Journal.Clear();
        _app.Leaderboard.Requests.Clear();
    }
}
