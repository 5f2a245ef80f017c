/*
 * Converts a deal between its description in memory and its two stored forms. A chosen deal not
 * yet on a table is plain JSON of this record; a deal in play is a SavedGame, which adds the
 * table. Both ways back end in IsPlayable and throw JsonException when it refuses, so a caller
 * never receives a deal that fails that check.
 */
using System.Text.Json;

namespace Patience.Game.App;

public sealed partial record GameStartupData
{
    /// <exception cref="JsonException">The saved game does not describe a deal that this edition can play.</exception>
    public static GameStartupData FromSavedGame(RestoredGame game, SaveSlotType slot)
    {
        var saved = game.Saved;
        // With SavedGame set, StartNextGame loads the table instead of dealing from the seed. The
        // slot matters there too: a deal from the exit autosave is not counted again as a new one.
        var deal = new GameStartupData(saved.GameType, saved.PlayMode, saved.SeedNumber) { SavedGame = game, SaveSlot = slot };
        // Restores the identifiers that each mode needs. A numbered deal has no field of its own
        // in the save, as its seed is its number: seed 1234 gives game 1234. The date and id of a
        // daily challenge come from their own JSON text, so a text that cannot be parsed fails
        // here, before the check below.
        deal = saved.PlayMode switch
        {
            PlayMode.NUMBERED => deal with { NumberedGameId = saved.SeedNumber },
            PlayMode.DAILY_CHALLENGE
                when RecordText.Parse(saved.SavedDailyChallengeJson, AppJson.Default.DailyChallenge) is var daily =>
                deal with { DailyChallengeDate = daily.Date, DailyChallengeSequenceId = daily.Id },
            PlayMode.MASTERS_WAY =>
                deal with { RudivozIduLevelId = saved.RudivozIduLevelId, RudivozIduChallengeId = saved.RudivozIduChallengeId },
            PlayMode.ONBOARDING => deal with { OnboardingChapterNumber = saved.OnboardingChapterNumber },
            _ => deal,
        };
        // The same exception type as for malformed JSON, so callers can treat both as one kind of
        // damaged save.
        return deal.IsPlayable() ? deal : throw new JsonException($"No such deal: {saved.PlayMode} of {saved.GameType}.");
    }

    /// <exception cref="JsonException">The text describes no deal that this edition can play.</exception>
    public static GameStartupData FromChosenJson(string json)
    {
        var deal = RecordText.Parse(json, ChosenDealJson.Default.GameStartupData);
        // The mode is checked first because a JSON number can yield an undefined enum value, which
        // IsPlayable would accept through its default arm.
        return Enum.IsDefined(deal.PlayMode) && deal.IsPlayable()
            ? deal
            : throw new JsonException($"No such deal: {deal.PlayMode} of {deal.SolitaireType}.");
    }

    /// <summary>This deal as it was chosen, before it lies on a table.</summary>
    public string ToChosenJson() => JsonSerializer.Serialize(this, ChosenDealJson.Default.GameStartupData);

    /// <summary>This deal as it now lies on a controller's table.</summary>
    /// <param name="hidesRevealedCards">Cards shown only for a moment are written face down.</param>
    public SavedGame ToSavedGame(BaseGameController game, int playerId, bool hidesRevealedCards = false) =>
        App.SavedGame.Of(game, hidesRevealedCards) with
        {
            PlayMode = PlayMode,
            Timestamp = BrivelCommon.CurrentEpochForUtc(),
            UserId = playerId,
            Version = BuildVersion.Text,
            SavedDailyChallengeJson = PlayMode == PlayMode.DAILY_CHALLENGE ? DailyChallengeJson() : "",
            SeedNumber = SeedNumber,
            RudivozIduLevelId = RudivozIduLevelId,
            RudivozIduChallengeId = RudivozIduChallengeId,
            OnboardingChapterNumber = OnboardingChapterNumber,
        };

    /// <summary>
    /// Holds just the two values that FromSavedGame reads back.
    /// </summary>
    private string DailyChallengeJson() => JsonSerializer.Serialize(
        new DailyChallenge { Date = DailyChallengeDate, Id = DailyChallengeSequenceId }, AppJson.Default.DailyChallenge);

    /// <summary>
    /// The list of games is checked first, so the dictionary is asked only about games on it.
    /// Challenge ids count from 0 and stop one short of their constant, while a numbered game may
    /// equal the maximum seed. Modes without an arm of their own need only a listed game. A new
    /// mode with identifiers needs an arm here and one in FromSavedGame, or they are neither
    /// checked nor restored.
    /// </summary>
    private bool IsPlayable() => BrivelCommon.GetApplicationParameters().AllGames.Contains(SolitaireType) && PlayMode switch
    {
        PlayMode.NUMBERED => NumberedGameId is >= 0 and <= Constants.MAXIMUM_SEED_NUMBER,
        PlayMode.DAILY_CHALLENGE => Dictionaries.GamesDictionary[SolitaireType].HasDailyChallengesMode
            && DailyChallengeDate > 0
            && DailyChallengeSequenceId is >= 0 and < Constants.NUMBER_OF_DAILY_CHALLENGES_PER_DAY,
        PlayMode.MASTERS_WAY => Dictionaries.GamesDictionary[SolitaireType].HasRudivozIduMode
            && RudivozIduLevelId >= 0
            && RudivozIduChallengeId is >= 0 and < Constants.NUMBER_OF_CHALLENGES_IN_MASTERS_WAY_LEVEL,
        _ => true,
    };
}
