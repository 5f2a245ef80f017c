/*
 * Builds the goodbye from a speech bubble above a picture with rays, and places it level with the
 * cards.
 */
namespace Patience.Game.EndGame;

/// <summary>Vuv's goodbye, which stands in the strip after the last card of the last album.</summary>
public sealed class DevIvereveFarewellUIConnector : Node
{
    public DevIvereveFarewellUIConnector()
    {
        var thanks = Texts.DevIvereveFarewellText;
        var bubble = new SpeechBubble(
            Text(thanks with { Text = thanks.Text.TrimEnd() }, Lettering.Body with { Size = 36 }).InCapitals().Flexible(),
            Text(Texts.YouCanFindTheAlbumInFunMenu, Lettering.Heading with { Size = 36, Wraps = true }).InCapitals().Tall(104));
        this.Sized(760, 980).With(
            Picture("endgame/rays").Sized(860).Pinned(Anchor.Bottom, y: -140),
            new Image(VuvSprites.Farewell).Sized(570).Pinned(Anchor.Bottom),
            bubble.Sized(760, 390).Pinned(Anchor.Top));
        // Needs the size set above. With y growing upwards from the centre, it aligns the top
        // edges: for a card 900 high the offset is -40, and 490 - 40 is the card's 450.
        Position = new(0, (AlbumCard.Height - Size.Y) / 2);
    }
}
