namespace Patience.Tools.Deals;

/// <summary>Bare games set out card by card in the deal notation, for the moments that no deal reaches soon.</summary>
public static class ArrangedTables
{
    /// <summary>A game whose table holds just these lines, such as "p0: [5S] AS". The other cards are out of play.</summary>
    public static BareGame Arrange(SolitaireType variant, params string[] lines) => Arrange(variant, lines, out _);

    /// <summary>Like <see cref="Arrange(SolitaireType, string[])"/>, with all other cards in order on the foundations.</summary>
    public static BareGame Endgame(SolitaireType variant, params string[] lines)
    {
        var game = Arrange(variant, lines, out var rest);
        var foundations = game.Controller.Foundations;
        foreach (var (index, suit) in rest.OrderBy(card => card.Rank).GroupBy(card => card.Suit).OrderBy(suit => suit.Key).Index())
        {
            foreach (var card in suit)
            {
                card.Flip(true);
                foundations[index % foundations.Count].AddCardToTop(card);
            }
        }
        return game;
    }

    private static BareGame Arrange(SolitaireType variant, string[] lines, out List<Card> rest)
    {
        var game = new BareGame(variant, 1);
        rest = [.. game.Controller.Containers.Where(c => !c.IsEmpty).SelectMany(c => c.RemoveCardsFromTop(c.Cards[0]))];
        foreach (var words in lines.Select(line => line.Split(' ')))
        {
            foreach (var word in words[1..])
            {
                var card = rest.First(card => card.ToString() == word.Trim('[', ']'));
                rest.Remove(card);
                card.Flip(!word.StartsWith('['));
                DealNotation.Find(game.Controller, words[0].TrimEnd(':'))!.AddCardToTop(card);
            }
        }
        return game;
    }
}
