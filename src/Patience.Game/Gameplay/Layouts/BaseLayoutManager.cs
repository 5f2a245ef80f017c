namespace Patience.Game.Gameplay;

/// <summary>
/// The geometry of one variant's table on one canvas: a card size and the place of every container and card.
/// A place is the middle of a card's top edge, in canvas units from the canvas's top left corner.
/// </summary>
public abstract class BaseLayoutManager(BaseGameRules rules, LayoutInputs inputs)
{
    private const float CARD_HEIGHT_PER_WIDTH = 7f / 5;
    private const float LANDSCAPE_LARGE_MARGIN_VALUE = 0.04f;
    private const float FELT_ABOVE_BUTTON = 12;

    private float? _cardWidth;

    public bool IsPortrait { get; } = inputs.Canvas.Y >= inputs.Canvas.X;
    public float CardWidth => _cardWidth ??= CalculateCardWidth();
    public float CardHeight => CardWidth * CARD_HEIGHT_PER_WIDTH;
    public Vector2 CardSize => new(CardWidth, CardHeight);
    public virtual bool AreFoundationsVisible => true;
    public virtual bool AreCellsVisible => !rules.IsPyramidShapedLayout;

    /// <summary>Whether the stock and the waste carry their own card counts, there being no room beside them.</summary>
    public virtual bool AreCountsOnTable => false;

    /// <summary>Where the cards of a new deal set out from.</summary>
    public Vector2 DeckPosition => new(CentreX, AreaTop + (Height - CardHeight) / 2);

    protected BaseGameRules Rules => rules;
    protected AspectRatioType Aspect => inputs.Aspect;
    protected bool IsWide => Aspect == AspectRatioType.WIDE;
    protected bool IsRightHanded => inputs.IsRightHanded;

    /// <summary>The direction of the playing hand: 1 to the right, -1 to the left.</summary>
    protected int Hand => IsRightHanded ? 1 : -1;

    protected int Piles => rules.PilesAmount;
    protected float Width => BoardBars.SafeWidth(inputs.Canvas);
    protected float CentreX => inputs.Canvas.X / 2;
    protected float Left => CentreX - Width / 2;
    protected float Right => CentreX + Width / 2;
    protected float AreaTop => BoardBars.InfoStripHeight(IsPortrait);
    protected float Height => inputs.Canvas.Y - AreaTop - BoardBars.BottomMargin(IsPortrait, inputs.IsCompactMenu);
    protected float FirstLine => AreaTop + Height * (VerticalMargin + (HasLargeMargin ? LANDSCAPE_LARGE_MARGIN_VALUE : 0));
    protected float SecondLine => FirstLine + LineStep;
    protected float Bottom => AreaTop + Height * (1 - VerticalMargin);
    protected float ColumnStep => CardWidth * (1 + HorizontalGap);
    protected float LineStep => CardHeight * (1 + VerticalGap);

    /// <summary>The room above and below the cards, as a fraction of the table's height.</summary>
    protected virtual float VerticalMargin => IsPortrait ? 0 : 0.02f;

    /// <summary>The gap between neighbouring containers, as a fraction of a card's width.</summary>
    protected virtual float HorizontalGap => 0.03f;

    /// <summary>The gap between two lines of containers, as a fraction of a card's height.</summary>
    protected virtual float VerticalGap => IsPortrait ? 0.15f : 0.02f;

    protected virtual bool HasLargeMargin => !IsPortrait && inputs.IsLargeMargin;

    /// <summary>The number of cards from which a pile is squeezed to stay on the table.</summary>
    protected virtual int ShortestSqueezedPile => IsPortrait ? 10 : 8;

    private float MarginFromRevealedCardInPile => CardHeight * 0.32f;
    private float MarginFromHiddenCardInPile => CardHeight * (IsPortrait ? 0.12f : 0.07f);

    public Vector2 GetPosition(ContainerType type, int id) => type switch
    {
        ContainerType.STOCK => StockPosition,
        ContainerType.WASTE => WastePosition,
        ContainerType.FOUNDATION => GetFoundationPosition(id),
        ContainerType.PILE => GetPilePosition(id),
        ContainerType.CELL => GetCellPosition(id),
        _ => DeckPosition,
    };

    /// <summary>The place of a container's card; an index beyond its cards gives the place that a new one would take.</summary>
    public Vector2 GetCardPosition(BaseSolitaireObject container, int index)
    {
        var position = GetPosition(container.ContainerType, container.Id);
        return position + container.ContainerType switch
        {
            ContainerType.STOCK => GetCardOffsetInStock(index),
            ContainerType.WASTE => GetCardOffsetInWaste(Math.Max(container.CardsCount - 1 - index, 0)),
            ContainerType.FOUNDATION => GetCardOffsetInFoundation(index),
            ContainerType.PILE => new Vector2(0, FanLength(container, index) * SqueezeFactor(container, position)),
            _ => Vector2.Zero,
        };
    }

    /// <summary>Where a dropped card is aimed: in a pile, a whole step below the top card, however it is squeezed.</summary>
    public Vector2 GetNextTopCardPosition(BaseSolitaireObject container) => container is Pile { IsEmpty: false }
        ? GetCardPosition(container, container.CardsCount - 1) + new Vector2(0, MarginFromRevealedCardInPile)
        : GetCardPosition(container, container.CardsCount);

    protected virtual Vector2 StockPosition => default;
    protected virtual Vector2 WastePosition => default;

    protected abstract float CalculateCardWidth();
    protected abstract Vector2 GetFoundationPosition(int id);
    protected virtual Vector2 GetPilePosition(int id) => default;
    protected virtual Vector2 GetCellPosition(int id) => default;
    protected virtual Vector2 GetCardOffsetInStock(int index) => default;
    protected virtual Vector2 GetCardOffsetInWaste(int cardsAbove) => default;
    protected virtual Vector2 GetCardOffsetInFoundation(int index) => default;

    /// <summary>The card width at which <paramref name="count"/> cards fill a span side by side.</summary>
    protected float FitAcross(float count, WidthSpan span) => Fit(count, span.Length * Width, HorizontalGap);

    /// <summary>The card width at which <paramref name="count"/> cards fill a share of the height one below another.</summary>
    protected float FitDown(float count, float share) => Fit(count, share * Height, VerticalGap) / CARD_HEIGHT_PER_WIDTH;

    /// <summary>The x of one of <paramref name="count"/> cards spread evenly over a span.</summary>
    protected float SpreadX(float element, float count, WidthSpan span)
    {
        var gap = (span.Length * Width - CardWidth * count) / (count + 1);
        return Left + Width * span.Min + CardWidth * (element + 0.5f) + gap * (element + 1);
    }

    /// <summary>The x of one of <paramref name="count"/> cards in a close row at the middle of the table.</summary>
    protected float CentredX(float element, int count) => CentreX + ColumnStep * (element - (count - 1) / 2f);

    /// <summary>The place on the first line over a pile, moved sideways by <paramref name="shift"/> card widths.</summary>
    protected Vector2 AbovePile(int pile, float shift = 0) => new(GetPilePosition(pile).X + shift * CardWidth, FirstLine);

    /// <summary>The id of the pile that is <paramref name="steps"/> in from the playing hand's edge.</summary>
    protected int PileFromHand(int steps) => IsRightHanded ? Piles - 1 - steps : steps;

    private static float Fit(float count, float length, float gap) => length / count * (1 - gap * count / (count - 1));

    private float FanLength(BaseSolitaireObject pile, int cards)
    {
        var hidden = 0;
        for (var i = 0; i < Math.Min(cards, pile.CardsCount); i++)
        {
            hidden += pile.Cards[i].IsFacingFront ? 0 : 1;
        }
        return hidden * MarginFromHiddenCardInPile + (cards - hidden) * MarginFromRevealedCardInPile;
    }

    private float SqueezeFactor(BaseSolitaireObject pile, Vector2 top)
    {
        var fan = FanLength(pile, pile.CardsCount - 1);
        // The top card is the one in play: a whole step of it stays clear of the menu bar, to be read and taken.
        var factor = pile.CardsCount < ShortestSqueezedPile
            ? 1
            : Math.Min(1, (AreaTop + Height - top.Y - MarginFromRevealedCardInPile) / fan);

        // A button takes every press on it, so a top card that would reach one stays wholly above it, however short the pile.
        var roomAboveButton = inputs.ButtonRoom.Top - CardHeight - top.Y;
        return fan * factor > roomAboveButton && IsUnderButton(top.X) ? Math.Max(0, (roomAboveButton - FELT_ABOVE_BUTTON) / fan) : factor;
    }

    private bool IsUnderButton(float x) =>
        !inputs.ButtonRoom.IsEmpty && x + CardWidth / 2 > inputs.ButtonRoom.Left && x - CardWidth / 2 < inputs.ButtonRoom.Right;
}
