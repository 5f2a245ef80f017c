namespace Patience.Game.Gameplay;

/// <summary>
/// Runs one deal: owns its cards, counters and history, and is the only place where the rules meet the player's input.
/// Each family of variants supplies the deal, a card's legal destinations and the choice among them.
/// </summary>
public abstract partial class BaseGameController
{
    private readonly BaseHintManager _hintManager;
    private bool _firstTouchWasMade;

    protected BaseGameController(SolitaireType solitaireType, IBoard board, IGameHost host)
    {
        SolitaireType = solitaireType;
        Board = board;
        Host = host;
        Rules = Dictionaries.GamesDictionary[solitaireType].RulesSet;

        Stock = Rules.StocksAmount > 0 ? new Stock(0) : null;
        Waste = Rules.WastesAmount > 0 ? new Waste(0) : null;
        Foundations = [.. Enumerable.Range(0, Rules.FoundationsAmount).Select(id => new Foundation(id))];
        Piles = [.. Enumerable.Range(0, Rules.PilesAmount).Select(id => new Pile(id))];
        Cells = [.. Enumerable.Range(0, Rules.CellsAmount).Select(id => new Cell(id))];
        BaseSolitaireObject?[] containers = [Stock, Waste, .. Foundations, .. Piles, .. Cells];
        Containers = [.. containers.OfType<BaseSolitaireObject>()];

        InGameStats = new InGameStatistics(solitaireType, Rules.ScoreRules, board);
        UndoManager = new UndoManager(this, board);
        _hintManager = new BaseHintManager(this, board);
    }

    public SolitaireType SolitaireType { get; }
    public BaseGameRules Rules { get; }
    public SolitaireGameState GameState { get; private set; } = SolitaireGameState.INITIALIZING;
    public InGameStatistics InGameStats { get; }
    public UndoManager UndoManager { get; }

    public Stock? Stock { get; }
    public Waste? Waste { get; }
    public IReadOnlyList<Foundation> Foundations { get; }
    public IReadOnlyList<Pile> Piles { get; }
    public IReadOnlyList<Cell> Cells { get; }

    /// <summary>Every container of the variant: stock, waste, foundations, piles, cells.</summary>
    public IReadOnlyList<BaseSolitaireObject> Containers { get; }

    /// <summary>Every card on the table, container by container, each bottom first.</summary>
    public IEnumerable<Card> AllCards => Containers.SelectMany(container => container.Cards);

    protected IBoard Board { get; }
    protected IGameHost Host { get; }
    protected IPlayOptions Options => Host.PlayOptions;

    private bool IsOnboarding => Host.PlayMode == PlayMode.ONBOARDING;

    public void New(int seedNumber)
    {
        InitializeBoard();
        GameState = SolitaireGameState.BEFORE_DEAL;
        var deck = new Deck(Rules.DeckRules, seedNumber);
        foreach (var card in deck.Cards.OrderBy(card => card.Id))
            Board.CreateUICard(card);
        Board.GameReadyForLayout(isLoadedGame: false);

        if (IsOnboarding)
            DealOnboardingCards(deck);
        else
            DealCards(deck);

        GameState = SolitaireGameState.DURING_GAME;
        Board.FlushMovement();
        Board.UpdateAfterGameStarted();
    }

    public virtual void Load(RestoredGame savedGame)
    {
        InitializeBoard();
        Host.GameClock.StopTimer();
        foreach (var saved in savedGame.Cards)
        {
            var card = new Card(saved.Id, saved.Suit, saved.Rank);
            card.Flip(saved.IsFacingFront);
            GetCardContainerObject(saved.Container, saved.ContainerId).AddCardToTop(card);
            Board.CreateUICard(card);
        }
        InGameStats.PopulateFromLoad(savedGame.Stats);
        UndoManager.PopulateFromLoad(savedGame.Undos);

        _firstTouchWasMade = InGameStats.Timer > 0;
        ResumeGame();

        Board.GameReadyForLayout(isLoadedGame: true);
        GameState = SolitaireGameState.DURING_GAME;
        RefreshAutoCompleteOffer();
        Board.UpdateAfterGameStarted();
    }

    public void PauseGame() => Host.GameClock.StopTimer();

    public void ResumeGame()
    {
        if (_firstTouchWasMade && !Host.GameClock.TimerIsRunning && GameState != SolitaireGameState.GAME_FINISHED)
            Host.GameClock.StartTimer(InGameStats.Timer);
    }

    /// <summary>Turns back any cards that are only shown for a moment, so that a saved deal does not keep them.</summary>
    public virtual void HideRevealedCards()
    {
    }

    /// <summary>The card is face up only for a moment, and <see cref="HideRevealedCards"/> would turn it back.</summary>
    public virtual bool IsRevealedForAMoment(Card card) => false;

    public bool IsGameWon() => IsOnboarding ? IsOnboardingChapterWon() : Rules.WinningCondition switch
    {
        WinningCondition.ALL_PILES_ARE_EMPTY => Piles.All(pile => pile.IsEmpty),
        WinningCondition.THE_PYRAMID_IS_EMPTY => Cells.All(cell => cell.IsEmpty),
        _ => HowManyCardsInFoundations() == Rules.DeckRules.NumberOfCardsInDeck,
    };

    public void GameLost() => Finish();

    protected virtual bool IsOnboardingChapterWon() => false;

    /// <summary>Safe to call at every level of a chain of moves, and after a load: the win is announced once.</summary>
    public void FinishIfWon()
    {
        if (GameState == SolitaireGameState.GAME_FINISHED || !IsGameWon())
            return;

        Finish();
        Host.GameWon();
    }

    // A finished deal's clock stands still, also where the win only ends a chapter of the guided game.
    private void Finish()
    {
        GameState = SolitaireGameState.GAME_FINISHED;
        Host.GameClock.StopTimer();
    }

    private void InitializeBoard() => Board.InitializeForGame(this, Dictionaries.GamesDictionary[SolitaireType].LayoutManager);
}
