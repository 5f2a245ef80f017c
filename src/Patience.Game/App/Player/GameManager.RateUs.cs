/*
 * Joins the rating request to RateUsSchedule: asks whether one is due, and records the player's
 * answer.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    public bool IsToShowRateUsSuggestion(int totalWins) =>
        _registry.Settings.StorePage is not null
        && RateUsSchedule.IsDue(GameManagerData, totalWins, BrivelCommon.JulianToday())
        && Stage.Machine.Http.IsOnline;

    public void PlayerDidntUseRateUsOption()
    {
        Analytics.SendRateUsDismissedEvent();
        RateUsSchedule.Dismiss(GameManagerData, BrivelCommon.JulianToday());
        Stage.FlushSoon();
    }

    public void RateUsRequested()
    {
        // Ends the schedule. Dismiss sets this flag too after the last refusal, so it alone does
        // not prove that the player agreed.
        GameManagerData.WasApplicationRated = true;
        GameManagerData.PlayerRatedApp = true;
        Stage.FlushSoon();
        Analytics.SendRateUsClickedEvent();
        BrivelCommon.OpenStorePage();
    }
}
