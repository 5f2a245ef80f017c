/*
 * Reads and writes the achievements through a single table, Fields, in which each entry holds a
 * JSON key with a getter and a setter. Write asks each getter for a node and puts the nodes into
 * one flat object in table order; Read parses the whole value first and then hands each key it
 * finds to the matching setter. The helpers Total, Flag and Retired build the three kinds of
 * entry: a number, membership in the Earned set, and a key that is still written but has no effect
 * when read. Nothing is range-checked here; that is left to Achievements.Repair.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using static Patience.Game.Progress.AchievementType;

namespace Patience.Game.Progress;

/// <summary>The stored form of <see cref="Achievements"/>: one flat object, with a key for each total and each achievement.</summary>
internal sealed class AchievementsConverter : JsonConverter<Achievements>
{
    /// <summary>
    /// The order here is the order of the keys in the written object; reading goes by key, so it
    /// does not depend on order. A key must appear once only, because a JSON object node refuses a
    /// second entry with the same name. Renaming a key loses what is stored under the old one,
    /// since a missing key is passed over in silence. An achievement type without a Flag here would
    /// be forgotten at the next load.
    /// </summary>
    private static readonly Field[] Fields =
    [
        Total("_totalWins", a => a.TotalWins, (a, value) => a.TotalWins = value),
        Total("_totalScore", a => a.TotalScore, (a, value) => a.TotalScore = value),
        Total("_winningStreak", a => a.WinningStreak, (a, value) => a.WinningStreak = value),
        Total("_totalDailyChallengeWins", a => a.TotalDailyChallengeWins, (a, value) => a.TotalDailyChallengeWins = value),
        Retired("_dailyChallengeWinningStreak", 0),
        Total("_winsWithoutUndo", a => a.WinsWithoutUndo, (a, value) => a.WinsWithoutUndo = value),
        Flag("_firstWin", FIRST_WIN),
        Flag("_10Wins", WINS_10),
        Flag("_100Wins", WINS_100),
        Flag("_500Wins", WINS_500),
        Flag("_3WinsStreak", WINS_STREAK_3),
        Flag("_10WinsStreak", WINS_STREAK_10),
        Flag("_10DailyChallengeWins", DAILY_CHALLENGE_WINS_10),
        Flag("_100DailyChallengeWins", DAILY_CHALLENGE_WINS_100),
        Flag("_365DailyChallengeWins", DAILY_CHALLENGE_WINS_365),
        Retired("_oneWeekDailyChallengeWinsStreak", false),
        Retired("_twoWeeksDailyChallengeWinsStreak", false),
        Flag("_10WinsWithoutUndo", WINS_WITHOUT_UNDO_10),
        Flag("_100WinsWithoutUndo", WINS_WITHOUT_UNDO_100),
        Flag("_25000Points", POINTS_25000),
        Flag("_100000Points", POINTS_100000),
        Flag("_1MillionPoints", POINTS_MILLION),
        Flag("_2MillionPoints", POINTS_TWO_MILLIONS),
        Flag("_5MillionPoints", POINTS_FIVE_MILLIONS),
        Flag("_1WinOfEachGameType", ONE_WIN_OF_EACH_GAME_TYPE),
        Flag("_3WinsOfEachGameType", THREE_WINS_OF_EACH_GAME_TYPE),
        Flag("_freecellUnder3Minutes", FREECELL_UNDER_3_MINUTES),
        Flag("_klondike1DeckWinWithoutRedeals", KLONDIKE_1_DECK_WIN_WITHOUT_REDEALS),
        Flag("_spider4SuitsWin", SPIDER_4_SUITS_WIN),
        Flag("_spider1SuitUnder110Moves", SPIDER_1_SUIT_UNDER_110_MOVES),
        Flag("_spider2SuitUnder5Minutes", SPIDER_2_SUIT_UNDER_5_MINUTES),
        Flag("_classicFreecell20WinsStreak", CLASSIC_FREECELL_20_WINS_STREAK),
        Flag("_spider2Suits10WinsStreak", SPIDER_2_SUITS_10_WINS_STREAK),
        Flag("_spider4Suits5WinsStreak", SPIDER_4_SUITS_5_WINS_STREAK),
        Flag("_fortyThieves3WinsStreak", FORTY_THIEVES_3_WINS_STREAK),
        Flag("_freecellGameNumber169Won", FREECELL_GAME_NUMBER_169_WON),
        Flag("_freecellGameNumber178Won", FREECELL_GAME_NUMBER_178_WON),
        // The deal is 285, but players' records have always carried it under this key.
        Flag("_freecellGameNumber258Won", FREECELL_GAME_NUMBER_285_WON),
        Flag("_freecellGameNumber454Won", FREECELL_GAME_NUMBER_454_WON),
        Flag("_freecellGameNumber617Won", FREECELL_GAME_NUMBER_617_WON),
        Flag("_freecellGameNumber718Won", FREECELL_GAME_NUMBER_718_WON),
        Flag("_freecellGameNumber31465Won", FREECELL_GAME_NUMBER_31465_WON),
        Flag("_win10FortyThievesWithoutUndo", WIN_10_FORTY_THIEVES_WITHOUT_UNDO),
        Flag("_win10YukonWithoutUndo", WIN_10_YUKON_WITHOUT_UNDO),
        Flag("_win10FreecellWithoutUndo", WIN_10_FREECELL_WITHOUT_UNDO),
        Flag("_golfWinWithMoreThan5CardsInTheStock", GOLF_WIN_WITH_MORE_THAN_5_CARDS_IN_THE_STOCK),
        Flag("_scoreOver3000PointsInYukon", SCORE_OVER_3000_POINTS_IN_YUKON),
        Flag("_scoreOver3100PointsInRussian", SCORE_OVER_3100_POINTS_IN_RUSSIAN),
        Flag("_scoreOver3100PointsInAlaska", SCORE_OVER_3100_POINTS_IN_ALASKA),
        Flag("_memoryWonUnder55Moves", MEMORY_WON_UNDER_55_MOVES),
        Flag("_memoryWonUnder70Moves", MEMORY_WON_UNDER_70_MOVES),
        Flag("_vegas2WinsStreak", VEGAS_2_WINS_STREAK),
        Flag("_reach500CumulativeVegasPoints", REACH_500_CUMULATIVE_VEGAS_POINTS),
        Flag("_reach1500CumulativeVegasPoints", REACH_1500_CUMULATIVE_VEGAS_POINTS),
        Flag("_reach3000CumulativeVegasPoints", REACH_3000_CUMULATIVE_VEGAS_POINTS),
        Retired("_totalWinsForDailyChallengesLevelsProgress", 0),
        Retired("_totalTripleChallengesSolved", 0),
        Flag("_25WinsStreak", WINS_STREAK_25),
        Flag("_50WinsStreak", WINS_STREAK_50),
        Flag("_freecellGameNumber1941Won", FREECELL_GAME_NUMBER_1941_WON),
        Flag("_freecellGameNumber2081Won", FREECELL_GAME_NUMBER_2081_WON),
        Flag("_freecellGameNumber2240Won", FREECELL_GAME_NUMBER_2240_WON),
    ];

    public override Achievements Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Takes in the complete value, nested parts included, and leaves the reader on its last
        // token, where the serializer expects a converter to stop. The setters also need an
        // element, because a ref reader cannot be passed into their delegates.
        var stored = JsonElement.ParseValue(ref reader);
        var achievements = new Achievements();
        try
        {
            foreach (var field in Fields)
            {
                // A key that is absent leaves the total at 0 or the achievement unearned, so
                // records that lack some keys still load. Keys that are not in the table are
                // ignored. If the stored value is not an object at all, this call throws
                // InvalidOperationException.
                if (stored.TryGetProperty(field.Key, out var value)) field.Set(achievements, value);
            }
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            // GetInt32 and GetBoolean throw InvalidOperationException for the wrong JSON kind,
            // such as a string, and GetInt32 throws FormatException for a number like 1.5 or one
            // too large for an int. Both become a JsonException, so callers see the same type as
            // for malformed JSON.
            throw new JsonException("The achievements hold a value of the wrong kind.", error);
        }
        return achievements;
    }

    /// <summary>
    /// Each key is written, even for zero totals and unearned achievements, which appear as 0 and
    /// false.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Achievements value, JsonSerializerOptions options) =>
        new JsonObject(Fields.Select(field => KeyValuePair.Create(field.Key, field.Get(value)))).WriteTo(writer);

    private static Field Total(string key, Func<Achievements, int> get, Action<Achievements, int> set) =>
        new(key, achievements => get(achievements), (achievements, value) => set(achievements, value.GetInt32()));

    private static Field Flag(string key, AchievementType type) => new(key, achievements => achievements.Earned.Contains(type),
        (achievements, value) =>
        {
            // False adds nothing and removes nothing; Read starts from an empty set, so that is
            // the same as unearned.
            if (value.GetBoolean()) achievements.Earned.Add(type);
        });

    /// <summary>
    /// The constant is cloned for each write because a JSON node can have only one parent: putting
    /// the same node into a second object would throw. The setter drops whatever was stored, so a 7
    /// under a retired number key is written back as 0.
    /// </summary>
    private static Field Retired(string key, JsonNode constant) => new(key, _ => constant.DeepClone(), (_, _) => { });

    private sealed record Field(string Key, Func<Achievements, JsonNode?> Get, Action<Achievements, JsonElement> Set);
}
