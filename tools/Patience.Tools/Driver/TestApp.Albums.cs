namespace Patience.Tools.Driver;

public sealed partial class TestApp
{
    public DevIvereveManager Albums => Registry.DevIvereveCardsManager;

    /// <summary>Meets Vuv, then books wins with the albums alone until so many cards are added and pieces of the next are open.</summary>
    public void Collect(int cards, int pieces)
    {
        GameManager.DevIvereveIntroductionWasShown();
        while (Albums.HowManyCardsCollected() < cards)
        {
            Albums.GameWon();
            Albums.AddCurrentCardToAlbum();
        }
        while (Albums.GetCurrentAlbumData().CurrentCardRevealedPiecesIds.Count < pieces) Albums.GameWon();
    }

    /// <summary>Clicks the album icon of the end screen as soon as it shows.</summary>
    public void OpenAlbumScreen()
    {
        AdvanceUntil(() => Shows("album") && Find("album").IsHitTestable);
        Click("album");
    }
}
