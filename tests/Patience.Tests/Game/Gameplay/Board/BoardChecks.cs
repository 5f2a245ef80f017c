namespace Patience.Tests.Game.Gameplay;

/// <summary>Setting a table up on the real board, and checking that the pictures agree with the cards.</summary>
public static class BoardChecks
{
    extension(TestApp app)
    {
        /// <summary>Loads a table that holds these lines, with all other cards on the foundations.</summary>
        public void DealEndgame(SolitaireType variant, params string[] lines)
        {
            var saved = RestoredGame.Parse(Tables.Endgame(variant, lines).Save().ToJson());
            app.Deal(GameStartupData.SetAchievement(variant, PlayMode.NUMBERED, 1) with { SavedGame = saved });
        }

        public Card Card(string name) => app.Game.AllCards.First(card => card.ToString() == name);

        public string PlaceOf(string card) => DealNotation.Name(app.Game.GetCardContainerObject(app.Card(card)));

        /// <summary>Takes hold of a card and moves it by a share of its size, keeping the button down.</summary>
        public Vector2 Hold(string card, float across, float down)
        {
            var grip = app.GripOf(app.Card(card));
            var pixel = grip + new Vector2(across, down) * app.Board.Layout!.CardSize * app.Stage.CanvasScale;
            app.Stage.Pointer.Press(grip);
            app.Stage.Pointer.Move(pixel);
            return pixel;
        }

        /// <summary>Lets everything come to rest; then each card has one picture, in its place and order, with the right side up.</summary>
        public void AssertPicturesMatchCards()
        {
            app.Settle();
            app.Advance(seconds: 1.5);
            Assert.False(app.Board.IsDragInProcess);
            var pictures = app.Board.Descendants().OfType<CardUIConnector>().ToList();
            Assert.Equal(app.Game.Rules.DeckRules.NumberOfCardsInDeck, pictures.Count);
            Assert.Equal(pictures.Select(view => view.Card.Id).Order(), app.Game.AllCards.Select(card => card.Id).Order());

            foreach (var container in app.Game.Containers)
            {
                Assert.Equal(container.Cards, pictures.Select(view => view.Card).Where(container.Cards.Contains));
                foreach (var (index, card) in container.Cards.Index())
                {
                    var view = app.Board.ViewOf(card);
                    var distance = Vector2.Distance(view.TablePosition, app.Board.Layout!.GetCardPosition(container, index));
                    Assert.True(distance < 0.01f, $"{card} in {DealNotation.Name(container)} is {distance} from its place");
                    Assert.Equal((card, card.IsFacingFront, 0f, true), (card, view.ShowsFace, view.RotationY, view.IsHitTarget));
                }
            }
        }
    }
}
