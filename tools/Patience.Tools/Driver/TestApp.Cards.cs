namespace Patience.Tools.Driver;

public sealed partial class TestApp
{
    private const double MemoryAttemptSeconds = 1;

    public Board Board => Ui.Board;

    /// <summary>A pixel at which the pointer takes hold of a card.</summary>
    public Vector2 GripOf(Card card) => PointOn(Board.ViewOf(card)) ?? throw new DriverException($"{card} is covered.");

    /// <summary>Drags a card, with those on it, to where a container would take it.</summary>
    public void Drag(Card card, BaseSolitaireObject container)
    {
        var (from, to) = DragWay(card, container);
        Drag(from, to);
    }

    /// <summary>The pixels at which <see cref="Drag(Card, BaseSolitaireObject)"/> takes hold of a card and lets it go.</summary>
    public (Vector2 From, Vector2 To) DragWay(Card card, BaseSolitaireObject container)
    {
        var grip = GripOf(card);
        var way = Board.Layout!.GetNextTopCardPosition(container) - Board.ViewOf(card).TablePosition;
        return (grip, grip + way * Stage.CanvasScale);
    }

    /// <summary>Plays actions of the <see cref="DealNotation"/> with the pointer, letting the cards land after each.</summary>
    public void Play(params IEnumerable<string> tokens)
    {
        foreach (var token in tokens)
        {
            if (DealNotation.ParseAction(Game, token) is null) throw new DriverException($"{token} cannot be played on\n{Table}");
            PlayByPointer(token);
            Settle();
        }
    }

    private void PlayByPointer(string token)
    {
        if (DealNotation.ParseDrag(Game, token) is var (card, destination))
        {
            Drag(card, destination);
            return;
        }

        var container = DealNotation.Find(Game, token)!;
        Click(container.TopCard is { } top ? Board.ViewOf(top) : Board.ViewOf(container));
        if (Game is MemoryGameController) Advance(MemoryAttemptSeconds);
    }
}
