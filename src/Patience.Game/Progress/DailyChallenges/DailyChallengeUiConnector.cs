/*
 * Lays out an icon with a number over it and a pill with the play text below it once, in the
 * constructor; ChangeFocus then fills them for the challenge it is given, so one button can go on
 * to show another day's challenge.
 */
namespace Patience.Game.Progress;

/// <summary>The button of one daily challenge: open with its number, solved, or locked.</summary>
public sealed class DailyChallengeUiConnector : Button
{
    private readonly Image _icon = new Image().Sized(210);
    private readonly Label _number = Text(Lettering.Heading with { Size = 76, Color = Palette.Teal });
    private readonly Label _play = Text(Texts.PlayButton, Lettering.OnButton with { Size = 38 });
    private readonly Stack _playPill;

    public DailyChallengeUiConnector(Action onClick) : base(onClick)
    {
        (Look, Padding) = (ChallengeWidgets.DealCard.Look, new(26, 20, 26, 28));
        _playPill = Stack(_play).Padded(Metrics.Gap, 0).Tall(64);
        Add(Lines(_icon.With(_number.Sized(100, 90).Pinned(Anchor.Center, y: -19)), _playPill).Justified(Alignment.Center));
    }

    public void ChangeFocus(DailyChallengeData challenge)
    {
        // Solved is tested before locked, so a challenge that is both shows as solved.
        var (picture, pill, ink) = challenge switch
        {
            { IsSolved: true } => ("solved", Palette.CreamShade, Palette.Teal),
            { IsLocked: true } => ("locked", Palette.CreamShade.Faded(0.5f), Palette.InkSoft.Faded(0.5f)),
            _ => ("open", Palette.Felt, Palette.White),
        };
        (_icon.Sprite, _playPill.Background, _play.Color) = (Sprite.Svg($"progress/challenge-{picture}"), new(pill, Box.Round), ink);
        // Ids count from 0, so id 0 reads as 1.
        _number.Text = $"{challenge.ChallengeId + 1}";
        _number.IsActive = challenge is { IsSolved: false, IsLocked: false };
    }
}
