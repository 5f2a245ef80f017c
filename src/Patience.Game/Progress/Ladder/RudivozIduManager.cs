/*
 * Joins the ladder's seed numbers with the player's stored progress to build the list of levels
 * that the window shows, starts the deal chosen there, and records a won deal and picks the news
 * about it. Progress is read on first use, when an older record is converted if there is one, and
 * later reads and wins go through that same object. Level and deal ids count from 0, and 1 is
 * added where a level is compared with the totals or reported. In the list a level's index equals
 * its id, which this class and the window both rely on.
 */
using System.Text.Json;

namespace Patience.Game.Progress;

/// <summary>The level ladder: lists a variant's levels, starts their deals and keeps the player's progress.</summary>
public sealed class RudivozIduManager
{
    public const int NUMBER_OF_REGULAR_LEVELS = 300;
    public const int NUMBER_OF_ALL_LEVELS = 400;

    private const int SolvesToComplete = Constants.NUMBER_OF_SOLVES_TO_UNLOCK_NEXT_MASTERS_WAY_LEVEL;

    /// <summary>Easy Freecell borrows another variant's list, whose win rates say nothing about it.</summary>
    private const float EASY_FREECELL_DIFFICULTY = 0.1f;

    private readonly Singletons _registry = Singletons.Instance;
    private readonly AnalyticsManager _analytics = Singletons.Instance.AnalyticsManager;
    private readonly GameManager _gameManager = Singletons.Instance.GameManager;
    private readonly SaveLoadManager _saves = Singletons.Instance.SaveLoadManager;
    private readonly RudivozIduTechData _help =
        Singletons.Instance.SaveLoadManager.Keep(Singletons.Instance.SaveLoadManager.Load<RudivozIduTechData>() ?? new());

    public IReadOnlyList<SolitaireType> AllSolitaireTypesWithRudivozIduMode { get; } =
        [.. BrivelCommon.GetApplicationParameters().AllGames.Where(type => Dictionaries.GamesDictionary[type].HasRudivozIduMode)];

    /// <summary>
    /// Loaded once and then shared, so a win marked in GameWon shows up the next time the levels
    /// are listed.
    /// </summary>
    private SolvedRudivozIduData Solved => field ??= LoadSolved();

    /// <summary>Opens the ladder on the level being played, or else on the furthest reached; or says why it cannot.</summary>
    public void DisplayRudivozIduScreen(SolitaireType type)
    {
        if (!Dictionaries.GamesDictionary[type].HasRudivozIduMode)
        {
            _registry.WindowManager.OpenWindow(type.IsVegas()
                ? WindowType.SHOULD_OPEN_CLASSIC_MASTERS_WAY_INSTEAD_VEGAS
                : WindowType.MASTERS_WAY_NOT_AVIABLE_FOR_THIS_GAME);
            return;
        }

        var levels = ListLevels(type);
        if (levels.Count == 0)
        {
            BrivelCommon.LogError(ErrorSource.LOAD_PREMADE_GAMES_FILE, $"the ladder of {type} has no level");
            _registry.WindowManager.OpenWindow(WindowType.GENERAL_INTERNAL_ERROR);
            return;
        }

        // Without a deal in play here, the last level that has a solved deal or follows a solved
        // level is shown. With levels 0 and 1 solved and level 2 untouched, that is level 2. Level
        // 0 matches in any case, so FindLast cannot return null, and testing for it first keeps
        // the index from becoming -1.
        var shown = levels.Find(level => level.AllChallenges.Any(challenge => challenge.IsCurrentGame))
            ?? levels.FindLast(level => level.SolvedCount > 0 || level.LevelId == 0 || levels[level.LevelId - 1].IsSolved)!;
        _registry.UIManager.DisplayRudivozIdu(new(type, _help.ShowHelpWhenScreenOpens, shown, levels));
        if (_help.ShowHelpWhenScreenOpens)
        {
            // Cleared only after the window's data has copied the flag; clearing it earlier would
            // stop the help from opening by itself.
            _help.ShowHelpWhenScreenOpens = false;
        }
    }

    public void OpenClassicKlondikeChallengesInsteadVegas() =>
        DisplayRudivozIduScreen(_gameManager.CurrentGameData.SolitaireType.KlondikeInsteadOfVegas());

    public void StartRudivozIduGame(SolitaireType type, int levelId, int challengeId) =>
        _gameManager.StartGameRequested(GameStartupData.SetRudivozIduChallenge(type, levelId, challengeId));

    public RudivozIduEndGameUiData GameWon(GameStartupData deal)
    {
        var solved = Solved.MarkChallengeCompleted(deal.SolitaireType, deal.RudivozIduLevelId, deal.RudivozIduChallengeId);
        if (solved == SolvesToComplete) _analytics.SendRudivozIduLevelCompletedEvent(deal.SolitaireType, deal.RudivozIduLevelId + 1);

        // The first arm catches an unfinished level whatever its number, so the arms below it
        // concern completed levels only. Completing id 299 gives number 300 and the news of the
        // first bonus level; id 399 gives 400 and the end of the ladder.
        var news = (solved, deal.RudivozIduLevelId + 1) switch
        {
            ( < SolvesToComplete, _) => EndGameNotificationType.MASTERS_WAY_GAME_SOLVED,
            (_, NUMBER_OF_REGULAR_LEVELS) => EndGameNotificationType.MASTERS_WAY_FIRST_BONUS_LEVEL_UNLOCKED,
            (_, NUMBER_OF_ALL_LEVELS) => EndGameNotificationType.MASTERS_WAY_ALL_LEVELS_COMPLETED,
            _ => EndGameNotificationType.MASTERS_WAY_LEVEL_COMPLETED,
        };
        // The last value is how many more deals the level needs, and is 0 or less once it is
        // complete.
        return new(news, deal.RudivozIduLevelId, SolvesToComplete - solved);
    }

    /// <summary>The highest level with a solved deal, counted from 1; -1 when there is none.</summary>
    public int GetHighestLevelReached(SolitaireType type) =>
        AllSolitaireTypesWithRudivozIduMode.Contains(type) && Solved.Of(type) is { Count: > 0 } levels
            ? levels.Max(level => level.LevelId) + 1
            : -1;

    /// <summary>
    /// The seeds form one flat list with a fixed number of entries to a level, the second of which
    /// is the win rate. A variant without seeds gives an empty list, which the caller reports as an
    /// error.
    /// </summary>
    private List<RudivozIduLevelData> ListLevels(SolitaireType type)
    {
        var numbers = _gameManager.Seeds.GetRudivozIduSeedsForSolitaireType(type) ?? [];
        // ToDictionary throws on a repeated level id; SolvedRudivozIduData.Repair removes repeats,
        // and marking a win reuses the level's entry.
        var progress = Solved.Of(type).ToDictionary(level => level.LevelId, level => level.SolvedChallenges);
        var current = _gameManager.CurrentGameData;
        var isPlayingHere = current.PlayMode == PlayMode.MASTERS_WAY && current.SolitaireType == type;

        List<RudivozIduLevelData> levels = [];
        // The whole-number division leaves out a last level whose entries are incomplete.
        for (var id = 0; id < Math.Min(NUMBER_OF_ALL_LEVELS, numbers.Count / SeedPicker.EntriesInLadderLevel); id++)
        {
            var winRate = Math.Clamp(numbers[id * SeedPicker.EntriesInLadderLevel + 1], 0, 100);
            // A win rate of 80 gives a difficulty of 0.2.
            var difficulty = type == SolitaireType.EASY_FREECELL ? EASY_FREECELL_DIFFICULTY : (100 - winRate) / 100f;
            // A level without progress gets an array of false flags, so its deals are still
            // listed, as unsolved.
            var flags = progress.GetValueOrDefault(id) ?? new bool[Constants.NUMBER_OF_CHALLENGES_IN_MASTERS_WAY_LEVEL];
            // No deal has the index -1, so none is marked as current on the other levels.
            var playing = isPlayingHere && current.RudivozIduLevelId == id ? current.RudivozIduChallengeId : -1;
            var deals = flags.Select((isSolved, deal) => new RudivozIduChallengeData(isSolved, IsCurrentGame: deal == playing, deal));
            levels.Add(new(type, id, difficulty, [.. deals]));
            // From id 299 on, the list ends at the first unsolved level. While 299 is unsolved
            // there are 300 entries; once it is solved, 300 is added and the list stops there
            // until that one is solved too.
            if (levels[id] is { IsBonusLevel: true, IsSolved: false }) break;
        }
        return levels;
    }

    private SolvedRudivozIduData LoadSolved()
    {
        // The older record is tried first, and the newer one is read only when this gives null.
        var converted = ConvertOlderRecord();
        var solved = converted ?? _saves.Load<SolvedRudivozIduData>() ?? new();

        // The stored record lists every variant, won or not, in the edition's order.
        foreach (var type in AllSolitaireTypesWithRudivozIduMode) solved.Of(type);

        // The older record is gone: what it held must be written although nothing has changed it yet.
        if (converted is not null) _saves.Store(solved);
        return _saves.Keep(solved);
    }

    /// <summary>Null when there is no older record, or when it cannot be read, in which case it stays where it is.</summary>
    private SolvedRudivozIduData? ConvertOlderRecord()
    {
        if (!_saves.Exists(SolvedRudivozIduData.OlderKey)) return null;
        try
        {
            var solved = _saves.Read<SolvedRudivozIduData>(SolvedRudivozIduData.OlderKey);
            solved.ConvertToV110Format();
            // Deleting comes after reading and converting, so a JsonException in either skips it
            // and the conversion is tried again at the next load.
            _saves.Delete(SolvedRudivozIduData.OlderKey);
            return solved;
        }
        catch (JsonException error)
        {
            BrivelCommon.LogException(ErrorSource.CONVERT_MASTERS_WAY_OLD_PREFS_TO_V110, error);
            return null;
        }
    }
}
