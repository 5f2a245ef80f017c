/*
 * Builds the popup that splits the last win's total into score, time bonus and moves bonus, with
 * the total highlighted beneath. Nothing is added up here: the total comes ready from the same
 * results as its parts, so a new kind of bonus needs a row of its own or the rows stop matching
 * it. Build fetches the results from UiManager when it runs.
 */
namespace Patience.Game.EndGame;

/// <summary>Shows how the final score of the last win adds up.</summary>
public sealed class ScoreExplanationUiManager : DialogWindow
{
    private static readonly Lettering Points = Lettering.Heading with { Size = 52 };

    protected override Node Build()
    {
        // Null until the first win, so building this window earlier throws.
        var results = UiManager.EndGameUiData ?? throw new InvalidOperationException("No deal has been won.");
        var time = Texts.Plain(BrivelCommon.ConvertTimeFromSecondsToMMDD(results.Time)).LeftToRight();
        return Popup(
            Header(results.TotalScoreName),
            Lines(
                Summand("score", Texts.ScoreEndGame, results.Score, basis: null),
                Summand("clock", Texts.TimeBonus, results.TimeBonus, Counter(Texts.Time, time)),
                Summand("moves", Texts.MovesBonus, results.MovesBonus, Counter(Texts.Moves, Number(results.Moves)))),
            Line(
                Medallion("crown", Palette.GoldDark),
                Text(results.TotalScoreName, Lettering.Heading.AtStart).Flexible(),
                Text(Number(results.TotalScore), Points with { Size = 72 })).Backed(Boxes.Highlight),
            CloseButton());
    }

    /// <summary>
    /// Invariant formatting and left-to-right order keep a minus sign in front of its digits.
    /// </summary>
    private static LocalizationText Number(int value) => Texts.Plain(FormattableString.Invariant($"{value}")).LeftToRight();

    private static Row Counter(LocalizationText name, LocalizationText value) =>
        Row(Text(name, Lettering.Note), Text(value, Lettering.Note)).Spaced(Metrics.SmallGap);

    /// <param name="basis">The counter of the deal that earned the points.</param>
    private static Row Summand(string icon, LocalizationText name, int points, Node? basis) => Line(
        Medallion(icon, Palette.TealLight),
        Column(Text(name, Lettering.Value.In(Palette.Ink).AtStart), basis).Spaced(0).Justified(Alignment.Center).Flexible(),
        Text(Number(points), Points));
}
