/*
 * Builds the texts that carry a count, a score or a name. A method passes a key and named values
 * on; the key is the method's own name, given by nameof or CallerMemberName, or another name
 * chosen to suit the values. Variants pick the wording: VariantsFor follows a number, and
 * VariantIf asks for a form such as "portrait" under a condition. Finished texts can go into
 * others as values, as game names and album numbers do.
 */
using System.Runtime.CompilerServices;

namespace Patience.Game.Localization;

// Texts built around a count, a score or a name.
public sealed partial class BaseLocalization
{
    // The table
    public LocalizationText ScoreText(int score) => Counter(score);
    public LocalizationText CumulativeVegasScoreText(int score) => Counter(score);
    public LocalizationText MovesText(int moves) => Counter(moves);
    /// <summary>
    /// The value's name, "count" here and "number" or "percent" in other methods, is what the
    /// language's entry refers to, so it cannot be changed here alone.
    /// </summary>
    public LocalizationText AmountOfCardsInStockText(int cards) => Counted("count", cards);
    public LocalizationText AmountOfCardsInWasteText(int cards) => Counted("count", cards);
    public LocalizationText RudivozIduGameStarted(SolitaireType type, bool isPortrait) => GameStarted(type, isPortrait);
    public LocalizationText DailyChallengeStarted(SolitaireType type, bool isPortrait) => GameStarted(type, isPortrait);

    /// <summary>
    /// Zero or less means that there is no number to show, and the result is the game's name alone.
    /// </summary>
    public LocalizationText NumberedGameStarted(SolitaireType type, int gameId) => gameId > 0
        ? Format(nameof(NumberedGameStarted), [], ("game", LongGameNameText(type)), ("number", gameId))
        : LongGameNameText(type);

    /// <summary>
    /// The wording follows the total and not the current number: hint 1 of 3 takes the form for 3.
    /// </summary>
    public LocalizationText HintNumberText(int hintNumber, int totalHints) =>
        Format(nameof(HintNumberText), VariantsFor(totalHints), ("number", hintNumber), ("total", totalHints));

    // Dialogs
    public LocalizationText EnterNumberedGame =>
        Format(nameof(EnterNumberedGame), [], ("max", NumbersFormat(Constants.MAXIMUM_SEED_NUMBER)));
    public LocalizationText TheNameIsTooLongText(int maxLength) => Counted("count", maxLength);
    public LocalizationText TheNameIsTooShortText(int minLength) => Counted("count", minLength);
    public LocalizationText AdRewardCountdown(int seconds) => Counted("count", seconds);

    public LocalizationText IsNotAllowedInTheNameText(char character) =>
        Format(nameof(IsNotAllowedInTheNameText), [], ("character", Isolated(character.ToString())));

    // Challenges
    public LocalizationText DailyChallengesLeftForAday(int challenges) => Counted("count", challenges);
    public LocalizationText RudivozIduLevelName(int levelNumber) => Counted("number", levelNumber);
    public LocalizationText RudivozIduGameNumber(int gameNumber) => Counted("number", gameNumber);
    public LocalizationText RudivozIduWinRate(int percent) => Counted("percent", percent);
    /// <summary>
    /// One or two games are counted; 0, 3 and other values give the text that asks for the next
    /// game.
    /// </summary>
    public LocalizationText RudivozIduChallengesLeftForLevel(int games) => games is 1 or 2 ? Counted("count", games) : StartNextGame;

    /// <summary>A list that is none of the three is taken for the score list.</summary>
    public LocalizationText GotIntoHighscoresText(HighScoreType list, int position) => Format(
        nameof(GotIntoHighscoresText), VariantsFor(position), ("position", position),
        ("list", NameOf("GotHighdcoreTypeText", Enum.IsDefined(list) ? list : HighScoreType.SCORE)));

    // Achievements, ranks and albums
    public LocalizationText NewRankEndGame(string rankName) => Format(nameof(NewRankEndGame), [], ("rank", rankName));
    /// <summary>A language that captions the albums from a list gives a number outside it the first caption.</summary>
    public LocalizationText AlbumNumber(int albumNumber) => Enum.IsDefined((DevIvereveAlbumTitle)(albumNumber - 1))
        ? Counted("number", albumNumber)
        : Format(nameof(AlbumNumber), ["outside", .. VariantsFor(albumNumber)], ("number", albumNumber));

    public LocalizationText NewAchievementEndGame(string achievement) =>
        Format(nameof(NewAchievementEndGame), [], ("achievement", achievement));

    public LocalizationText AchievementTextWithInfo(string header, string info) =>
        Format(nameof(AchievementTextWithInfo), [], ("header", header), ("info", info));

    /// <summary>
    /// Number and title arrive separately and are made into texts one by one, so the caller has to
    /// pass a pair that belongs together.
    /// </summary>
    public LocalizationText DevIvereveAlbumHeaderInEndGame(int albumNumber, DevIvereveAlbumTitle title, bool isPortrait) =>
        Format(nameof(DevIvereveAlbumHeaderInEndGame), VariantIf(isPortrait, "portrait"),
            ("album", AlbumNumber(albumNumber)), ("title", DevIvereveAlbumTitleText(title)));

    /// <summary>The games that still lack wins; only the first two are named.</summary>
    public LocalizationText LeftToUnlockText(IReadOnlyList<(SolitaireType Type, int Wins)> gamesLeft)
    {
        // The indexing below relies on this: past it, there is at least one game.
        if (gamesLeft.Count == 0)
            return Plain("");

        var games = gamesLeft.Count == 1
            ? Entry(gamesLeft[0])
            : Format("LeftToUnlockPair", [], ("first", Entry(gamesLeft[0])), ("second", Entry(gamesLeft[1])));
        // With three games left, the first two are joined by LeftToUnlockPair and the sentence
        // becomes LeftToUnlockAndMoreText, which is not told how many more there are. One or two
        // games use the plain sentence.
        return Format(gamesLeft.Count > 2 ? "LeftToUnlockAndMoreText" : nameof(LeftToUnlockText), [], ("games", games));

        // A game that lacks one win is shown by its name alone; one that lacks 3 also gets the
        // count, in the wording that VariantsFor gives for 3.
        LocalizationText Entry((SolitaireType Type, int Wins) game) => game.Wins < 2
            ? LongGameNameText(game.Type)
            : Format("LeftToUnlockSeveralWins", VariantsFor(game.Wins), ("count", game.Wins), ("game", LongGameNameText(game.Type)));
    }

    /// <summary>
    /// The empty variant list means that 1 and 5 moves take the same wording. The key is the
    /// calling method's name, so ScoreText and CumulativeVegasScoreText have separate entries
    /// although their bodies match.
    /// </summary>
    private LocalizationText Counter(int value, [CallerMemberName] string key = "") => Format(key, [], ("number", value));

    /// <summary>
    /// The caller's name is the key here too, so this has to be called straight from the public
    /// method whose text is wanted.
    /// </summary>
    private LocalizationText GameStarted(SolitaireType type, bool isPortrait, [CallerMemberName] string key = "") =>
        Format(key, VariantIf(isPortrait, "portrait"), ("game", LongGameNameText(type)));
}
