/*
 * Builds a picture above a name pill once; Initialize fills both and can be called again, as the
 * ladder window does when it shows another level. The click action stays as constructed, so it
 * must suit whichever deal is shown later.
 */
namespace Patience.Game.Progress;

/// <summary>The button of one of a level's deals: solved, unsolved, or framed as the one being played.</summary>
public sealed class RudivozIduChallengeUiConnector : Button
{
    private readonly Image _icon = new Image().Sized(200);
    private readonly Label _name = Text(Lettering.OnButton with { Size = 38 });
    private readonly Stack _namePill;

    public RudivozIduChallengeUiConnector(Action onClick) : base(onClick)
    {
        Padding = new(24, 20, 24, 28);
        _namePill = Stack(_name).Padded(Metrics.Gap, 0).Tall(64);
        Add(Column(_icon, _namePill).Spaced(18).Justified(Alignment.Center));
    }

    public void Initialize(RudivozIduChallengeData deal)
    {
        var (picture, pill, ink) = deal.IsSolved
            ? ("progress/challenge-solved", Palette.CreamShade, Palette.Teal)
            : ("progress/deal-open", Palette.Felt, Palette.White);
        (_icon.Sprite, _namePill.Background, _name.Color) = (Sprite.Svg(picture), new(pill, Box.Round), ink);
        // A solved deal keeps the plain card even while it is being played.
        Look = (deal is { IsCurrentGame: true, IsSolved: false } ? ChallengeWidgets.CurrentDealCard : ChallengeWidgets.DealCard).Look;
        // Deal ids count from 0, so id 0 is named as game 1.
        BrivelCommon.SetTextField(_name, Texts.RudivozIduGameNumber(deal.ChallengeId + 1));
    }
}
