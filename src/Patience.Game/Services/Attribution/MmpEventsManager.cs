namespace Patience.Game.Services;

/// <summary>Sends goal events and ad revenue to the attribution service. Nothing that fails is tried again.</summary>
public sealed class MmpEventsManager(IAttributionSdk sdk) : IGoalSink
{
    public bool IsReady => sdk.IsInitialized;

    public void SendTargetGoalAchievedEvent(string eventName) =>
        OutsideCall.Try(ErrorSource.ATTRIBUTION_EVENT_SEND, () => sdk.SendEvent(eventName));

    public void SendPaidAdEvent(AdValue value) => OutsideCall.Try(ErrorSource.ATTRIBUTION_REV_EVENT_SEND, () =>
    {
        if (IsReady) sdk.LogAdRevenue(value.Amount, value.CurrencyCode);
    });
}
