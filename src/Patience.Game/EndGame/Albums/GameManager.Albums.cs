namespace Patience.Game.App;

public sealed partial class GameManager
{
    private const float SecondsAfterLoadingNotice = 0.5f;

    public void DevIvereveIntroductionWasShown()
    {
        GameManagerData.WasDevIvereveIntroShown = true;
        _registry.DevIvereveCardsManager.IntroductionWasShown();
        SaveGameManagerAndSnapshotData(writeToDisk: true);
    }

    /// <summary>The player asks for the complete card. It is added at once when there is no advertisement to watch.</summary>
    public void AddDevIvereveCardToAlbumRequested()
    {
        if (!_registry.DevIvereveCardsManager.CanAddCurrentCard) return;
        GameManagerSnapshotData.NumberOfRewardOpportunities++;
        AddCardWithoutAd();
    }

    /// <summary>The album screen has counted down its loading notice.</summary>
    public IEnumerator<Wait> LoadingRewardAdCountdownEnded()
    {
        yield return Wait.Seconds(SecondsAfterLoadingNotice);
        AddCardWithoutAd();
    }

    private void AddCardWithoutAd()
    {
        BrivelCommon.LogDebug("Not showing rewarded ad - AdManager is still null");
        _registry.DevIvereveCardsManager.AddCurrentCardToAlbum();
    }
}
