namespace Patience.Tools.Gallery;

/// <summary>The in-game screen, the table of every variant, and some with long piles, also under the auto-complete button.</summary>
public static class TableScenes
{
    private const int DealNumber = 1;
    private const double UntilMessageHasGone = 8;

    private static readonly SolitaireType[] WithLongPiles =
    [
        SolitaireType.KLONDIKE_1_CARD, SolitaireType.SPIDER_SUIT2, SolitaireType.SCORPION, SolitaireType.CLASSIC_YUKON,
        SolitaireType.CLASSIC_FREECELL, SolitaireType.JOSEPHINE,
    ];

    /// <summary>Endings that offer auto-complete, with long runs in the middle piles, where the button stands, and beside them.</summary>
    private static readonly Dictionary<SolitaireType, string[]> Endings = new()
    {
        [SolitaireType.CLASSIC_FREECELL] =
        [
            "p0: KC QD JC TD 9C 8D 7C 6D 5C",
            "p3: KS QH JS TH 9S 8H 7S 6H 5S",
            "p4: KH QS JH TS 9H 8S 7H 6S 5H",
            "p7: KD QC JD TC 9D 8C 7D 6C 5D",
        ],
        [SolitaireType.CLASSIC_YUKON] =
        [
            "p0: KC QD JC TD 9C 8D 7C 6D 5C",
            "p2: KH QS JH TS 9H 8S 7H 6S 5H 4S 3H 2S AH",
            "p3: KS QH JS TH 9S 8H 7S 6H 5S 4H 3S 2H AS",
            "p6: KD QC JD TC 9D 8C 7D 6C 5D",
        ],
    };

    public static IEnumerable<GalleryScene> All =>
    [
        new("IN_GAME", app => app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, DealNumber)),
        new("IN_GAME-loading", ShowLoadingScreen),
        .. Enum.GetValues<SolitaireType>().Select(type => new GalleryScene($"table-{type}", app => ShowTable(app, type))),
        .. WithLongPiles.Select(type => new GalleryScene($"IN_GAME-long-{type}", app => ShowLongestPile(app, type))),
        .. Endings.Select(ending => new GalleryScene($"IN_GAME-auto-complete-{ending.Key}", app => ShowEnding(app, ending.Key, ending.Value))),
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

    private static void ShowEnding(TestApp app, SolitaireType type, string[] lines)
    {
        app.DealEndgame(type, lines);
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
