namespace Patience.Game.App;

/// <summary>Chooses the number that orders the deck, in the way of each play mode.</summary>
public sealed class SeedPicker(Random random, PremadeGames lists, OptionsManager options, GameManagerData data)
{
    /// <summary>A ladder level owns this many entries of its list: each challenge's seed, then a figure for its screen.</summary>
    public const int EntriesInLadderLevel = 2 * Constants.NUMBER_OF_CHALLENGES_IN_MASTERS_WAY_LEVEL;

    private const int MostRedraws = 10;

    public int GetRandomSeedNumber(SolitaireType type)
    {
        var avoidsUnsolvable = type == SolitaireType.CLASSIC_FREECELL && options.OnlySolvableGames;
        for (var redraws = 0; ; redraws++)
        {
            var seed = random.Next(1, Constants.MAXIMUM_SEED_NUMBER - 1);
            if (!avoidsUnsolvable || redraws == MostRedraws || !Constants.UNSOLVABLE_FREECELL_GAMES.Contains(seed)) return seed;
        }
    }

    /// <summary>Any entry of the winnable list but its last; a random deal when there is no list.</summary>
    public int GetSolvableSeedNumber(SolitaireType type) =>
        lists.GetPremadeGames(PlayMode.SOLVABLE, type, data.ExperimentalDifficultyLevel) is { } seeds
            ? seeds[random.Next(seeds.Count - 1)]
            : GetRandomSeedNumber(type);

    /// <summary>The same for every player on the same Julian day; null, and logged, when the list lacks it.</summary>
    public int? GetDailyChallengeSeedNumber(SolitaireType type, int date, int sequenceId) =>
        Entry(PlayMode.DAILY_CHALLENGE, type, (long)date * Constants.NUMBER_OF_DAILY_CHALLENGES_PER_DAY, sequenceId);

    /// <summary>Null, and logged, when the list lacks it.</summary>
    public int? GetRudivozIduSeedNumber(SolitaireType type, int levelId, int challengeId) =>
        Entry(PlayMode.MASTERS_WAY, type, (long)levelId * EntriesInLadderLevel, 2 * challengeId);

    public IReadOnlyList<int>? GetRudivozIduSeedsForSolitaireType(SolitaireType type) =>
        lists.GetPremadeGames(PlayMode.MASTERS_WAY, type);

    private int? Entry(PlayMode mode, SolitaireType type, long blockStart, int offset)
    {
        if (lists.GetPremadeGames(mode, type) is not { } seeds) return null;
        var index = (int)(blockStart % seeds.Count) + offset;
        if (index >= 0 && index < seeds.Count) return seeds[index];
        BrivelCommon.LogError(ErrorSource.LOAD_PREMADE_GAMES_FILE, $"the {mode} list of {type} has no entry {index}");
        return null;
    }
}
