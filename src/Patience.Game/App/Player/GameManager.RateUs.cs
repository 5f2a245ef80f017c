namespace Patience.Game.App;

public sealed partial class GameManager
{
    public bool IsToShowRateUsSuggestion(int totalWins) =>
        _registry.Settings.StorePage is not null && RateUsSchedule.IsDue(GameManagerData, totalWins, BrivelCommon.JulianToday());

    public void PlayerDidntUseRateUsOption()
    {
        RateUsSchedule.Dismiss(GameManagerData, BrivelCommon.JulianToday());
        SaveGameManagerAndSnapshotData(writeToDisk: true);
    }

    public void RateUsRequested()
    {
        GameManagerData.WasApplicationRated = true;
        GameManagerData.PlayerRatedApp = true;
        SaveGameManagerAndSnapshotData(writeToDisk: true);
        BrivelCommon.OpenStorePage();
    }
}
