namespace Patience.Game.App;

/// <summary>
/// Owns the player's options. Every change is announced through <see cref="Changed"/> and reaches the disk with the frame
/// in which it is made.
/// </summary>
public sealed class OptionsManager : IPlayOptions
{
    private static readonly Dictionary<OptionType, Switch> Switches = new()
    {
        [OptionType.SHOW_STATUS_BAR] = new(o => o.ShouldShowStatusBar, o => o.ShouldShowStatusBar ^= true),
        [OptionType.SHOW_TIME] = new(o => o.IsToShowTime, o => o.IsToShowTime ^= true),
        [OptionType.SHOW_SCORE] = new(o => o.IsToShowScore, o => o.IsToShowScore ^= true),
        [OptionType.SHOW_MOVES] = new(o => o.IsToShowMoves, o => o.IsToShowMoves ^= true),
        [OptionType.MARK_DRAGGABLE_CARDS] = new(o => o.IsToMarkDraggableCards, o => o.IsToMarkDraggableCards ^= true),
        [OptionType.VEGAS_CUMULATIVE_SCORE] = new(o => o.IsVegasCumulative, o => o.IsVegasCumulative ^= true),
        [OptionType.SHOW_DROP_ZONES] = new(o => o.IsToShowDropZones, o => o.IsToShowDropZones ^= true),
        [OptionType.SPIDER_TAP_TO_DIFFERENT_SUITS] =
            new(o => o.IsSpiderAutoMoveOnDifferentSuit, o => o.IsSpiderAutoMoveOnDifferentSuit ^= true),
        [OptionType.FREECELL_TAP_SEND_TO_CELLS] = new(o => o.IsFreecellOneClickToCells, o => o.IsFreecellOneClickToCells ^= true),
        [OptionType.FREECELL_ALLOW_MOVE_FROM_FOUNDATION] =
            new(o => o.IsFreecellAllowToMoveFromFoundation, o => o.IsFreecellAllowToMoveFromFoundation ^= true),
        [OptionType.RIGHT_HANDED] = new(o => o.IsRightHanded, o => o.IsRightHanded ^= true),
        [OptionType.SOUND_ON] = new(o => o.IsSoundOn, o => o.IsSoundOn ^= true),
        [OptionType.DISABLE_TAP] = new(o => o.DisableTap, o => o.DisableTap ^= true),
        [OptionType.CARD_SHAKE_EFFECT] = new(o => o.IsNonDraggableAnimationOn, o => o.IsNonDraggableAnimationOn ^= true),
        [OptionType.FAST_HINTS] = new(o => o.IsFastHintsOn, o => o.IsFastHintsOn ^= true),
        [OptionType.FORTY_THIEVES_TAP_TO_EMPTY_PILE] =
            new(o => o.IsAutoMoveFromWasteToEmptyPileInFortyThieves, o => o.IsAutoMoveFromWasteToEmptyPileInFortyThieves ^= true),
        [OptionType.DEAL_ONLY_SOLVABLE_GAMES] = new(o => o.OnlySolvableGames, o => o.OnlySolvableGames ^= true),
        [OptionType.LANDSCAPE_LARGE_MARGIN] = new(o => o.LandscapeLargeMargin, o => o.LandscapeLargeMargin ^= true),
        [OptionType.SHOW_END_GAME_ANIMATION] = new(o => o.ShowEndGameAnimation, o => o.ShowEndGameAnimation ^= true),
        [OptionType.AUTOPLAY_OBVIOUS_MOVES] = new(o => o.AutoplayObviousMoves, o => o.AutoplayObviousMoves ^= true),
        [OptionType.COMPACT_LANDSCAPE_MENU] = new(o => o.CompactLandscapeMenu == CompactMenuMode.COMPACT_ON, ToggleCompactMenu),
    };

    private readonly Options _options;

    public OptionsManager(SaveLoadManager saves)
    {
        var stored = saves.Load<Options>();
        _options = saves.Keep(stored ?? Options.Initialize());
        StartedFromDefaults = stored is null;

        // The start chooses a language for new options, and their presence tells the next start that it did.
        if (StartedFromDefaults) saves.Store(_options);
    }

    /// <summary>An option has its new value. The language and the first choice of the compact menu are not announced.</summary>
    public event Action<OptionType>? Changed;

    /// <summary>The player changed a setting of the options list; the text is its new value, as analytics reports it.</summary>
    public event Action<OptionType, string>? ChangedByPlayer;

    /// <summary>No readable options were stored when this run began.</summary>
    public bool StartedFromDefaults { get; }

    /// <summary>The edition has the classic deck only, whatever is stored.</summary>
    public bool HasOneDeck { get; init; }

    public Language Language => _options.Language;
    public int BackgroundId => _options.BackgroundId;
    public int CardFrontId => HasOneDeck ? DeckSprites.ClassicDeckId : _options.CardFrontId;
    public int CardBackId => _options.CardBackId;
    public OrientationMode OrientationMode => _options.OrientationMode;
    public AmountOfCardsInStockMode AmountOfCardsInStockMode => _options.AmountOfCardsInStockMode;
    public CompactMenuMode CompactLandscapeMenu => _options.CompactLandscapeMenu;
    public bool IsSoundOn => _options.IsSoundOn;
    public bool IsToShowStatusBar => _options.ShouldShowStatusBar;
    public bool IsRightHanded => _options.IsRightHanded;
    public bool IsToShowTime => _options.IsToShowTime;
    public bool IsToShowScore => _options.IsToShowScore;
    public bool IsToShowMoves => _options.IsToShowMoves;
    public bool IsToShowDropZones => _options.IsToShowDropZones;
    public bool IsFastHintsOn => _options.IsFastHintsOn;
    public bool OnlySolvableGames => _options.OnlySolvableGames;
    public bool DisableTap => _options.DisableTap;
    public bool IsToMarkDraggableCards => _options.IsToMarkDraggableCards;
    public bool IsVegasCumulative => _options.IsVegasCumulative;
    public bool IsSpiderAutoMoveOnDifferentSuit => _options.IsSpiderAutoMoveOnDifferentSuit;
    public bool IsFreecellOneClickToCells => _options.IsFreecellOneClickToCells;
    public bool IsFreecellAllowToMoveFromFoundation => _options.IsFreecellAllowToMoveFromFoundation;
    public bool IsAutoMoveFromWasteToEmptyPileInFortyThieves => _options.IsAutoMoveFromWasteToEmptyPileInFortyThieves;
    public bool IsNonDraggableAnimationOn => _options.IsNonDraggableAnimationOn;
    public bool IsAutoplayObviousMovesOn => _options.AutoplayObviousMoves;
    public bool IsLandscapeLargeMargin => _options.LandscapeLargeMargin;
    public bool ShowEndGameAnimation => _options.ShowEndGameAnimation;

    /// <summary>The state of an on-or-off option.</summary>
    public bool IsOn(OptionType type) => Switches[type].IsOn(_options);

    /// <summary>Turns an on-or-off option over; any other option stays as it is.</summary>
    public void ChangeOption(OptionType type)
    {
        if (Switches.TryGetValue(type, out var option))
        {
            option.Toggle(_options);
            Changed?.Invoke(type);
        }

        ChangedByPlayer?.Invoke(type, option?.IsOn(_options).ToString() ?? "null");
        SaveAtOnce();
    }

    public void ChangeVisualOption(OptionType type, int id)
    {
        if (type == OptionType.BACKGROUND) _options.BackgroundId = id;
        else if (type == OptionType.CARD_FRONT) _options.CardFrontId = id;
        else if (type == OptionType.CARD_BACK) _options.CardBackId = id;
        else throw new ArgumentOutOfRangeException(nameof(type), type, "Not a visual style.");
        Changed?.Invoke(type);
        SaveAtOnce();
    }

    public void SetOrientationLockOption(OrientationMode mode)
    {
        _options.OrientationMode = mode;
        CommitChoice(OptionType.ORIENTATION_MODE, mode);
    }

    public void SetAmountOfCardsInStockMode(AmountOfCardsInStockMode mode)
    {
        _options.AmountOfCardsInStockMode = mode;
        CommitChoice(OptionType.DISPLAY_STOCK_SIZE_MODE, mode);
    }

    public void SetIsToShowStatusBar(bool show)
    {
        _options.ShouldShowStatusBar = show;
        Changed?.Invoke(OptionType.SHOW_STATUS_BAR);
        SaveAtOnce();
    }

    public void ChangeLanguageOption(Language language)
    {
        _options.Language = language;
        SaveAtOnce();
    }

    public void ChangeCompactLandscapeMenuFromDefault(CompactMenuMode mode)
    {
        _options.CompactLandscapeMenu = mode;
        SaveAtOnce();
    }

    private static void ToggleCompactMenu(Options options) => options.CompactLandscapeMenu =
        options.CompactLandscapeMenu == CompactMenuMode.COMPACT_OFF ? CompactMenuMode.COMPACT_ON : CompactMenuMode.COMPACT_OFF;

    private void CommitChoice(OptionType type, Enum value)
    {
        Changed?.Invoke(type);
        ChangedByPlayer?.Invoke(type, value.ToString());
        SaveAtOnce();
    }

    /// <summary>
    /// The pass at the end of this frame writes the options, and the disk has them a moment later: a player who turns the
    /// sound off and closes the game by force finds it off.
    /// </summary>
    private static void SaveAtOnce() => Stage.Current.FlushSoon();

    private sealed record Switch(Func<Options, bool> IsOn, Action<Options> Toggle);
}
