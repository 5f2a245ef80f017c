/*
 * Wins games until a card can be added, wins a real deal to open the end screen, then requests the
 * card. All the work is done in preparation, so the returned per-frame action is empty.
 */
namespace Patience.Tools.Bench;

/// <summary>The album screen, over the running cards of the end screen.</summary>
public static class AlbumScenarios
{
    public static Action<int> AddingCard(DesktopHost host)
    {
        var registry = BenchGame.Start(host, SolitaireType.KLONDIKE_1_CARD);
        registry.GameManager.DevIvereveIntroductionWasShown();
        while (!registry.DevIvereveCardsManager.CanAddCurrentCard) registry.DevIvereveCardsManager.GameWon();
        BenchGame.Win(host);
        registry.UIManager.DisplayDevIvereveInEndGameScreen();
        BenchGame.Settle(host);
        registry.GameManager.AddDevIvereveCardToAlbumRequested();
        return _ => { };
    }
}
