/*
 * Pairs each achievement with the condition that earns it, and sorts the achievement types by
 * difficulty for the achievements window. After a recorded deal,
 * StatisticsManager.GiveAchievements walks Rules from top to bottom and adds the types of the
 * rules that are met to the earned set, so moving a rule moves its announcement. For the window,
 * GetAchievementsDataForDisplay turns the offered rules into a dictionary by type and looks up the
 * types in Groups there. Two offered rules of the same type would make that dictionary throw. The
 * limits are exact: Timer < 300 fails at 300, while CurrentWinningStreak >= 2 holds at 2.
 */
using static Patience.Game.Foundations.SolitaireType;
using static Patience.Game.Progress.AchievementRule;
using static Patience.Game.Progress.AchievementType;

namespace Patience.Game.Progress;

/// <summary>Every achievement: what earns it, and where the achievements window lists it.</summary>
internal static class AchievementTable
{
    /// <summary>In the order in which one deal's achievements are announced.</summary>
    public static IReadOnlyList<AchievementRule> Rules { get; } =
    [
        new DailyWins(DAILY_CHALLENGE_WINS_10, 10),
        new DailyWins(DAILY_CHALLENGE_WINS_100, 100),
        new DailyWins(DAILY_CHALLENGE_WINS_365, 365),
        new Total(FIRST_WIN, all => all.TotalWins, 1),
        new Total(WINS_10, all => all.TotalWins, 10),
        new Total(WINS_100, all => all.TotalWins, 100),
        new Total(WINS_500, all => all.TotalWins, 500),
        new Total(WINS_STREAK_3, all => all.WinningStreak, 3),
        new Total(WINS_STREAK_10, all => all.WinningStreak, 10),
        new Total(WINS_STREAK_25, all => all.WinningStreak, 25),
        new Total(WINS_STREAK_50, all => all.WinningStreak, 50),
        new Total(WINS_WITHOUT_UNDO_10, all => all.WinsWithoutUndo, 10),
        new Total(WINS_WITHOUT_UNDO_100, all => all.WinsWithoutUndo, 100),

        new Feat(KLONDIKE_1_DECK_WIN_WITHOUT_REDEALS, KLONDIKE_1_CARD, win => win.Counters.StockRedeals == 0 && !win.IsFirstSinceInstall),
        new Feat(SPIDER_1_SUIT_UNDER_110_MOVES, SPIDER_SUIT1, win => win.Counters.Moves < 110),
        new Feat(SPIDER_2_SUIT_UNDER_5_MINUTES, SPIDER_SUIT2, win => win.Counters.Timer < 300),
        new Tally(SPIDER_2_SUITS_10_WINS_STREAK, SPIDER_SUIT2, game => game.CurrentWinningStreak, 10),
        new Feat(SPIDER_4_SUITS_WIN, SPIDER_SUIT4, _ => true),
        new Tally(SPIDER_4_SUITS_5_WINS_STREAK, SPIDER_SUIT4, game => game.CurrentWinningStreak, 5),
        new Feat(FREECELL_UNDER_3_MINUTES, CLASSIC_FREECELL, win => win.Counters.Timer < 180),
        new NumberedFreecell(FREECELL_GAME_NUMBER_169_WON, 169),
        new NumberedFreecell(FREECELL_GAME_NUMBER_178_WON, 178),
        new NumberedFreecell(FREECELL_GAME_NUMBER_285_WON, 285),
        new NumberedFreecell(FREECELL_GAME_NUMBER_454_WON, 454),
        new NumberedFreecell(FREECELL_GAME_NUMBER_617_WON, 617),
        new NumberedFreecell(FREECELL_GAME_NUMBER_718_WON, 718),
        new NumberedFreecell(FREECELL_GAME_NUMBER_1941_WON, 1941),
        new NumberedFreecell(FREECELL_GAME_NUMBER_2081_WON, 2081),
        new NumberedFreecell(FREECELL_GAME_NUMBER_2240_WON, 2240),
        new NumberedFreecell(FREECELL_GAME_NUMBER_31465_WON, 31465),
        new Tally(CLASSIC_FREECELL_20_WINS_STREAK, CLASSIC_FREECELL, game => game.CurrentWinningStreak, 20),
        new Tally(WIN_10_FREECELL_WITHOUT_UNDO, CLASSIC_FREECELL, game => game.TotalWinsWithoutUndo, 10),
        new Feat(SCORE_OVER_3000_POINTS_IN_YUKON, CLASSIC_YUKON, win => win.Score > 3000),
        new Tally(WIN_10_YUKON_WITHOUT_UNDO, CLASSIC_YUKON, game => game.TotalWinsWithoutUndo, 10),
        new Feat(SCORE_OVER_3100_POINTS_IN_ALASKA, ALASKA_SOLITAIRE, win => win.Score > 3100),
        new Feat(SCORE_OVER_3100_POINTS_IN_RUSSIAN, RUSSIAN_SOLITAIRE, win => win.Score > 3100),
        new Feat(VEGAS_2_WINS_STREAK, VEGAS_3_CARDS, win => win.Record.CurrentWinningStreak >= 2),
        new Feat(REACH_500_CUMULATIVE_VEGAS_POINTS, VEGAS_3_CARDS, win => win.Record.VegasCurrentCumulativeScore >= 500),
        new Feat(REACH_1500_CUMULATIVE_VEGAS_POINTS, VEGAS_3_CARDS, win => win.Record.VegasCurrentCumulativeScore >= 1500),
        new Feat(REACH_3000_CUMULATIVE_VEGAS_POINTS, VEGAS_3_CARDS, win => win.Record.VegasCurrentCumulativeScore >= 3000),
        // These two names are reported as they are; the limits are the ones that players are told.
        new Feat(MEMORY_WON_UNDER_55_MOVES, MEMORY, win => win.Counters.Moves < 32),
        new Feat(MEMORY_WON_UNDER_70_MOVES, MEMORY, win => win.Counters.Moves < 45),
        new Tally(FORTY_THIEVES_3_WINS_STREAK, FORTY_THIEVES, game => game.CurrentWinningStreak, 3),
        new Tally(WIN_10_FORTY_THIEVES_WITHOUT_UNDO, FORTY_THIEVES, game => game.TotalWinsWithoutUndo, 10),
        new Feat(GOLF_WIN_WITH_MORE_THAN_5_CARDS_IN_THE_STOCK, CLASSIC_GOLF, win => win.CardsInStock > 5) { AlsoIn = EASY_GOLF },

        new EachVariant(ONE_WIN_OF_EACH_GAME_TYPE, 1),
        new EachVariant(THREE_WINS_OF_EACH_GAME_TYPE, 3),

        new Points(POINTS_25000, 25_000),
        new Points(POINTS_100000, 100_000),
        new Points(POINTS_MILLION, 1_000_000),
        new Points(POINTS_TWO_MILLIONS, 2_000_000),
        new Points(POINTS_FIVE_MILLIONS, 5_000_000),
    ];

    /// <summary>
    /// Must stay below Rules: static initializers run in textual order, and the FREECELL_GAMES
    /// group is built from Rules, which would still be null if this came first. That group follows
    /// a new NumberedFreecell rule by itself and keeps the order of Rules, from 169 to 31465. The
    /// other groups are written by hand, so a new rule of another kind has to be added to one of
    /// them; otherwise it can be earned but the window has no line for it. A type whose rule is not
    /// offered is skipped on display, and a group left without lines is dropped.
    /// </summary>
    public static IReadOnlyList<(AchievementDifficulty Difficulty, AchievementType[] Types)> Groups { get; } =
    [
        (AchievementDifficulty.EASY, [FIRST_WIN, WINS_10, DAILY_CHALLENGE_WINS_10, WINS_WITHOUT_UNDO_10, WINS_STREAK_3, POINTS_25000]),
        (AchievementDifficulty.MEDIUM,
        [
            WINS_100, DAILY_CHALLENGE_WINS_100, WINS_STREAK_10, POINTS_100000, SPIDER_4_SUITS_WIN, FREECELL_UNDER_3_MINUTES,
            WIN_10_FREECELL_WITHOUT_UNDO, WIN_10_YUKON_WITHOUT_UNDO, FORTY_THIEVES_3_WINS_STREAK,
            GOLF_WIN_WITH_MORE_THAN_5_CARDS_IN_THE_STOCK, REACH_500_CUMULATIVE_VEGAS_POINTS, SCORE_OVER_3000_POINTS_IN_YUKON,
            SCORE_OVER_3100_POINTS_IN_RUSSIAN, SCORE_OVER_3100_POINTS_IN_ALASKA, MEMORY_WON_UNDER_70_MOVES,
        ]),
        (AchievementDifficulty.HARD,
        [
            WINS_500, WINS_STREAK_25, WINS_WITHOUT_UNDO_100, POINTS_MILLION, ONE_WIN_OF_EACH_GAME_TYPE,
            KLONDIKE_1_DECK_WIN_WITHOUT_REDEALS, VEGAS_2_WINS_STREAK, REACH_1500_CUMULATIVE_VEGAS_POINTS,
            SPIDER_1_SUIT_UNDER_110_MOVES, SPIDER_2_SUIT_UNDER_5_MINUTES, SPIDER_2_SUITS_10_WINS_STREAK,
            CLASSIC_FREECELL_20_WINS_STREAK, WIN_10_FORTY_THIEVES_WITHOUT_UNDO, MEMORY_WON_UNDER_55_MOVES, THREE_WINS_OF_EACH_GAME_TYPE,
        ]),
        (AchievementDifficulty.FREECELL_GAMES, [.. Rules.OfType<NumberedFreecell>().Select(rule => rule.Type)]),
        (AchievementDifficulty.UNLIMATE,
        [
            WINS_STREAK_50, DAILY_CHALLENGE_WINS_365, POINTS_TWO_MILLIONS, POINTS_FIVE_MILLIONS,
            REACH_3000_CUMULATIVE_VEGAS_POINTS, SPIDER_4_SUITS_5_WINS_STREAK,
        ]),
    ];
}
