namespace Patience.Tools.Driver;

public sealed partial class TestApp
{
    /// <summary>Every container's cards, bottom first, those face down in brackets: equal for equal tables.</summary>
    public string Table => string.Join('\n', Game.Containers.Select(container =>
        string.Join(' ', container.Cards.Select(card => card.IsFacingFront ? $"{card}" : $"[{card}]"))));

    /// <summary>Requests a deal and waits until it lies on the table.</summary>
    public void Deal(GameStartupData? deal)
    {
        GameManager.StartGameRequested(deal);
        Settle();
    }

    public void DealNumbered(SolitaireType type, int number) =>
        Deal(GameStartupData.SetAchievement(type, PlayMode.NUMBERED, number));

    /// <summary>Loads a table that holds these lines of the deal notation, with all other cards on the foundations.</summary>
    public void DealEndgame(SolitaireType variant, params string[] lines)
    {
        var game = ArrangedTables.Endgame(variant, lines);
        var saved = RestoredGame.Parse((SavedGame.Of(game.Controller) with { PlayMode = game.PlayMode }).ToJson());
        Deal(GameStartupData.SetAchievement(variant, PlayMode.NUMBERED, 1) with { SavedGame = saved });
    }

    /// <summary>
    /// Requests a deal with all cards home but one king, then wins it with a click. For the variants whose foundations are
    /// built up card by card, from ace to king.
    /// </summary>
    /// <param name="deal">Null for a random draw-one Klondike.</param>
    /// <param name="counters">The counters before the last move.</param>
    public void Win(GameStartupData? deal = null, SavedStats? counters = null)
    {
        DealAlmostWon(deal, counters);
        Click(Game.Piles[0].Cards[0]);
        Settle();
    }

    /// <summary>The first half of <see cref="Win"/>: the last king lies in the first pile.</summary>
    public void DealAlmostWon(GameStartupData? deal = null, SavedStats? counters = null) => Deal(SampleDeals.AlmostWon(
        deal ?? GameStartupData.SetAchievement(SolitaireType.KLONDIKE_1_CARD, PlayMode.RANDOM, numberedGameId: -1), counters));
}
