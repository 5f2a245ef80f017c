/*
 * Builds start data for deals, from a bare variant and play mode up to a table one move short of
 * its win. Random, Daily and Ladder only fill in a record. AlmostWon takes such a record and
 * attaches a saved game to it, for which Lying turns each card of the variant's deck into its
 * saved form.
 */
using System.Text.Json;

namespace Patience.Tools.Driver;

/// <summary>Descriptions of deals that need no list of deal numbers.</summary>
public static class SampleDeals
{
    public static GameStartupData Random(SolitaireType type = SolitaireType.KLONDIKE_1_CARD) => new(type, PlayMode.RANDOM, SeedNumber: 1);

    public static GameStartupData Daily(int daysAgo, int id, SolitaireType type = SolitaireType.KLONDIKE_1_CARD) =>
        new(type, PlayMode.DAILY_CHALLENGE, SeedNumber: 1)
        { DailyChallengeDate = BrivelCommon.JulianToday() - daysAgo, DailyChallengeSequenceId = id };

    public static GameStartupData Ladder(int levelId, int id, SolitaireType type = SolitaireType.KLONDIKE_1_CARD) =>
        new(type, PlayMode.MASTERS_WAY, SeedNumber: 1) { RudivozIduLevelId = levelId, RudivozIduChallengeId = id };

    /// <summary>The deal with all cards home but one king, which lies in the first pile.</summary>
    public static GameStartupData AlmostWon(GameStartupData deal, SavedStats? counters = null)
    {
        var deck = Deck.Build(Dictionaries.GamesDictionary[deal.SolitaireType].RulesSet.DeckRules);
        // The id part keeps equal suits of different decks apart: with 13 cards in a suit, ids 0
        // to 51 give 0 and 52 to 103 give 1. Each group gets its own foundation.
        var suits = deck.GroupBy(card => (card.Id / (4 * Constants.CARDS_IN_SUIT), card.Suit));
        var cards = suits
            .SelectMany((suit, foundation) => suit.Select(card => Lying(card, ContainerType.FOUNDATION, foundation))).ToList();
        // This relies on the deck's last card being a king, which Lying has already marked TOP, so
        // only its container changes.
        cards[^1] = cards[^1] with { Container = ContainerType.PILE, ContainerId = 0 };
        // With the king gone, the card before it is the uppermost of its foundation.
        cards[^2] = cards[^2] with { Position = CardPosition.TOP };

        var saved = new SavedGame
        {
            GameType = deal.SolitaireType,
            SavedCardsJson = JsonSerializer.Serialize(new SavedCards { AllSavedCards = cards }),
            SavedStatsJson = JsonSerializer.Serialize(
                counters ?? new() { Score = 640, Moves = 112, Time = 214, WasGamePlayed = true }),
            SavedUndosJson = "{}",
        };
        return deal with { SavedGame = RestoredGame.Parse(saved.ToJson()) };
    }

    private static SavedCard Lying(Card card, ContainerType container, int containerId) => SavedCard.Of(card) with
    {
        Container = container,
        ContainerId = containerId,
        Position = card.Rank == Rank.KING ? CardPosition.TOP : CardPosition.BOTTOM,
        IsFacingFront = true,
    };
}
