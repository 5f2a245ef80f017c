namespace Patience.Game.Services;

/// <summary>A service that is told when the player reaches a milestone.</summary>
public interface IGoalSink
{
    bool IsReady { get; }

    /// <summary>Only called while the sink is ready.</summary>
    void SendTargetGoalAchievedEvent(string eventName);
}
