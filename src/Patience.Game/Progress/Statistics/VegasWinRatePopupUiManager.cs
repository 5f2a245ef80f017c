namespace Patience.Game.Progress;

/// <summary>Tells the player that Vegas is played for the score, because most of its deals cannot be won.</summary>
public sealed class VegasWinRatePopupUiManager : DialogWindow
{
    private const float SecondsToSeeTheDeal = 1;

    protected override Node Build() => Popup(
        header: null,
        Medallion("coins", Palette.GoldDark, Metrics.EmblemSize),
        Text(Texts.MostVegasGamesNotSolvable, Lettering.Question),
        Stack(Text(Texts.VegasGoalToGetAsManyPointsAsPossible)).Padded(0, Metrics.SmallGap),
        Button(Texts.Close, CloseSelf));

    protected override void OnOpened() => FadeInAfter(SecondsToSeeTheDeal);
}
