namespace Patience.Tools.Gallery;

/// <summary>The in-game screen, the table of every variant, and some with long piles.</summary>
public static class TableScenes
{
    private const int DealNumber = 1;
    private const double UntilMessageHasGone = 8;

    private static readonly SolitaireType[] WithLongPiles =
    [
        SolitaireType.KLONDIKE_1_CARD, SolitaireType.SPIDER_SUIT2, SolitaireType.SCORPION, SolitaireType.CLASSIC_YUKON,
        SolitaireType.CLASSIC_FREECELL, SolitaireType.JOSEPHINE,
    ];

    public static IEnumerable<GalleryScene> All =>
    [
        new("IN_GAME", app => app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, DealNumber)),
        new("IN_GAME-loading", ShowLoadingScreen),
        .. Enum.GetValues<SolitaireType>().Select(type => new GalleryScene($"table-{type}", app => ShowTable(app, type))),
        .. WithLongPiles.Select(type => new GalleryScene($"IN_GAME-long-{type}", app => ShowLongestPile(app, type))),
    ];

    /// <summary>The screen that covers the table while the game starts, as it looks a moment after the window opens.</summary>
    private static void ShowLoadingScreen(TestApp app)
    {
        app.Stage.Root.Add(new LoadingUiManager());
        app.Advance(0.2);
    }

    private static void ShowTable(TestApp app, SolitaireType type)
    {
        app.DealNumbered(type, DealNumber);
        app.Advance(UntilMessageHasGone);
    }

    /// <summary>Plays a winning line as far as the moment at which a pile is longest.</summary>
    private static void ShowLongestPile(TestApp app, SolitaireType type)
    {
        var number = app.GameManager.Seeds.GetSolvableSeedNumber(type);
        var line = Solver.Solve(type, number)!;
        var rehearsal = new BareGame(type, number);
        List<int> lengths = [];
        foreach (var token in line)
        {
            rehearsal.TryPlay(token);
            lengths.Add(rehearsal.Controller.Piles.Max(pile => pile.CardsCount));
        }

        if (app.Options.IsAutoplayObviousMovesOn) app.Options.ChangeOption(OptionType.AUTOPLAY_OBVIOUS_MOVES);
        app.DealNumbered(type, number);
        app.Play(line.Take(lengths.IndexOf(lengths.Max()) + 1));
        app.Advance(UntilMessageHasGone);
    }
}
