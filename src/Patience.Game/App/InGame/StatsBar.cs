/*
 * Shows the counters of the running deal above the table, in one line for landscape or in two
 * lines with a menu button for portrait. The constructor picks the arrangement once, from the
 * form, the deal and the handedness option, so a change in any of these needs a new instance.
 * After that, Refresh only writes texts and switches labels on or off, reading the counters, the
 * card counts and the options afresh at each call. Both arrangements hold the same labels, so
 * Refresh can address them without knowing which one was built.
 */
namespace Patience.Game.App;

/// <summary>The strip above the table: time, score, moves and the cards left, as far as the options and the form have them.</summary>
public sealed class StatsBar : Stack
{
    private static readonly Lettering Counter = Lettering.OnTable with { Size = 38 };

    private readonly Singletons _registry = Singletons.Instance;
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    private readonly bool _isPortrait;
    private readonly GameStartupData _deal;
    private readonly Label _time = Text(Counter);
    private readonly Label _score = Text(Counter);
    private readonly Label _moves = Text(Counter);
    private readonly Label _cumulativeScore = Text(Counter);
    private readonly Label _stock = Text(Counter with { Size = 34 });
    private readonly Label _waste = Text(Counter with { Size = 34 });

    public StatsBar(bool isPortrait, GameStartupData deal)
    {
        (_isPortrait, _deal, PreferredHeight) = (isPortrait, deal, BoardBars.InfoStripHeight(isPortrait));
        Add(isPortrait ? TwoLines() : OneLine());
    }

    private bool IsMemory => _deal.SolitaireType is SolitaireType.MEMORY or SolitaireType.EASY_MEMORY;

    /// <summary>
    /// AUTO takes the answer from the variant's entry in the dictionary, which must therefore
    /// exist; otherwise ON gives true and OFF gives false.
    /// </summary>
    private bool ShowsCardCounts => _options.AmountOfCardsInStockMode switch
    {
        AmountOfCardsInStockMode.AUTO => Dictionaries.GamesDictionary[_deal.SolitaireType].ShowAmountOfCardsInStockInAutoMode,
        var mode => mode == AmountOfCardsInStockMode.ON,
    };

    public void Refresh()
    {
        // Without a game or its counters the labels keep what they last showed.
        if (_registry.Game?.InGameStats is not { } counters) return;
        var status = _registry.UIManager.TableStatus;
        var cumulativeScore = _registry.GameManager.CumulativeScore;
        var time = Texts.Plain(BrivelCommon.ConvertTimeFromSecondsToMMDD(counters.Timer)).LeftToRight();

        Show(_time, time, _options.IsToShowTime && (_isPortrait || _deal.PlayMode != PlayMode.ONBOARDING));
        // Landscape has a single line, so the score appears there only for Vegas deals; portrait
        // shows it whenever the option is on.
        Show(_score, Texts.ScoreText(counters.Score), _options.IsToShowScore && (_isPortrait || _deal.IsVegasGame));
        Show(_cumulativeScore, Texts.CumulativeVegasScoreText(cumulativeScore), _options.IsToShowScore && _deal.IsVegasGame);
        // Moves and the cumulative score exclude each other: a Vegas deal can show only the
        // latter, any other deal only the former. This lets the two share one place in the
        // portrait layout.
        Show(_moves, Texts.MovesText(counters.Moves), _options.IsToShowMoves && !_deal.IsVegasGame && (_isPortrait || IsMemory));
        // A null count hides the label, so the 0 only gives the text something to format and is
        // not seen.
        Show(_stock, Texts.AmountOfCardsInStockText(status.StockCount ?? 0), ShowsCardCounts && status.StockCount is not null);
        Show(_waste, Texts.AmountOfCardsInWasteText(status.WasteCount ?? 0), ShowsCardCounts && status.WasteCount is not null);
    }

    protected override void OnLayout()
    {
        // Half of the width outside the safe area falls on each side: a bar 1000 wide with a safe
        // width of 900 gives 50, and 74 with the margin of 24. The padding has to be set before
        // the base class lays out the children within it.
        var besideSafeArea = (Size.X - BoardBars.SafeWidth(Stage.Root.Size)) / 2;
        Padding = new Insets(besideSafeArea + 24, 2);
        base.OnLayout();
    }

    private static void Show(Label label, LocalizationText text, bool isShown)
    {
        label.IsActive = isShown;
        BrivelCommon.SetTextField(label, text);
    }

    /// <summary>Labels at both ends of a line. The table does not turn round with the language, so neither do they.</summary>
    private static Row Ends(Node?[] left, Node?[] right, bool isMirrored) =>
        new Row { Spacing = 44, IsMirrored = isMirrored }.With([.. left, Spacer(), .. right]);

    private Row OneLine() => Ends(
        [_stock, _waste],
        [_score, _cumulativeScore, _moves, _time.Wide(130)],
        isMirrored: !_options.IsRightHanded && !_deal.IsVegasGame);

    private Row TwoLines()
    {
        // The outer columns have equal weights, which keeps the time in the middle however long
        // the score or the moves become.
        var counters = new Row().With(
            Stack(_score.Set(label => label.Align = TextAlign.Left)).Flexible(2),
            Stack(_time).Flexible(),
            Stack(_moves, _cumulativeScore).Flexible(2));
        _moves.Align = _cumulativeScore.Align = TextAlign.Right;

        var lines = Column(counters.Flexible(3), Ends([_stock], [_waste], isMirrored: !_options.IsRightHanded).Flexible(2)).Spaced(0);
        var menu = IconButton("menu", _registry.UIManager.DisplayInGameMenu, ButtonStyle.Teal);
        return new Row { Spacing = Metrics.Gap }.With(lines.Flexible(), menu);
    }
}
