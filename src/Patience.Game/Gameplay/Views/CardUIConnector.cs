namespace Patience.Game.Gameplay;

/// <summary>The picture of one card. It hands the pointer's clicks and drags to the board.</summary>
public sealed class CardUIConnector : TablePiece, IClickHandler, IDragHandler
{
    private const float HINT_CARD_ALPHA = 0.9f;

    private static readonly SKColor ColorOfNotHighlightedCard = new(0xD0, 0xD4, 0xD2);
    private static readonly SKColor ColorOfHintCard = new(0xFF, 0xF0, 0xB8);

    private readonly Board _board;
    private readonly CardShadow _shadow = new();
    private readonly CardImage _image = new();
    private Routine? _slide;
    private Routine? _shake;
    private Vector2 _restingPlace;

    internal CardUIConnector(Board board, Card card)
    {
        (_board, Card, IsHitTarget) = (board, card, true);
        Add(_shadow);
        Add(_image.Stretched());
        ChangeCardImage();
    }

    public Card Card { get; }

    /// <summary>Whether the picture shows the card's face. It lags behind the model until a flip has been played.</summary>
    public bool ShowsFace { get; private set; }

    public override CursorShape? Cursor => _board.IsPlayable(Card) ? CursorShape.Hand : CursorShape.Arrow;

    /// <summary>The card is flying or being dragged.</summary>
    internal bool IsLifted { get; private set; }

    internal bool IsInMovement => IsLifted || _shake is { IsRunning: true };

    /// <summary>How far down the card shows from under the next in its column; null when none lies on it.</summary>
    internal float? UncoveredHeight { get; set; }

    public void ChangeCardImage()
    {
        ShowsFace = Card.IsFacingFront;
        RefreshStyle();
    }

    /// <summary>A second picture of the card at the same place, which the pointer passes through.</summary>
    public CardUIConnector Copy() => new(_board, Card)
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        SizeDelta = SizeDelta,
        Position = Position,
        Scale = Scale,
        IsHitTarget = false,
    };

    public void OnClick(Vector2 pixel) => _board.CardClicked(this);

    public bool OnBeginDrag(PointerDrag drag) => _board.DragStarted(this);

    public void OnDrag(PointerDrag drag) => _board.CardBeingDragged((drag.Pixel - drag.Start) / Stage.CanvasScale);

    public void OnEndDrag(bool isCancelled) => _board.DragEnded(isCancelled);

    /// <summary>Takes the picture of the side that shows from the present deck and back.</summary>
    internal void RefreshStyle()
    {
        _image.Sprite = _board.GetCardSprite(Card, ShowsFace);
        _image.IndexHeight = ShowsFace ? _board.IndexHeight : 0;
    }

    internal void SetHighlight(bool shouldHighlight) => _image.Tint = shouldHighlight ? SKColors.White : ColorOfNotHighlightedCard;

    /// <summary>Makes this copy a hint's ghost: golden, a little clear, and without a shadow to show through it.</summary>
    internal void BecomeGhost() => (_image.Tint, Opacity, _shadow.IsActive) = (ColorOfHintCard, HINT_CARD_ALPHA, false);

    /// <summary>Takes the card off the table for a flight or a drag, which ends any shake or slide.</summary>
    internal void Lift()
    {
        StopStirring();
        BringToFront();
        _shadow.SetLifted(IsLifted = true);
    }

    /// <summary>Goes without a shadow until the card is next laid down.</summary>
    internal void HideShadow() => _shadow.IsActive = false;

    internal void FadeShadow(float opacity) => _shadow.Opacity = opacity;

    internal void Lay()
    {
        _shadow.IsActive = true;
        _restingPlace = TablePosition;
        _shadow.SetLifted(IsLifted = false);
    }

    internal void PutAt(Vector2 place)
    {
        StopStirring();
        TablePosition = _restingPlace = place;
    }

    /// <summary>Eases the card to its place after its neighbours have changed.</summary>
    internal void SlideTo(Vector2 place)
    {
        if (place == _restingPlace) return;
        StopStirring();
        _restingPlace = place;
        _slide = Run(Glide(place, CardTimings.SLIDE_SECONDS, Ease.Out));
    }

    internal void Shake()
    {
        PutAt(_restingPlace);
        _shake = Run(ShakeLegs());
    }

    internal void StopShaking()
    {
        if (_shake is { IsRunning: true }) PutAt(_restingPlace);
    }

    internal IEnumerator<Wait> Flip()
    {
        yield return Tween.Over(CardTimings.FLIP_SECONDS / 2, t => RotationY = 90 * t);
        ChangeCardImage();
        yield return Tween.Over(CardTimings.FLIP_SECONDS / 2, t => RotationY = 90 * (1 - t));
    }

    private void StopStirring()
    {
        _shake?.Stop();
        _slide?.Stop();
    }

    private IEnumerator<Wait> ShakeLegs()
    {
        foreach (var (reach, seconds) in CardTimings.ShakeLegs)
        {
            yield return Glide(_restingPlace + new Vector2(reach * Size.X, 0), seconds, Ease.Linear);
        }
    }
}
