namespace Patience.Game.Services;

/// <summary>Sends each goal event to analytics, attribution and the social service, holding it for those that are not ready.</summary>
public sealed class TargetEventsSender : Node
{
    private const float SENDER_INTERVAL_IN_SECONDS = 5;

    // A sink may never start, and must not keep the game awake. Its events get further tries with the next goal or focus.
    private const int FlushesInARow = 12;

    private readonly GoalQueue _analytics = new(Singletons.Instance.AnalyticsManager, ErrorSource.EVENT_SENDER_ANALYTICS);
    private readonly GoalQueue _mmp = new(Singletons.Instance.MmpEventsManager, ErrorSource.EVENT_SENDER_MMP);
    private readonly GoalQueue _social = new(Singletons.Instance.SocialManager, ErrorSource.EVENT_SENDER_SOCIAL);
    private Routine? _sender;

    private GoalQueue[] Queues => [_analytics, _mmp, _social];

    public void QueueEvent(string eventName, bool sendToMmp = true)
    {
        _analytics.Add(eventName);
        if (sendToMmp) _mmp.Add(eventName);
        _social.Add(eventName);
        StartSending();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) StartSending();
    }

    private void StartSending()
    {
        _sender?.Stop();
        _sender = Run(EventSender());
    }

    private IEnumerator<Wait> EventSender()
    {
        for (var flush = 1; ; flush++)
        {
            foreach (var queue in Queues) queue.Flush();
            if (flush == FlushesInARow || Queues.All(queue => queue.IsEmpty)) yield break;
            yield return Wait.Seconds(SENDER_INTERVAL_IN_SECONDS);
        }
    }
}
