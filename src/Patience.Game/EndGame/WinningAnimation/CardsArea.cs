namespace Patience.Game.EndGame;

/// <summary>
/// The part of the end screen in which the winning animation runs, and the run's timing. The cards themselves stay on the
/// table beneath, so they outlive a rebuilt screen and go with the deal.
/// </summary>
internal sealed class CardsArea(EndGameUiData results, Board board, RecentFigures recentFigures) : Node
{
    private const float INTERVAL_UNTIL_CARDS_ANIMATIONS = 0.2f;
    private const float TIME_FOR_STARTUP_MOVEMENT = 1.2f;
    private const float MINIMUM_END_GAME_ANIMATION_DURATION_IN_SECONDS = 2;
    private const float TIME_FOR_END_MOVEMENT = 0.6f;
    private const float DelayBeforeCardsAnimations = 0.2f;

    /// <summary>The rest of the area is room for the cards that ride on the grid's edge.</summary>
    private const float GridShare = 0.88f;

    /// <summary>How far the figure gives way, where there is room, to the album icon in the lower left corner.</summary>
    private static readonly Vector2 Sidestep = new(40, -110);

    /// <summary>Ends when the cards have made way for a popup; without one they circle until the screen closes.</summary>
    public IEnumerator<Wait> RunCardsAnimation()
    {
        if (results.IsAllCardsDisappeared || board.CardsUIConnectors.Count == 0) yield break;
        if (results.AnimManager is null) yield return Wait.For(GatherCards());

        // A rebuilt screen learns its size at the end of its first frame.
        yield return Wait.EndOfFrame;
        var animation = results.AnimManager!;
        var start = Stage.Time;
        while (results.PopupNotification is null || Stage.Time - start < MINIMUM_END_GAME_ANIMATION_DURATION_IN_SECONDS)
        {
            animation.NextAnimationStep(Stage.Time - start);
            yield return Wait.Frame;
        }

        yield return Tween.Over(TIME_FOR_END_MOVEMENT, animation.EndAnimationStep);
        results.IsAllCardsDisappeared = true;
    }

    protected override void OnLayout() => FitFigure();

    private IEnumerator<Wait> GatherCards()
    {
        yield return Wait.Seconds(DelayBeforeCardsAnimations);
        board.TurnAllCardsFaceUp();
        yield return Wait.Seconds(INTERVAL_UNTIL_CARDS_ANIMATIONS);

        var figure = EndGameAnimationParameters.Load(recentFigures.GetRandomAnimation(Stage.Machine.Random));
        var animation = results.AnimManager = new(figure);
        animation.AssignCards(board.ReleaseCards(atLeast: EndGameAnimManager.CardsInFigure));
        FitFigure();
        yield return Tween.Over(TIME_FOR_STARTUP_MOVEMENT, animation.StartAnimationStep);
    }

    private void FitFigure()
    {
        if (results.AnimManager is not { } animation || board.Layout is not { } layout) return;
        var side = Math.Min(Size.X, Size.Y);
        var spare = (Size - new Vector2(side)) / 2;
        var centre = board.LocalPoint(PixelCenter) + Vector2.Clamp(Sidestep, -spare, spare);

        // The square is grown by its margin, so that a figure is as large after a game with big cards as after any other.
        var margin = layout.CardHeight / 2;
        var reach = side * GridShare / 2 + margin;
        animation.FitInto(new(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach), margin);
    }
}
