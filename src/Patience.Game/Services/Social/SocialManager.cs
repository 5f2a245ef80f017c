namespace Patience.Game.Services;

/// <summary>Starts the social service and sends it goal events. A failed start stays failed for the run.</summary>
public sealed class SocialManager(ISocialSdk sdk) : IGoalSink
{
    private readonly GameManager _gameManager = Singletons.Instance.GameManager;

    public bool IsReady => sdk.IsInitialized;

    public void Initialize()
    {
        if (IsReady) sdk.ActivateApp();
        else _gameManager.Await(sdk.Initialize(), ErrorSource.SOCIAL_INIT, InitCallback);
    }

    public void SendTargetGoalAchievedEvent(string eventName) => sdk.LogAppEvent(eventName);

    private void InitCallback(bool hasSucceeded)
    {
        if (hasSucceeded) sdk.ActivateApp();
        else BrivelCommon.LogError(ErrorSource.SOCIAL_INIT, "subcode02");
    }
}
