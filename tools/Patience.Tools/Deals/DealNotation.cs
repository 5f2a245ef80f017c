using System.Globalization;
using System.Text.RegularExpressions;

namespace Patience.Tools.Deals;

/// <summary>
/// Tables and actions as text. Containers are s, w, f0, c0 and p0. An action is "s" (tap the stock), "w-p3" (drag a top card),
/// "p2-p5:3" (drag three cards) or, in Memory, "c7" (turn that card).
/// </summary>
public static partial class DealNotation
{
    /// <summary>
    /// One line for each container, its cards bottom first and the face-down ones in brackets. Cells come before piles,
    /// as scripts that read the table expect.
    /// </summary>
    public static string Table(BaseGameController game)
    {
        BaseSolitaireObject?[] containers = [game.Stock, game.Waste, .. game.Foundations, .. game.Cells, .. game.Piles];
        return string.Concat(containers.OfType<BaseSolitaireObject>().Select(container =>
            $"{Name(container)}:{string.Concat(container.Cards.Select(card => card.IsFacingFront ? $" {card}" : $" [{card}]"))}\n"));
    }

    public static string Name(BaseSolitaireObject container) => container switch
    {
        Stock => "s",
        Waste => "w",
        Foundation => $"f{container.Id}",
        Cell => $"c{container.Id}",
        _ => $"p{container.Id}",
    };

    public static BaseSolitaireObject? Find(BaseGameController game, string name) =>
        game.Containers.FirstOrDefault(container => Name(container) == name);

    /// <summary>What the token does to the game; null when it is malformed, is illegal or would do nothing.</summary>
    public static Action? ParseAction(BaseGameController game, string token)
    {
        if (game.GameState != SolitaireGameState.DURING_GAME)
            return null;
        if (game is MemoryGameController)
            return Find(game, token) is Cell { TopCard: { IsFacingFront: false } hidden } ? () => game.CardClicked(hidden) : null;
        if (token != "s")
            return ParseDrag(game, token) is var (card, destination) ? () => game.MoveCardToContainer(destination, card) : null;
        if (game.Stock?.TopCard is { } next)
            return () => game.CardClicked(next);
        return game.CanRedealStock ? game.StockClicked : null;
    }

    /// <summary>The card that a token drags, and where to; null when it is no drag that the rules allow.</summary>
    public static (Card Card, BaseSolitaireObject Destination)? ParseDrag(BaseGameController game, string token)
    {
        var parts = Drag().Match(token).Groups;
        var count = parts["count"].Success ? int.Parse(parts["count"].Value, CultureInfo.InvariantCulture) : 1;
        if (Find(game, parts["from"].Value) is not { } from || Find(game, parts["to"].Value) is not { } to || from.CardsCount < count)
            return null;

        var card = from.Cards[^count];
        return game.IsDraggable(card) && game.GetDropZones(card).Contains(to) ? (card, to) : null;
    }

    [GeneratedRegex(@"^(?<from>\w+)-(?<to>\w+)(:(?<count>[2-9]|[1-9][0-9]))?\z")]
    private static partial Regex Drag();
}
