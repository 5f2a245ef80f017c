using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>What a save slot holds. Its cards, counters and history are JSON texts of their own.</summary>
public sealed record SavedGame
{
    [JsonPropertyName("playMode")] public PlayMode PlayMode { get; set; }
    [JsonPropertyName("gameType")] public SolitaireType GameType { get; set; }
    [JsonPropertyName("timestamp")] public int Timestamp { get; set; }
    [JsonPropertyName("userId")] public int UserId { get; set; }
    [JsonPropertyName("version")] public string Version { get; set; } = "";
    [JsonPropertyName("savedCardsJson")] public string SavedCardsJson { get; set; } = "";
    [JsonPropertyName("savedStatsJson")] public string SavedStatsJson { get; set; } = "";
    [JsonPropertyName("savedUndosJson")] public string SavedUndosJson { get; set; } = "";
    [JsonPropertyName("savedDailyChallengeJson")] public string SavedDailyChallengeJson { get; set; } = "";
    [JsonPropertyName("seedNumber")] public int SeedNumber { get; set; }
    [JsonPropertyName("rudivozIduLevelId")] public int RudivozIduLevelId { get; set; } = -1;
    [JsonPropertyName("rudivozIduChallengeId")] public int RudivozIduChallengeId { get; set; } = -1;
    [JsonPropertyName("onboardingChapterNumber")] public int OnboardingChapterNumber { get; set; } = -1;

    /// <summary>The controller's part of the record; the caller adds how the deal was chosen, and by whom.</summary>
    /// <param name="hidesRevealedCards">Cards shown only for a moment are written face down, as a focus loss turns them.</param>
    public static SavedGame Of(BaseGameController game, bool hidesRevealedCards = false) => new()
    {
        GameType = game.SolitaireType,
        SavedCardsJson = SavedGameJson.Write(new SavedCards
        {
            AllSavedCards = [.. game.AllCards.Select(card => hidesRevealedCards && game.IsRevealedForAMoment(card)
                ? SavedCard.Of(card) with { IsFacingFront = false }
                : SavedCard.Of(card))],
        }),
        SavedStatsJson = SavedGameJson.Write(game.InGameStats.ToSaveFormat()),
        SavedUndosJson = SavedGameJson.Write(game.UndoManager.ToSaveFormat()),
    };

    public string ToJson() => SavedGameJson.Write(this);
}
