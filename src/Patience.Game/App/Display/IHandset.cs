namespace Patience.Game.App;

/// <summary>What a phone or a tablet offers beyond a window: system bars, edge gestures and a few facts about itself.</summary>
public interface IHandset
{
    /// <summary>The Android API level; -1 on any other system.</summary>
    int ApiLevel { get; }

    string Model { get; }

    bool IsTablet { get; }

    bool UsesGestureNavigation { get; }

    void SetWindowFlags(int flags);

    /// <summary>Keeps the system's edge gestures away from the whole screen, or gives it back to them.</summary>
    void SetGestureExclusion(bool isExcluded);
}
