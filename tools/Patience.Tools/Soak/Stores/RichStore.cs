namespace Patience.Tools.Soak;

/// <summary>The store of a regular player, written by the game itself: every record is there, and every slot holds a deal.</summary>
internal static class RichStore
{
    public static MemoryPreferences Make()
    {
        using var app = TestApp.Start();
        app.GameManager.SetPlayerNameFromOptions("Miriam");
        app.FillWithProgress();
        app.Collect(cards: 8, pieces: 4);
        app.Options.ChangeVisualOption(OptionType.CARD_BACK, 2);
        if (app.Options.IsAutoplayObviousMovesOn) app.Options.ChangeOption(OptionType.AUTOPLAY_OBVIOUS_MOVES);
        app.GameManager.DisplayRudivozIdu();

        PlayHalf(app, SampleDeals.Ladder(levelId: 6, id: 2, SolitaireType.SPIDER_SUIT1));
        app.GameManager.UserRequestedToSaveGame();
        PlayHalf(app, SampleDeals.Daily(daysAgo: 0, id: 1));
        app.Stage.Quit();
        return app.Store;
    }

    private static void PlayHalf(TestApp app, GameStartupData deal)
    {
        var endgame = Endgame.Of(deal.SolitaireType);
        app.Deal(deal with { SeedNumber = endgame.Number });
        app.Play(endgame.Moves.Take(20));
    }
}
