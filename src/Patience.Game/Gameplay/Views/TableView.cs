namespace Patience.Game.Gameplay;

/// <summary>The pictures of one deal: a mark for each container and a picture for each card, and where they belong.</summary>
internal sealed class TableView : Node
{
    private readonly Dictionary<Card, CardUIConnector> _cards = [];

    public TableView(Board board, BaseGameController game, BaseLayoutManager layout)
    {
        (Game, Layout) = (game, layout);
        Marks = Add(new Node().Stretched());
        CardLayer = Add(new CardLayer().Stretched());
        foreach (var container in game.Containers)
        {
            Marks.Add(container is Stock stock ? Stock = new(board, stock) : new ContainerUIConnector(container, FrameOf(container)));
        }
    }

    public BaseGameController Game { get; }
    public BaseLayoutManager Layout { get; private set; }
    public Node Marks { get; }
    public Node CardLayer { get; }
    public StockUIConnector? Stock { get; }
    public IEnumerable<ContainerUIConnector> Containers => Marks.Children.Cast<ContainerUIConnector>();
    public IReadOnlyCollection<CardUIConnector> Cards => _cards.Values;

    public CardUIConnector this[Card card] => _cards[card];

    public void AddCard(CardUIConnector view)
    {
        _cards[view.Card] = CardLayer.Add(view);
        view.SizeDelta = Layout.CardSize;
        view.PutAt(Layout.DeckPosition);
    }

    /// <summary>The pictures of a card and of all that lie on it.</summary>
    public List<CardUIConnector> GroupOf(Card card) => [.. ContainerOf(card).GetCardsUntilTop(card).Select(member => this[member])];

    public BaseSolitaireObject ContainerOf(Card card) => Game.GetCardContainerObject(card);

    /// <summary>Takes on a layout, and leaves the pictures where they are for the movement to take them to their places.</summary>
    public void TakeLayout(BaseLayoutManager layout) => Layout = layout;

    /// <summary>Takes on a layout, and puts everything in its place at once.</summary>
    public void Arrange(BaseLayoutManager layout)
    {
        Layout = layout;
        foreach (var container in Containers) container.AdjustToLayout(layout);
        foreach (var (view, place) in CardPlaces())
        {
            view.SizeDelta = layout.CardSize;
            view.PutAt(place);
            view.BringToFront();
        }
    }

    /// <summary>The cards, bottom first, each with the place that the model gives it.</summary>
    public IEnumerable<(CardUIConnector View, Vector2 Place)> CardPlaces() =>
        from container in Game.Containers
        from index in Enumerable.Range(0, container.CardsCount)
        let view = this[container.Cards[index]]
        where view.Parent == CardLayer // The winning animation takes the cards away.
        select (view, Layout.GetCardPosition(container, index));

    protected override void OnDestroy()
    {
        foreach (var view in Cards) view.Destroy();
    }

    private static Sprite? FrameOf(BaseSolitaireObject container) => container switch
    {
        Pile => TableSprites.Pile,
        Foundation => TableSprites.Foundation,
        Cell => TableSprites.Cell,
        _ => null,
    };
}
