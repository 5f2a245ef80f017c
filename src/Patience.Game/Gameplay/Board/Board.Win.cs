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
    /// Gives up the placing of the cards for the rest of the deal, and lists them in drawing order. A copy of each in
    /// turn, beneath them all, makes up their number.
    /// </summary>
    public List<CardUIConnector> ReleaseCards(int atLeast)
    {
        var layer = Table.Add(new GlidingLayer().Stretched());
        var dealt = Table.CardLayer.Children.OfType<CardUIConnector>().Where(view => view.IsActive).ToList();
        var copies = Enumerable.Range(0, Math.Max(0, atLeast - dealt.Count)).Select(number => dealt[number % dealt.Count].Copy());
        List<CardUIConnector> cards = [.. copies, .. dealt];
        foreach (var view in cards)
        {
            view.PutAt(view.TablePosition);
            view.SetHighlight(true);
            layer.Add(view);
        }
        return cards;
    }
}
