namespace Patience.Game.Gameplay;

/// <summary>The live counters of the running deal, and the score of every move.</summary>
public sealed class InGameStatistics(SolitaireType solitaireType, ScoreRules rules, IBoard board)
{
    public int Score { get; private set; } = rules.StartingScore;
    public int Moves { get; private set; }
    public int Hints { get; private set; }
    public int Undos { get; private set; }
    public int StockRedeals { get; private set; }

    /// <summary>Whole seconds of play.</summary>
    public int Timer { get; private set; }

    /// <summary>A Vegas deal is paid for when it is dealt, so it counts without a move.</summary>
    public bool WasGamePlayed { get; private set; } = solitaireType.IsVegas();
    public int Taps { get; private set; }
    public int Drags { get; private set; }
    public int Unmoveable { get; private set; }

    /// <summary>Raised at every step of play that a counter records: every move, tap, drag, hint, undo and redeal.</summary>
    public event Action? Changed;

    public void UpdateTimer(int timerInSeconds) => Timer = timerInSeconds;

    public SavedStats ToSaveFormat() => new()
    {
        Score = Score,
        Moves = Moves,
        Hints = Hints,
        Undos = Undos,
        StockRedeals = StockRedeals,
        WasGamePlayed = WasGamePlayed,
        Time = Timer,
        Taps = Taps,
        Drags = Drags,
        Unmoveable = Unmoveable,
    };

    public void PopulateFromLoad(SavedStats saved)
    {
        Score = saved.Score;
        Moves = saved.Moves;
        Hints = saved.Hints;
        Undos = saved.Undos;
        StockRedeals = saved.StockRedeals;
        WasGamePlayed = saved.WasGamePlayed;
        Timer = saved.Time;
        Taps = saved.Taps;
        Drags = saved.Drags;
        Unmoveable = saved.Unmoveable;
    }

    internal void RecordTap()
    {
        Taps++;
        Changed?.Invoke();
    }

    internal void RecordDrag()
    {
        Drags++;
        Changed?.Invoke();
    }

    internal void RecordUnmoveable()
    {
        Unmoveable++;
        Changed?.Invoke();
    }

    internal void RecordHintRequested()
    {
        Hints++;
        Changed?.Invoke();
    }

    // The two penalties are clamped and shown by the moves that follow them.
    internal void RecordUndoRequested()
    {
        Undos++;
        Score += rules.ScoreForUndo;
        Changed?.Invoke();
    }

    internal void RecordStockRedeal()
    {
        StockRedeals++;
        Score += rules.ScoreForStockRedeal;
        Changed?.Invoke();
    }

    internal void RecordUndoForStockRedeal()
    {
        StockRedeals--;
        AddScore(-rules.ScoreForStockRedeal);
    }

    /// <summary>Scores a card that still names the container it is leaving. The stock's cards earn and lose nothing.</summary>
    internal void RecordMove(BaseSolitaireObject destination, Card card, bool countAsMove)
    {
        if (countAsMove)
            Moves++;
        WasGamePlayed = true;

        var arrives = destination is Foundation && card.ContainerType != ContainerType.STOCK;
        var leaves = card.ContainerType == ContainerType.FOUNDATION && destination is not Stock;
        AddScore((arrives ? rules.ScoreForMoveToFoundation : 0) + (leaves ? -rules.ScoreForMoveToFoundation : rules.AnyMoveScore));
    }

    internal void RecordMultipleCardsGoingToFoundation(int count) => AddScore(count * rules.ScoreForMoveToFoundation);

    internal void RecordSingleMove()
    {
        Moves++;
        WasGamePlayed = true;
        board.RefreshMovesAndScore();
        Changed?.Invoke();
    }

    private void AddScore(int points)
    {
        Score = rules.IsNegativeScoreAllowed ? Score + points : Math.Max(0, Score + points);
        board.RefreshMovesAndScore();
        Changed?.Invoke();
    }
}
