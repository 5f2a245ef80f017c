namespace Patience.Tools.Soak;

// The checks that have to wait for the game to come to rest.
internal sealed partial class Monkey
{
    private const int MostEscapes = 20;

    /// <summary>Escape leads out of every window, to a table that takes a move or to an end screen that takes a click.</summary>
    public void CheckNothingIsLocked()
    {
        Note("check that nothing is locked");
        _app.SetFocus(true);
        Stage.Pointer.Cancel();
        Stage.Keyboard.Compose("");
        for (var escapes = 0; !IsAtTableOrEndScreen(); escapes++)
        {
            if (escapes == MostEscapes) throw new DriverException($"There is no way on from {_app.TopWindow ?? WindowType.IN_GAME}.");
            if (_app.TopWindow is not (null or WindowType.END_GAME)) _app.Press(Key.Escape);
            _app.Advance(seconds: 0.5);
        }

        _tally.CheckWinsAgree();
        if (_app.TopWindow is null) _app.AssertTableAnswers();
    }

    private bool IsAtTableOrEndScreen()
    {
        if (_app.TopWindow == WindowType.END_GAME)
            return _app.Windows.TopWindow!.Descendants().OfType<Button>().Any(button => button.IsLive && _app.PointOn(button) is not null);
        if (_app.TopWindow is not null) return false;
        _app.AssertPicturesMatchCards();
        return _app.TopWindow is null && _app.GameManager.IsGameInProgress;
    }

    /// <summary>The guided game never rests: its hints fly until they are followed.</summary>
    private void CheckPictures()
    {
        Note("check the pictures");
        Stage.Pointer.Cancel();
        if (_app.GameManager.OnboardingActive) return;
        _app.AssertPicturesMatchCards();
    }
}
