namespace Patience.Game.Gameplay;

/// <summary>Holds back each step of the draw-one Klondike auto-complete until the cards of the step before have landed.</summary>
public sealed class GameHelper(Board board) : Node
{
    private const double LONGEST_WAIT_SECONDS = 7;
    private const double LOOK_AGAIN_SECONDS = 0.1;

    private Routine? _autoComplete;

    public void RunKlondikeAutoComplete(Action step)
    {
        StopKlondikeAutoCompleteRoutine();
        _autoComplete = Run(Wait.For(UntilCardsRest()), step);
    }

    public void StopKlondikeAutoCompleteRoutine() => _autoComplete?.Stop();

    private IEnumerator<Wait> UntilCardsRest()
    {
        var deadline = Stage.Time + LONGEST_WAIT_SECONDS;
        while (board.IsMovementInProcess && Stage.Time <= deadline) yield return Wait.Seconds(LOOK_AGAIN_SECONDS);
    }
}
