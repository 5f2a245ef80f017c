/*
 * Shows one variant's statistics in five tabs and offers to reset them. Build lays out the window
 * once; after that, a change of tab or variant goes through CategoryChanged, which replaces only
 * the children of _body and _ownResult. The choices live in data, and each refill reads them from
 * there, so a new choice must be stored before anything is rebuilt.
 */
namespace Patience.Game.Progress;

/// <summary>The player's record in one variant: a general list, three tables of bests, and the latest wins.</summary>
public sealed class StatisticsUIManager(StatisticsUiData data) : DialogWindow
{
    private const float DateShare = 1.7f;

    /// <summary>
    /// Maps a tab's position to its category, since the enum's own numbers differ: STATISTICS is 4
    /// but comes first. The order must match the labels given to Tabs in Build.
    /// </summary>
    private static readonly PlayerPerformanceType[] TabOrder =
    [
        PlayerPerformanceType.STATISTICS, PlayerPerformanceType.BEST_SCORE, PlayerPerformanceType.BEST_TIME,
        PlayerPerformanceType.BEST_MOVES, PlayerPerformanceType.LATEST_GAMES,
    ];

    private static readonly SKColor[] ColorsInSet = [Palette.GoldDark, Palette.TealLight, Palette.FeltLight];

    private readonly StatisticsManager _statistics = Singletons.Instance.StatisticsManager;
    private readonly Stack _body = Stack().Flexible();
    private readonly Stack _ownResult = Stack();

    protected override float LandscapeWidth => Metrics.WidestDialogWidth;

    private bool ShowsBests => data.PerformanceType is not (PlayerPerformanceType.STATISTICS or PlayerPerformanceType.LATEST_GAMES);

    /// <summary>
    /// The date is a filler: only the three figures of this deal are ever read, through the
    /// columns.
    /// </summary>
    private GamePerformance JustWon => new(Date: 0, data.GameScore, data.GameTime, data.GameMoves);

    public void ResetStatisticsForGameConfirmed()
    {
        // Closes the popup that this window's reset button opened, without its sound, before the
        // variant on show is reset.
        WindowManager.CloseWindow(WindowType.RESET_STATISTICS, shouldPlaySfx: false);
        GameManager.ResetStatisticsForSpecificGame(data.DisplayedSolitaireType);
    }

    public void ResetAllStatisticsConfirmed()
    {
        WindowManager.CloseWindow(WindowType.RESET_STATISTICS, shouldPlaySfx: false);
        GameManager.ResetPlayerStatistics();
    }

    protected override Node Build()
    {
        var header = data.IsFromEndGame
            ? Header(Texts.Statistics, Texts.LongGameNameText(data.DisplayedSolitaireType))
            : Header(Texts.Statistics);
        // After a win the variant cannot be switched, so the player's own result stays beside the
        // tables of the variant it was won in.
        var variants = data.IsFromEndGame
            ? null
            : new GamesDropdownListUIConnector(data.DisplayedSolitaireType, _statistics.AllSolitaireTypesWithStatistics,
                SolitaireTypeChanged);
        var tabs = Tabs([Texts.StatsButtonText, Texts.Score, Texts.Time, Texts.Moves, Texts.LastThirtyGames],
            tab => CategoryChanged(TabOrder[tab]), Array.IndexOf(TabOrder, data.PerformanceType));
        var reset = Button(Texts.ResetStatistics, () => WindowManager.OpenWindow(WindowType.RESET_STATISTICS),
            ButtonStyle.Secondary, "reset");
        // Fills _body and _ownResult for the starting tab before they are placed in the layout.
        CategoryChanged(data.PerformanceType);
        return IsPortrait
            ? TallDialog(header, variants, tabs, _body, _ownResult, EvenRow(reset, CloseButton()))
            : TallDialog(header, Row(variants?.Flexible(), tabs.Flexible(2)), _body, EvenRow(reset, _ownResult, CloseButton()));
    }

    private void CategoryChanged(PlayerPerformanceType category)
    {
        // Stored first, because ShowsBests and PerformanceTable read the category from data.
        data.PerformanceType = category;
        var columns = PerformanceColumn.Of(category);
        _body.DestroyChildren();
        _body.Add<Node>(category == PlayerPerformanceType.STATISTICS ? GeneralList() : PerformanceTable(columns));

        var hasOwnResult = data.IsFromEndGame && ShowsBests;
        _ownResult.DestroyChildren();
        // The last column is the one a table of bests is ordered by, so the best times show the
        // player's own time.
        if (hasOwnResult) _ownResult.Add(ResultTable.OwnResult(columns[^1].OwnHeading, columns[^1].TextOf(JustWon)));
        // In landscape the stack stays active even when empty, as the middle part of the bottom
        // row. In portrait an empty one is switched off.
        _ownResult.IsActive = hasOwnResult || !IsPortrait;
    }

    private void SolitaireTypeChanged(SolitaireType type)
    {
        GameManager.GameManagerSnapshotData.TimesGameSwitchFromStats++;
        data.DisplayedSolitaireType = type;
        CategoryChanged(data.PerformanceType);
    }

    private LazyList GeneralList()
    {
        // Colours are paired before portrait splits the sets, so a line keeps its colour in both
        // layouts. A set of three gives one row of three cells in landscape and three rows of one
        // in portrait.
        var sets = StatisticLine.SetsOf(data.DisplayedStatistics).Select(set => set.Zip(ColorsInSet).ToArray());
        var rows = IsPortrait ? sets.SelectMany(set => set.Chunk(1)) : sets;
        return Scroll(
            rows.Select(row => new LazyRow(Metrics.LineHeight, () =>
                EvenRow(row.Select(cell => GeneralLine(cell.First, cell.Second))).Spaced(ResultTable.LineGap))),
            ResultTable.LineGap);
    }

    private Row GeneralLine(StatisticLine line, SKColor color) => Row(
            Medallion(line.Icon, color, 58),
            Text(line.Name.In(FontType.STATISTIC_LINE), Lettering.Body.AtStart with { Size = IsPortrait ? 38 : 30 }).Flexible(),
            Text(Texts.Plain(line.Value).In(FontType.STATISTIC_LINE), Lettering.Value.AtEnd with { Size = 38 }))
        .Spaced(14).Padded(18, 2).Backed(Boxes.Line);

    private Column PerformanceTable(PerformanceColumn[] columns)
    {
        var deals = data.DisplayedStatistics.Performances(data.PerformanceType);
        // Bests are placed by the values of their ordering column. The latest wins are just
        // numbered from 1 in list order, with no contest.
        var placings = ShowsBests
            ? Placing.OfOwnResults(deals.Select(columns[^1].Value))
            : deals.Select((_, index) => new Placing(index + 1, IsContest: false));
        // Finds the first deal whose score, time and moves all equal those of the win just made.
        // The index is -1, which marks no row, when the window was not opened after a win or the
        // win did not make this table.
        var own = data.IsFromEndGame
            ? deals.ToList().FindIndex(deal => columns.All(column => column.Value(deal) == column.Value(JustWon)))
            : -1;
        var lines = placings.Select((placing, index) =>
            new LazyRow(ResultTable.LineHeight, () => PerformanceLine(deals[index], placing, columns, isOwn: index == own)));
        var headings = columns.Select(column => ResultTable.Heading(column.Heading).Flexible());
        return ResultTable.Table([ResultTable.Heading(Texts.Date).Flexible(DateShare), .. headings], Scroll(lines, ResultTable.LineGap));
    }

    private static Row PerformanceLine(GamePerformance deal, Placing placing, PerformanceColumn[] columns, bool isOwn)
    {
        var cell = ResultTable.Cell(isOwn);
        var date = Texts.ConvertDateTimeToDisplayableDate(BrivelCommon.ConvertJulianDateToDateTime(deal.Date));
        // The last column is set in extra bold, which in a table of bests is the figure that
        // decides the order.
        var figures = columns.Select(column =>
            Text(Texts.Plain(column.TextOf(deal)).LeftToRight(),
                column == columns[^1] ? cell with { Weight = FontWeight.ExtraBold } : cell));
        return ResultTable.Line(placing, isOwn, [Text(date, cell).Flexible(DateShare), .. figures.Select(figure => figure.Flexible())]);
    }
}
