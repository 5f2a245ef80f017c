namespace Patience.Game.Services;

/// <summary>The goal events that wait for one sink.</summary>
internal sealed class GoalQueue(IGoalSink sink, ErrorSource errorSource)
{
    private readonly Queue<string> _names = new();

    public bool IsEmpty => _names.Count == 0;

    public void Add(string eventName) => _names.Enqueue(eventName);

    /// <summary>An event leaves the queue only once the sink has taken it.</summary>
    public void Flush() => OutsideCall.Try(errorSource, () =>
    {
        while (!IsEmpty && sink.IsReady)
        {
            sink.SendTargetGoalAchievedEvent(_names.Peek());
            _names.Dequeue();
        }
    });
}
