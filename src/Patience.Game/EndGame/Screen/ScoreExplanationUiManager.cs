namespace Patience.Game.EndGame;

/// <summary>Shows how the final score of the last win adds up.</summary>
public sealed class ScoreExplanationUiManager : DialogWindow
{
    private static readonly Lettering Points = Lettering.Heading with { Size = 52 };

    protected override Node Build()
    {
        var results = UiManager.EndGameUiData ?? throw new InvalidOperationException("No deal has been won.");
        var time = Texts.Plain(BrivelCommon.ConvertTimeFromSecondsToMMDD(results.Time)).LeftToRight();
        return Popup(
            Header(results.TotalScoreName),
            Lines(
                Summand("score", Texts.ScoreEndGame, Number(results.Score), Texts.ScoreEndGame, results.Score),
                Summand("clock", Texts.Time, time, Texts.TimeBonus, results.TimeBonus),
                Summand("moves", Texts.Moves, Number(results.Moves), Texts.MovesBonus, results.MovesBonus)),
            Line(
                Medallion("crown", Palette.GoldDark),
                Text(results.TotalScoreName, Lettering.Heading.AtStart).Flexible(),
                Text(Number(results.TotalScore), Points with { Size = 72 })).Backed(Boxes.Highlight),
            CloseButton());
    }

    private static LocalizationText Number(int value) => Texts.Plain(FormattableString.Invariant($"{value}")).LeftToRight();

    /// <summary>The points that one counter of the deal has earned, above that counter.</summary>
    private static Row Summand(string icon, LocalizationText counter, LocalizationText value, LocalizationText name, int points) => Line(
        Medallion(icon, Palette.TealLight),
        Column(
            Text(name, Lettering.Value.In(Palette.Ink).AtStart),
            Row(Text(counter, Lettering.Note), Text(value, Lettering.Note)).Spaced(Metrics.SmallGap)).Spaced(0).Flexible(),
        Text(Number(points), Points));
}
