/*
 * Turns the text of a position into containers with cards, each with its row and centred column.
 * Read splits the text into lines, places and words; TypeOf finds the kind of place from the first
 * word, and CardsOf turns the words into cards, bottom first. The class keeps no state, and
 * SceneTable and Choreographer use TypeOf too, to tell a kind of place from a card's name.
 */
using System.Globalization;

namespace Patience.Game.Screens;

/// <summary>Reads the position of a <see cref="Screenshot"/>.</summary>
public static class PositionReader
{
    /// <summary>The id of the cards written as #, whose faces mean nothing.</summary>
    public const int UnnamedId = -1;

    public static List<ScenePlace> Read(string position, BaseGameRules rules)
    {
        List<ScenePlace> places = [];
        foreach (var (row, line) in position.Split('\n').Index())
        {
            var columns = line.Split('|', StringSplitOptions.TrimEntries);
            foreach (var (column, text) in columns.Index().Where(column => column.Item != ""))
            {
                var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var type = TypeOf(words[0]) ?? (rules.PilesAmount > 0 ? ContainerType.PILE : ContainerType.CELL);
                // Ids count up from 0 within each kind, in reading order.
                var container = Create(type, id: places.Count(place => place.Container.ContainerType == type));
                foreach (var card in words.SelectMany(CardsOf)) container.AddCardToTop(card);
                // Gaps count towards the width, so three columns lie at -1, 0 and 1, and two at
                // -0.5 and 0.5.
                places.Add(new(container, row, column - (columns.Length - 1) / 2f));
            }
        }
        return places;
    }

    /// <summary>The kind of place that a letter stands for; null for any other word.</summary>
    public static ContainerType? TypeOf(string word) => word switch
    {
        "s" => ContainerType.STOCK,
        "w" => ContainerType.WASTE,
        "f" => ContainerType.FOUNDATION,
        "c" => ContainerType.CELL,
        "p" => ContainerType.PILE,
        _ => null,
    };

    private static BaseSolitaireObject Create(ContainerType type, int id) => type switch
    {
        ContainerType.STOCK => new Stock(id),
        ContainerType.WASTE => new Waste(id),
        ContainerType.FOUNDATION => new Foundation(id),
        ContainerType.CELL => new Cell(id),
        _ => new Pile(id),
    };

    /// <summary>
    /// The order of the arms matters: #3 would otherwise pass for a rank and a suit, and a lone #
    /// for a place letter, which gives no cards.
    /// </summary>
    private static IEnumerable<Card> CardsOf(string word) => word switch
    {
        "#" => Unnamed(1),
        ['#', .. var count] => Unnamed(int.Parse(count, CultureInfo.InvariantCulture)),
        [_] => [],
        [var rank, var suit] => [Named(rank, suit, isFacingFront: true)],
        ['[', var rank, var suit, ']'] => [Named(rank, suit, isFacingFront: false)],
        [var high, var suit, '.', '.', var low, _] => RanksDown(high, low).Select(rank => Named(rank, suit, isFacingFront: true)),
        _ => throw new FormatException($"\"{word}\" is not a card."),
    };

    /// <summary>
    /// Needs the letters in rising order and high not below low: Q and 6 give Q J T 9 8 7 6, so the
    /// queen is added first, at the bottom.
    /// </summary>
    private static IEnumerable<char> RanksDown(char high, char low) =>
        Card.RANK_LETTERS[Card.RANK_LETTERS.IndexOf(low)..(Card.RANK_LETTERS.IndexOf(high) + 1)].Reverse();

    private static IEnumerable<Card> Unnamed(int count) => Enumerable.Range(0, count).Select(_ => new Card(UnnamedId, default, default));

    private static Card Named(char rank, char suit, bool isFacingFront)
    {
        // Letters become enum values by their index, so the letter strings must keep the order of
        // Suit and Rank.
        var card = new Card(0, (Suit)Card.SUIT_LETTERS.IndexOf(suit), (Rank)Card.RANK_LETTERS.IndexOf(rank));
        card.Flip(isFacingFront);
        return card;
    }
}
