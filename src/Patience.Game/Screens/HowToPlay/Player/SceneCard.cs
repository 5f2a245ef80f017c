namespace Patience.Game.Screens;

/// <summary>A card of a screenshot, in the deck and back that the player has chosen.</summary>
public sealed class SceneCard : Image
{
    private static readonly SKColor Shade = new(0xFFB4BEB9);

    private readonly Sprite _face;
    private readonly Sprite _back;

    public SceneCard(Card card, OptionsManager options)
    {
        _face = DeckSprites.Face(options.CardFrontId, card.Suit, card.Rank);
        _back = DeckSprites.Back(options.CardBackId);
        Fit = ImageFit.Stretch;
    }

    public CardLook Look
    {
        get;
        set => (field, Sprite, Tint) = (value, value.ShowsFace ? _face : _back, value.IsBlocked ? Shade : SKColors.White);
    }
}
