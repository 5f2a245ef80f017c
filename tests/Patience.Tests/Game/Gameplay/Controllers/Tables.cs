/*
 * Lets tests drive a BareGame through text: Play and Tap act on it by token or card name, while
 * Table and Line read the result back. Save and Reload carry a game through JSON, and Watch
 * records the moves that the board announces while an action runs.
 */
namespace Patience.Tests.Game;

/// <summary>Reads and plays bare tables in the deal notation.</summary>
public static class Tables
{
    extension(BareGame game)
    {
        public string Table => DealNotation.Table(game.Controller);

        public InGameStatistics Stats => game.Controller.InGameStats;

        // The colon keeps a name such as p1 from also matching p10, and Single throws unless
        // exactly one line fits.
        public string Line(string name) =>
            game.Table.Split('\n').Single(line => line.StartsWith($"{name}:", StringComparison.Ordinal));

        // Where several cards share a name, the first in AllCards is taken.
        public Card Card(string name) => game.Controller.AllCards.First(card => card.ToString() == name);

        /// <summary>Taps a card and gives the name of the container where it then lies.</summary>
        public string Tap(string name)
        {
            var card = game.Card(name);
            game.Controller.CardClicked(card);
            return DealNotation.Name(game.Controller.GetCardContainerObject(card));
        }

        // Tokens are separated by single spaces, and the first one refused ends the test.
        public void Play(string line)
        {
            foreach (var token in line.Split(' '))
                Assert.True(game.TryPlay(token), $"{token} was refused on\n{game.Table}");
        }

        // The play mode and onboarding chapter are held by the BareGame itself, so they are added
        // to what the controller yields.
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
            // Unsubscribing keeps moves made after the action out of the returned list.
            game.Board.MoveAdded -= moves.Add;
            return moves;
        }
    }
}
