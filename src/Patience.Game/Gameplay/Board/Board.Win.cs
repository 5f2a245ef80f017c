namespace Patience.Game.Gameplay;

public sealed partial class Board
{
    /// <summary>Shows every face at once, without the turn.</summary>
    public void TurnAllCardsFaceUp()
    {
        foreach (var view in CardsUIConnectors)
        {
            view.Card.Flip(isFacingFront: true);
            view.ChangeCardImage();
        }
    }

    /// <summary>
    /// Gives up the placing of the cards for the rest of the deal, and lists them in drawing order. Copies of the lowest,
    /// drawn beneath them all, make up their number.
    /// </summary>
    public List<CardUIConnector> ReleaseCards(int atLeast)
    {
        var layer = Table.Add(new GlidingLayer().Stretched());
        var cards = Table.CardLayer.Children.OfType<CardUIConnector>().Where(view => view.IsActive).ToList();
        foreach (var view in cards)
        {
            view.PutAt(view.TablePosition);
            view.SetHighlight(true);
            layer.Add(view);
        }

        while (cards.Count < atLeast)
        {
            cards.Add(layer.Add(cards[0].Copy()));
            cards[^1].SendToBack();
        }
        return cards;
    }
}
