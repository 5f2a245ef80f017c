/*
 * Shows the groups that StatisticsManager prepares as one scrolling list, with a button that opens
 * the reset window. Build flattens the groups through Rows, which yields a heading for each group
 * and then its achievement lines, one to a row in portrait and two in landscape.
 */
namespace Patience.Game.Progress;

/// <summary>Every achievement of the edition, in groups by difficulty.</summary>
public sealed class AchievementsUIManager : DialogWindow
{
    private const float SubHeaderHeight = 72;

    private readonly StatisticsManager _statistics = Singletons.Instance.StatisticsManager;

    protected override float LandscapeWidth => Metrics.WidestDialogWidth;

    protected override Node Build()
    {
        var reset = Button(Texts.ResetAchievements, () => WindowManager.OpenWindow(WindowType.RESET_ACHIEVEMENTS),
            ButtonStyle.Secondary, "reset");
        return TallDialog(
            Header(Texts.Achievements),
            Scroll(_statistics.GetAchievementsDataForDisplay().SelectMany(Rows)),
            EvenRow(reset.Wide(480), IsPortrait ? null : Spacer(), CloseButton()));
    }

    /// <summary>
    /// The last arm stands for UNLIMATE, but it also catches a difficulty added later, which would
    /// then be shown under the ultimate heading.
    /// </summary>
    private static LocalizationText NameOf(AchievementDifficulty difficulty) => difficulty switch
    {
        AchievementDifficulty.EASY => Texts.EasyAchievement,
        AchievementDifficulty.MEDIUM => Texts.MediumAchievement,
        AchievementDifficulty.HARD => Texts.HardAchievement,
        AchievementDifficulty.FREECELL_GAMES => Texts.DifficultFreecellGames,
        _ => Texts.UltimateAchievement,
    };

    private IEnumerable<LazyRow> Rows(AchievementGroup group)
    {
        var columns = IsPortrait ? 1 : 2;
        yield return new(SubHeaderHeight, () =>
            Row(Text(NameOf(group.Difficulty), Lettering.Heading), Divider().Flexible()).Padded(Metrics.SmallGap, 0));
        foreach (var row in group.Lines.Chunk(columns))
        {
            // The height is given apart from the factory that builds the row, and is that of the
            // tallest line in it. Five lines in landscape make rows of 2, 2 and 1.
            yield return new(row.Max(AchievementLine.HeightOf),
                () => TileRow(columns, [.. row.Select(line => new AchievementLine(line))]));
        }
    }
}
