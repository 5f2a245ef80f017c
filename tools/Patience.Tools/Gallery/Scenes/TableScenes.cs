namespace Patience.Tools.Gallery;

/// <summary>The in-game screen, and the table of every variant.</summary>
public static class TableScenes
{
    private const int DealNumber = 1;
    private const double UntilMessageHasGone = 8;

    public static IEnumerable<GalleryScene> All =>
    [
        new("IN_GAME", app => app.DealNumbered(SolitaireType.KLONDIKE_1_CARD, DealNumber)),
        .. Enum.GetValues<SolitaireType>().Select(type => new GalleryScene($"table-{type}", app => ShowTable(app, type))),
    ];

    private static void ShowTable(TestApp app, SolitaireType type)
    {
        app.DealNumbered(type, DealNumber);
        app.Advance(UntilMessageHasGone);
    }
}
