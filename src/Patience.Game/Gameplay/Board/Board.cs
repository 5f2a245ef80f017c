namespace Patience.Game.Gameplay;

/// <summary>
/// The table as the player sees it: the background and the pictures of the running deal. This file sets a deal up and
/// keeps it in step with the canvas and the options; its siblings play the moves and take the player's input.
/// </summary>
public sealed partial class Board : Node, IBoard
{
    private readonly OptionsManager _options;
    private readonly AudioManager _audio;
    private readonly IBoardHost _host;
    private readonly Image _background = new() { Fit = ImageFit.Cover };
    private TableView? _table;
    private LayoutType _layoutType;
    private LayoutInputs? _layoutInputs;
    private SKRect _buttonRoom;
    private long _arrangedInFrame;

    public Board(OptionsManager options, AudioManager audio, IBoardHost host)
    {
        (_options, _audio, _host, IsHitTarget) = (options, audio, host, true);
        this.Stretched().With(_background.Stretched());
    }

    /// <summary>The geometry of the running deal; null while the table is empty.</summary>
    public BaseLayoutManager? Layout => _table?.Layout;

    public IReadOnlyCollection<CardUIConnector> CardsUIConnectors => _table?.Cards ?? [];

    /// <summary>Where the cards and the places for them lie on the screen.</summary>
    public IEnumerable<SKRect> PiecesInPixels => _table is null
        ? []
        : _table.Containers.Concat<TablePiece>(_table.Cards).Where(piece => piece.IsLive).Select(piece => piece.PixelBounds);

    internal float IndexHeight => DeckSprites.IndexHeight(_options.CardFrontId);

    private TableView Table => _table ?? throw new InvalidOperationException("There is no deal on the table.");
    private BaseGameController Game => Table.Game;

    public CardUIConnector ViewOf(Card card) => Table[card];

    public ContainerUIConnector ViewOf(BaseSolitaireObject container) => Table.Containers.First(view => view.Container == container);

    public void InitializeForGame(BaseGameController game, LayoutType layoutType)
    {
        ClearTable();
        (_layoutType, _layoutInputs) = (layoutType, CurrentLayoutInputs());
        _table = Add(new TableView(this, game, LayoutCatalog.Create(layoutType, game.Rules, _layoutInputs)).Stretched());
        _movement = _table.Add(CreateMovementManager());
    }

    /// <summary>
    /// Keeps the piles' fans from under a button that stands over the table, given in pixels, or from under none when it
    /// is empty. Only the piles beneath the button close up, and they slide.
    /// </summary>
    public void KeepClearOf(SKRect button)
    {
        var (from, to) = (LocalPoint(new(button.Left, button.Top)), LocalPoint(new(button.Right, button.Bottom)));
        _buttonRoom = button.IsEmpty ? SKRect.Empty : new(from.X, from.Y, to.X, to.Y);
        BuildLayout();
    }

    public void CreateUICard(Card card) => Table.AddCard(new CardUIConnector(this, card));

    public void HideCard(Card card) => Table[card].IsActive = false;

    public void ChangeCardImage(Card card) => Table[card].ChangeCardImage();

    public void GameReadyForLayout(bool isLoadedGame)
    {
        _audio.GameStarted(_layoutType);
        if (!isLoadedGame) PlaySFX(SoundableActions.DEAL_FROM_DECK);
        SetNumberOfStockRedeals();
        Table.Arrange(Table.Layout);
    }

    public void UpdateAfterGameStarted()
    {
        _host.UpdateAfterGameStarted();
        UpdateAfterMoveCompleted();
    }

    /// <summary>Takes the deal's pictures away, with everything they were doing.</summary>
    public void ClearTable()
    {
        _table?.Destroy();
        (_table, _movement, _drag) = (null, null, null);
    }

    public void SetNumberOfStockRedeals()
    {
        // A limited stock counts its first pass too, until that has been dealt out.
        var firstPass = Game.Rules.HasCountedRedeals && Game.GameState == SolitaireGameState.BEFORE_DEAL ? 1 : 0;
        Table.Stock?.SetImage(Game.StockRedealsLeft + firstPass);
    }

    public void UpdateAfterMoveCompleted()
    {
        MarkDraggableCards();
        RefreshAmountOfCardsInWasteAndStock();
    }

    public void RefreshAmountOfCardsInWasteAndStock()
    {
        if (_table is null) return;
        var areShownOnTable = Table.Layout.AreCountsOnTable && _options.AmountOfCardsInStockMode != AmountOfCardsInStockMode.OFF;
        foreach (var view in Table.Containers) view.RefreshNumberOfCards(areShownOnTable && view.Container is (Stock or Waste));
        if (Table.Layout.AreCountsOnTable) _host.RefreshCardCounts(stock: null, waste: null);
        else _host.RefreshCardCounts(Game.Stock?.CardsCount, Game.Waste?.CardsCount);
    }

    /// <summary>Fades the marks of the containers; the cards stay as they are.</summary>
    public void ChangeContainersAlpha(float alpha) => _table?.Marks.Opacity = alpha;

    public void RefreshMovesAndScore() => _host.RefreshMovesAndScore();

    public void ShowAutoComplete(bool shouldShow) => _host.ShowAutoComplete(shouldShow);

    public void ShowNotification(NotificationType notification) => _host.ShowNotification(notification);

    public void PlaySFX(SoundableActions action) => _audio.PlaySFX(action, _table?.Game.GameState ?? SolitaireGameState.INITIALIZING);

    internal Sprite GetCardSprite(Card card, bool isFacingFront) =>
        isFacingFront ? DeckSprites.Face(_options.CardFrontId, card.Suit, card.Rank) : DeckSprites.Back(_options.CardBackId);

    protected override void OnEnable()
    {
        ResetUnknownStyles();
        _options.Changed += OptionChanged;
        ApplyStyles();
    }

    protected override void OnDisable() => _options.Changed -= OptionChanged;

    protected override void OnLayout() => BuildLayout();

    private void OptionChanged(OptionType option)
    {
        if (option is OptionType.BACKGROUND or OptionType.CARD_FRONT or OptionType.CARD_BACK) ApplyStyles();
        if (_table is null) return;
        BuildLayout();
        UpdateAfterMoveCompleted();
    }

    /// <summary>
    /// A stored style that this build cannot show gives way to the first one, in the store as well, so that the options
    /// and the statistics that are sent say what the player sees.
    /// </summary>
    private void ResetUnknownStyles()
    {
        if (!_options.BackgroundId.IsIndexIn(BackgroundSetup.All.Count)) _options.ChangeVisualOption(OptionType.BACKGROUND, 0);
        if (!DeckSprites.DeckIds.Contains(_options.CardFrontId))
        {
            _options.ChangeVisualOption(OptionType.CARD_FRONT, DeckSprites.ClassicDeckId);
        }

        if (!_options.CardBackId.IsIndexIn(DeckSprites.BacksCount)) _options.ChangeVisualOption(OptionType.CARD_BACK, 0);
    }

    private void ApplyStyles()
    {
        var background = BackgroundSetup.All[_options.BackgroundId];
        _background.Sprite = background.Sprite;
        foreach (var view in CardsUIConnectors) view.RefreshStyle();
        var faces =
            from suit in Enum.GetValues<Suit>()
            from rank in Enum.GetValues<Rank>()
            select DeckSprites.Face(_options.CardFrontId, suit, rank);
        _ = Sprite.Preload([background.Sprite, DeckSprites.Back(_options.CardBackId), .. CardShadow.Sprites, .. faces]);
    }

    private LayoutInputs CurrentLayoutInputs() => new(
        Size,
        ScreenMetrics.Classify(ScreenMetrics.AspectRatio(Size)),
        _options.IsRightHanded,
        _options.CompactLandscapeMenu == CompactMenuMode.COMPACT_ON,
        _options.IsLandscapeLargeMargin,
        _buttonRoom);

    /// <summary>Lays the deal out again if the canvas, an option or a button that bears on it has changed.</summary>
    private void BuildLayout()
    {
        if (_table is null || CurrentLayoutInputs() is var inputs && inputs == _layoutInputs) return;
        var layout = LayoutCatalog.Create(_layoutType, Game.Rules, inputs);
        var isButtonOnly = inputs with { ButtonRoom = _layoutInputs!.ButtonRoom } == _layoutInputs;
        _layoutInputs = inputs;

        // A button is measured at the end of the frame in which its window changed; the cards set out afresh in that frame
        // take its room at once, before anyone has seen them.
        if (isButtonOnly && _arrangedInFrame < Stage.FrameCount)
        {
            // Nothing but the fans beneath the button changes, so play and hints go on, and the cards slide.
            Table.TakeLayout(layout);
            Movement.AdjustToLayout();
            Movement.Settle();
            return;
        }

        if (IsDragInProcess) Stage.Pointer.Cancel();
        if (Movement.IsShowingHints) TerminateHintsAndNotifications();
        Table.Arrange(layout);
        _arrangedInFrame = Stage.FrameCount;
        Movement.AdjustToLayout();
        RefreshAmountOfCardsInWasteAndStock();
    }

    private void MarkDraggableCards()
    {
        foreach (var view in Table.Cards)
        {
            var isMarked = _options.IsToMarkDraggableCards && view.Card.ContainerType == ContainerType.PILE;
            view.SetHighlight(!isMarked || Game.ShouldHighlightCard(view.Card));
        }
    }
}
