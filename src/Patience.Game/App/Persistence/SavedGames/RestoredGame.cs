/*
 * Turns the JSON text of a saved game into one checked against the rules of its variant, or throws
 * a JsonException. Parse reads the outer record, and the private constructor then reads the texts
 * nested in it: cards, counters, history. Damage to the cards or counters rejects the whole game,
 * while a damaged history is dropped and flagged. SaveLoadManager.LoadGameData catches the
 * exception and sets the slot's text aside.
 */
using System.Text.Json;

namespace Patience.Game.App;

/// <summary>A saved game that has been read whole and found sound, so that a controller can load it without checks.</summary>
public sealed class RestoredGame
{
    private readonly BaseGameRules _rules;

    private RestoredGame(SavedGame saved)
    {
        // The JSON reader lets a number that has no member into an enum, so it is stopped here,
        // before it picks the rules.
        Require(Enum.IsDefined(saved.GameType), "The variant is unknown.");
        Require(Enum.IsDefined(saved.PlayMode), "The play mode is unknown.");
        Saved = saved;
        _rules = Dictionaries.GamesDictionary[saved.GameType].RulesSet;
        // Needs _rules for the container ranges and the deck, and must come before ReadUndos,
        // which looks up its card ids here.
        Cards = ReadCards();
        Stats = ReadStats();
        try
        {
            // When this throws, the assignment does not happen and Undos keeps its empty list.
            Undos = ReadUndos();
        }
        catch (JsonException)
        {
            WasUndoHistoryDropped = true;
        }
    }

    public SavedGame Saved { get; }
    public IReadOnlyList<SavedCard> Cards { get; }
    public SavedStats Stats { get; }
    public IReadOnlyList<SavedUndo> Undos { get; } = [];

    /// <summary>The history was damaged; the table is sound and can be played on without it.</summary>
    public bool WasUndoHistoryDropped { get; }

    /// <exception cref="JsonException">The text is not a game that can be played.</exception>
    public static RestoredGame Parse(string json) => new(SavedGameJson.Read<SavedGame>(json));

    private IReadOnlyList<SavedCard> ReadCards()
    {
        var cards = SavedGameJson.Read<SavedCards>(Saved.SavedCardsJson).AllSavedCards ?? [];
        Require(cards.All(card => card is not null && HasContainer(card.Container, card.ContainerId)), "A card lies nowhere.");
        // Both sides are sorted, so the order of cards is free, but each face must occur exactly
        // as often as in the expected deck.
        Require(cards.Select(card => (card.Suit, card.Rank)).Order().SequenceEqual(ExpectedFaces().Order()), "The deck is wrong.");
        Require(AreDistinct(cards.Select(card => card.Id)), "Two cards share an id.");
        Require(AreDistinct(cards.Where(card => card.Container == ContainerType.CELL).Select(card => card.ContainerId)),
            "Two cards share a cell.");
        return cards;
    }

    private SavedStats ReadStats()
    {
        var stats = SavedGameJson.Read<SavedStats>(Saved.SavedStatsJson);
        Require(stats is { Moves: >= 0, Hints: >= 0, Undos: >= 0, StockRedeals: >= 0, Time: >= 0 }, "A counter is negative.");
        return stats;
    }

    private IReadOnlyList<SavedUndo> ReadUndos()
    {
        var undos = SavedGameJson.Read<SavedUndos>(Saved.SavedUndosJson).AllSavedUndos ?? [];
        var ids = Cards.Select(card => card.Id).ToHashSet();
        Require(undos.All(undo => undo is not null && ids.Contains(undo.CardId) && HasContainer(undo.Container, undo.ContainerId)),
            "A step names no card or no container.");
        // An empty history passes; otherwise the oldest step must have Numerator 0.
        Require(undos is [] or [{ Numerator: 0 }, ..], "The first action has no first step.");
        return undos;
    }

    private IEnumerable<(Suit, Rank)> ExpectedFaces()
    {
        if (Saved.PlayMode != PlayMode.ONBOARDING)
            return Deck.Build(_rules.DeckRules).Select(card => (card.Suit, card.Rank));

        // An onboarding game is compared with the cards of its own chapter, not with a deck built
        // from the rules.
        var chapter = OnboardingDeal.Find(Saved.GameType, Saved.OnboardingChapterNumber)
            ?? throw new JsonException("No such chapter.");
        return chapter.Cards.Select(card => (card.Suit, card.Rank));
    }

    /// <summary>
    /// The amount is an exclusive limit: with 4 cells, ids 0 to 3 pass. An unlisted type has 0, so
    /// no id passes.
    /// </summary>
    private bool HasContainer(ContainerType type, int id) => id >= 0 && id < type switch
    {
        ContainerType.STOCK => _rules.StocksAmount,
        ContainerType.WASTE => _rules.WastesAmount,
        ContainerType.FOUNDATION => _rules.FoundationsAmount,
        ContainerType.PILE => _rules.PilesAmount,
        ContainerType.CELL => _rules.CellsAmount,
        _ => 0,
    };

    /// <summary>
    /// Add returns false for a number already in the set, so 3, 5, 3 fails at the second 3.
    /// </summary>
    private static bool AreDistinct(IEnumerable<int> numbers) => numbers.All(new HashSet<int>().Add);

    private static void Require(bool isSound, string damage)
    {
        if (!isSound)
            throw new JsonException(damage);
    }
}
