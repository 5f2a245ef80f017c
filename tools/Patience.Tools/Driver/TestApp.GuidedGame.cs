namespace Patience.Tools.Driver;

// Plays the guided game as a beginner does, who sees only the hints on the table.
public sealed partial class TestApp
{
    private const int MostHintsInChapter = 80;
    private const double GlanceSeconds = 0.1;

    /// <summary>The copy of a card that a hint is flying; of a group, the lowest.</summary>
    public CardUIConnector? Ghost => Board.Descendants().OfType<CardUIConnector>().Except(Board.CardsUIConnectors).FirstOrDefault();

    private bool IsStockHighlighted => Board.ViewOf(Game.Stock!).Children.OfType<Image>()
        .Any(image => image.Sprite == TableSprites.StockHighlight && image.Opacity > 0);

    public void DealChapter(int number) => Deal(GameStartupData.SetOnboardingMode(SolitaireType.KLONDIKE_1_CARD, number));

    public void AwaitHint() => AdvanceUntil(() => Ghost is not null || IsStockHighlighted);

    /// <summary>Waits for the next hint, and does with the pointer what it shows.</summary>
    public void FollowHint()
    {
        AwaitHint();
        if (Ghost is not { } ghost) Click(Board.ViewOf(Game.Stock!));
        else if (ghost.Card.ContainerType == ContainerType.STOCK) Click(ghost.Card);
        else DragAfter(ghost);
        Settle();
    }

    /// <param name="afterEach">Called with the table at rest after every move.</param>
    public void FollowHintsToWin(Action? afterEach = null)
    {
        for (var hints = 0; GameManager.IsGameInProgress; hints++)
        {
            if (hints == MostHintsInChapter) throw new DriverException($"The hints go round in circles on\n{Table}");
            FollowHint();
            afterEach?.Invoke();
        }
    }

    private void DragAfter(CardUIConnector ghost)
    {
        var landing = ghost.TablePosition;
        for (; !ghost.IsDestroyed; Advance(GlanceSeconds)) landing = ghost.TablePosition;
        var (grip, way) = (GripOf(ghost.Card), landing - Board.ViewOf(ghost.Card).TablePosition);
        Do(() => Host.Drag(grip, grip + way * Stage.CanvasScale));
    }
}
