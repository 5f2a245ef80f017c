namespace Patience.Tests.Game;

/// <summary>Sets up and reads bare tables in the deal notation.</summary>
public static class Tables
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

    extension(BareGame game)
    {
        public string Table => DealNotation.Table(game.Controller);

        public InGameStatistics Stats => game.Controller.InGameStats;

        public string Line(string name) =>
            game.Table.Split('\n').Single(line => line.StartsWith($"{name}:", StringComparison.Ordinal));

        public Card Card(string name) => game.Controller.AllCards.First(card => card.ToString() == name);

        /// <summary>Taps a card and gives the name of the container where it then lies.</summary>
        public string Tap(string name)
        {
            var card = game.Card(name);
            game.Controller.CardClicked(card);
            return DealNotation.Name(game.Controller.GetCardContainerObject(card));
        }

        public void Play(string line)
        {
            foreach (var token in line.Split(' '))
                Assert.True(game.TryPlay(token), $"{token} was refused on\n{game.Table}");
        }

        public SavedGame Save() => SavedGame.Of(game.Controller) with
        {
            PlayMode = game.PlayMode,
            OnboardingChapterNumber = game.OnboardingChapterNumber,
        };

        public BareGame Reload() => new(RestoredGame.Parse(game.Save().ToJson()));

        /// <summary>The moves that the action queues.</summary>
        public List<Move> Watch(Action action)
        {
            List<Move> moves = [];
            game.Board.MoveAdded += moves.Add;
            action();
            game.Board.MoveAdded -= moves.Add;
            return moves;
        }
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
