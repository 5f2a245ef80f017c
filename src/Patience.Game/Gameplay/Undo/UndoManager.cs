namespace Patience.Game.Gameplay;

/// <summary>The unlimited history of a deal. One undo takes back all the steps of the player's last action.</summary>
public sealed class UndoManager(BaseGameController game, IBoard board)
{
    private readonly Stack<UndoRecord> _records = new();

    // Consecutive steps out of one container go back together: these cards wait, and the first of their steps says where to.
    private readonly List<Card> _batch = [];
    private UndoRecord? _batchRecord;

    public bool IsEmpty => _records.Count == 0;

    private int NextNumerator => _records.Peek().Numerator + 1;

    public SavedUndos ToSaveFormat() => new() { AllSavedUndos = [.. _records.Reverse().Select(SavedUndo.Of)] };

    internal void PopulateFromLoad(IEnumerable<SavedUndo> savedUndos)
    {
        var cards = game.AllCards.ToDictionary(card => card.Id);
        foreach (var saved in savedUndos)
            _records.Push(saved.ToRecord(game.GetCardContainerObject(saved.Container, saved.ContainerId), cards[saved.CardId]));
    }

    /// <summary>Called before the card leaves its container.</summary>
    internal void RecordUndo(BaseSolitaireObject destination, Card card, bool isNewSequence, ScoreableAction? scoreableAction = null)
    {
        var origin = game.GetCardContainerObject(card);
        _records.Push(new UndoRecord(origin, card, isNewSequence ? 0 : NextNumerator, scoreableAction)
        {
            WasPrevousCardFacingFront = origin.CardBelow(card)?.IsFacingFront,
            WasStockRedealed = isNewSequence && destination is Stock,
        });
    }

    internal void RecordFlipUndo(Card card) =>
        _records.Push(new UndoRecord(game.GetCardContainerObject(card), card, NextNumerator, ScoreableAction.FLIP));

    internal void PerformUndo()
    {
        if (IsEmpty)
        {
            board.PlaySFX(SoundableActions.UNDO_MOVE_UNAVAILABLE);
            return;
        }

        board.PlaySFX(SoundableActions.UNDO_MOVE);
        game.InGameStats.RecordUndoRequested();

        UndoRecord record;
        do
        {
            record = _records.Pop();
            if (record.ScoreableActions == ScoreableAction.FLIP)
                UndoFlip(record);
            else
                TakeBack(record);
        }
        while (!record.IsEndOfSequence);
        ReturnBatch(record);

        if (record.WasStockRedealed)
        {
            game.InGameStats.RecordUndoForStockRedeal();
            board.SetNumberOfStockRedeals();
        }
    }

    private void UndoFlip(UndoRecord record)
    {
        ReturnBatch(record);
        game.FlipAtOnce(record.Card, isFacingFront: false);
        game.AddFlipMove(record.Card);
    }

    private void TakeBack(UndoRecord record)
    {
        // A card cannot be taken twice, whatever a damaged history says.
        var isAlreadyWaiting = _batch.Contains(record.Card);
        if (record.OriginContainer != _batchRecord?.OriginContainer || isAlreadyWaiting)
            ReturnBatch(record);

        _batchRecord ??= record;
        _batch.AddRange(game.GetCardContainerObject(record.Card).RemoveCardsFromTop(record.Card));
    }

    private void ReturnBatch(UndoRecord current)
    {
        if (_batchRecord is not { OriginContainer: var destination })
            return;

        // An undo counts as a move, but a pair or a suit that left by itself comes back for free.
        var countAsMove = current.IsEndOfSequence && _batchRecord.ScoreableActions is null;
        foreach (var card in _batch)
            game.InGameStats.RecordMove(destination, card, countAsMove && card == _batch[0]);

        if (current is { WasPrevousCardFacingFront: false, OriginContainer.TopCard: { IsFacingFront: true } revealed })
        {
            revealed.Flip(false);
            game.AddFlipMove(revealed);
        }

        game.AddCardsToTop(destination, _batch, shouldPlaySFX: false);
        _batch.Clear();
        _batchRecord = null;
        board.FlushMovement();
    }
}
