namespace Patience.Game.Screens;

/// <summary>A card of a screenshot, in the deck and back that the player has chosen.</summary>
public sealed class SceneCard : Image
{
    private readonly Sprite _face;
    private readonly Sprite _back;

    public SceneCard(Card card, OptionsManager options)
    {
        (_face, _back) = (DeckSprites.Face(options.CardFrontId, card.Suit, card.Rank), DeckSprites.Back(options.CardBackId));
        (Fit, ShowsFace) = (ImageFit.Stretch, card.IsFacingFront);
    }

    public bool ShowsFace
    {
        get => Sprite == _face;
        set => Sprite = value ? _face : _back;
    }
}
