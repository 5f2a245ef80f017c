namespace Patience.Tools.Soak;

/// <summary>
/// One step of a player, chosen on the game without a window: sent to the real program and played on the model alike.
/// Clicks and drags go to the same whole pixels in both.
/// </summary>
internal sealed record PlayStep(string Name, Action<RealProgram> Send, Action<TestApp> Play)
{
    private const string Pause = "pause";
    private const string Resume = "resume";

    /// <summary>
    /// Whether its effect is the same while cards still fly, so that it may come at once. A hint, a pause, a click
    /// or a drag would be refused, or would meet a card in flight, so they wait until the table lies still.
    /// </summary>
    public bool MayInterrupt { get; private init; }

    /// <summary>The pause leaves its window open until the next step.</summary>
    public bool OpensWindow => Name == Pause;

    /// <summary>A card goes from the stock, so that the stock's next card lies still at once.</summary>
    private bool TakesFromStock { get; init; }

    /// <summary>Picks a step by two numbers between 0 and 1, so that a seed decides the steps of a table.</summary>
    public static PlayStep Choose(TestApp model, PlayStep? previous, double kind, double pick)
    {
        if (previous?.Name == Pause) return Pressing(Resume, "Escape", Key.Escape);

        // A win would end the deal, and take its autosave with it.
        var game = model.Game;
        var mayMove = game.HowManyCardsInFoundations() < game.Rules.DeckRules.NumberOfCardsInDeck - 1;
        return kind switch
        {
            < 0.35 => Deal(game, previous),
            // Keys rest while a window is open, and the pause's window may still be closing.
            < 0.55 => Pressing("undo", "u", Key.U) with { MayInterrupt = previous?.Name != Resume },
            < 0.75 when mayMove && Tap(model, pick) is { } tap => tap,
            < 0.88 when mayMove && Drag(model, pick) is { } drag => drag,
            < 0.94 => Pressing("hint", "h", Key.H),
            _ => Pressing(Pause, "p", Key.P),
        };
    }

    private static PlayStep Pressing(string name, string xName, Key key) => new(name, program => program.Press(xName), model => model.Press(key));

    private static PlayStep Deal(BaseGameController game, PlayStep? previous)
    {
        var takes = game.Stock is { IsEmpty: false };
        return Pressing("deal", "space", Key.Space) with { TakesFromStock = takes, MayInterrupt = takes && previous?.TakesFromStock == true };
    }

    /// <summary>A click on a card that may be picked up: it goes to its best place, or shakes if it has none.</summary>
    private static PlayStep? Tap(TestApp model, double pick)
    {
        var cards = model.Game.GetAllDraggableCards().Where(card => Grip(model, card) is not null).ToList();
        if (cards.Count == 0) return null;
        var card = cards[(int)(pick * cards.Count)];
        var pixel = Grip(model, card)!.Value;
        return new($"click {card} at {pixel.X},{pixel.Y}", program => program.Click((int)pixel.X, (int)pixel.Y), app => app.Click(pixel));
    }

    private static PlayStep? Drag(TestApp model, double pick)
    {
        var ways = model.MovableCards.Where(card => Grip(model, card) is not null)
            .SelectMany(card => model.Game.GetDropZones(card).Select(zone => (Card: card, Zone: zone))).ToList();
        if (ways.Count == 0) return null;
        var (card, zone) = ways[(int)(pick * ways.Count)];
        var (from, to) = model.DragWay(card, zone);
        (from, to) = (Whole(from), Whole(to));
        return new($"drag {card} to {DealNotation.Name(zone)}", program => program.Drag(from, to), app => app.Drag(from, to));
    }

    private static Vector2? Grip(TestApp model, Card card) => model.PointOn(model.Board.ViewOf(card)) is { } point ? Whole(point) : null;

    private static Vector2 Whole(Vector2 pixel) => new(MathF.Floor(pixel.X), MathF.Floor(pixel.Y));
}
