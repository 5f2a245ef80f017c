namespace Patience.Tests.Game.Gameplay;

/// <summary>Taking hold of the cards on the real board.</summary>
public static class BoardChecks
{
    extension(TestApp app)
    {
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
    }
}
