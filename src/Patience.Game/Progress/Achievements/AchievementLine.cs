/*
 * Builds one row of the achievements window from an AchievementUiData, which an AchievementRule
 * has already filled in with action, variant, mode and counts. The constructor lays out picture,
 * words and either a check mark or a play button, and a click on that button opens the daily
 * challenges or starts a deal. HeightOf answers from the same data without building the row, so a
 * change to the layout must be matched there.
 */
namespace Patience.Game.Progress;

/// <summary>One achievement: earned, or locked with its progress and a button that goes after it.</summary>
public sealed class AchievementLine : Stack
{
    private static readonly Lettering Wording = Lettering.Body with { Size = 36 };

    private readonly Singletons _registry = Singletons.Instance;
    private readonly AchievementUiData _achievement;

    /// <summary>
    /// The achievement is stored first because Progress and PlayButton, called further down, read
    /// it from the field.
    /// </summary>
    public AchievementLine(AchievementUiData achievement)
    {
        (_achievement, Name, Padding) = (achievement, $"{achievement.AchievementType}", new(20, 12));
        var isEarned = achievement.AchievementAction == AchievementAction.ACHIEVED;
        var text = isEarned || achievement.Info == ""
            ? Texts.Plain(achievement.Header)
            : Texts.AchievementTextWithInfo(achievement.Header, achievement.Info);
        var words = Text(text, isEarned ? Wording.AtStart with { Weight = FontWeight.Bold, Color = Palette.Teal } : Wording.AtStart);
        words.SizeTagScale = 0.56f;
        Background = isEarned ? Boxes.Highlight : Boxes.Line;
        Add(Row(
            Picture(isEarned ? "progress/achievement-earned" : "progress/achievement-locked").Sized(104),
            Column(words, !isEarned && achievement.ShowProgressBar ? Progress() : null).Spaced(4)
                .Justified(Alignment.Center).Flexible(),
            isEarned ? Medallion("check", Palette.FeltLight, 64) : PlayButton()));
    }

    /// <summary>The room that the line needs, known without making it.</summary>
    public static float HeightOf(AchievementUiData achievement) => achievement switch
    {
        { AchievementAction: AchievementAction.ACHIEVED } => 132,
        { Info.Length: > 0 } => 200,
        _ => 160,
    };

    /// <summary>
    /// Called only for a locked line whose data asks for a bar.
    /// </summary>
    private Row Progress()
    {
        var (done, needed) = (_achievement.GamesCompleted, _achievement.TotalNumberOfGamesNeeded);
        var count = Text(Texts.LeftToUnlockText(done, needed), Lettering.Value with { Size = 30 });
        // The cast keeps the fraction: 3 of 10 fills 0.3 of the bar, where whole-number division
        // would give 0.
        return Row(new ProgressBar((float)done / needed).Flexible(), count).Spaced(16).Tall(40);
    }

    private Button PlayButton() =>
        Button(Text(Texts.PlayButton, Lettering.OnButton with { Size = 38 }), PlayClicked, ButtonStyle.Primary)
        .Padded(new Insets(14, 0, 14, ButtonStyle.LipHeight)).Sized(170, 88);

    /// <summary>
    /// An earned line has no button, so the action here is either OPEN_DAILY_CHALLENGES or
    /// NEW_GAME.
    /// </summary>
    private void PlayClicked()
    {
        if (_achievement.AchievementAction == AchievementAction.OPEN_DAILY_CHALLENGES)
        {
            _registry.DailyChallengeManager.DisplayDailyChallenges(null, _achievement.SolitaireType);
            return;
        }

        // Counted only on this path; opening the daily challenges returns before it.
        _registry.GameManager.GameManagerSnapshotData.TimesGameStartedFromAchievement++;
        // The mode and number come from the rule: NumberedFreecell asks for its own deal, while
        // other rules pass 1 with a solvable or random mode.
        _registry.GameManager.StartGameRequested(
            GameStartupData.SetAchievement(_achievement.SolitaireType, _achievement.PlayMode, _achievement.NumberedGameId));
    }
}
