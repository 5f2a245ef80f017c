namespace Patience.Game.Screens;

/// <summary>Where the places and cards of a screenshot lie, in units in which a card is 100 wide, with y down.</summary>
public sealed class SceneLayout
{
    public const float CaptionHeight = 42;

    private const float ColumnStep = 112;
    private const float RowGap = 18;
    private const float SlotStep = 62;
    private const float FaceUpStep = 40;
    private const float FaceDownStep = 15;
    private const float FanStep = 40;
    private const int LongestFan = 3;

    private static readonly SKSize CardSize = new(100, 140);

    private readonly BaseGameRules _rules;
    private readonly Dictionary<BaseSolitaireObject, SKRect> _boxes = [];

    /// <param name="top">The room to leave above the first row.</param>
    /// <param name="namesStock">Leaves room for captions above the stock's row.</param>
    public SceneLayout(SceneTable table, float top, bool namesStock)
    {
        _rules = table.Rules;
        var leftmost = table.Places.Min(place => place.Column);
        var areSlotsStacked = _rules.PyramidStructure?.OverlappingCells(0).Count > 0;
        foreach (var row in table.Places.GroupBy(place => place.Row))
        {
            var containers = row.Select(place => place.Container).ToList();
            if (areSlotsStacked && containers[0] is Cell) top = row.Key * SlotStep;
            if (namesStock && containers.Exists(container => container is Stock)) top += CaptionHeight;
            foreach (var place in row)
                _boxes[place.Container] = SKRect.Create(new((place.Column - leftmost) * ColumnStep, top), CardSize);
            top = containers.Max(container => BoxOf(container, container.CardsCount - 1).Bottom) + RowGap;
        }
        Width = _boxes.Values.Max(box => box.Right);
    }

    public float Width { get; }

    public SKRect BoxOf(BaseSolitaireObject container) => _boxes[container];

    /// <summary>The box of the card at an index, as the container's cards lie now.</summary>
    public SKRect BoxOf(BaseSolitaireObject container, int index)
    {
        var box = BoxOf(container);
        if (container is Pile) box.Offset(0, container.Cards.Take(index).Sum(card => card.IsFacingFront ? FaceUpStep : FaceDownStep));
        else if (IsFanned(container)) box.Offset(FanStep * Math.Max(0, index - Math.Max(0, container.CardsCount - LongestFan)), 0);
        return box;
    }

    private bool IsFanned(BaseSolitaireObject container) => container switch
    {
        Waste => _rules.StockCardsAmountToDeal > 1,
        Foundation => _rules.StockDealDestination == StockDealDestination.FOUNDATION,
        _ => false,
    };
}
