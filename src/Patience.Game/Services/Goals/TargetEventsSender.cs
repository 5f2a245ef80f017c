namespace Patience.Game.Services;

/// <summary>Sends each goal event to analytics, attribution and the social service, holding it for those that are not ready.</summary>
public sealed class TargetEventsSender : Node
{
    private const float SENDER_INTERVAL_IN_SECONDS = 5;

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

    private void StartSending()
    {
        _sender?.Stop();
        _sender = Run(EventSender());
    }

    /// <summary>Tries every few seconds for as long as a sink that has not started holds events, which may be all the run.</summary>
    private IEnumerator<Wait> EventSender()
    {
        while (true)
        {
            foreach (var queue in Queues) queue.Flush();
            if (Queues.All(queue => queue.IsEmpty)) yield break;
            yield return Wait.Seconds(SENDER_INTERVAL_IN_SECONDS);
        }
    }
}
