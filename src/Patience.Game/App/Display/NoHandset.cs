namespace Patience.Game.App;

/// <summary>A computer, which has no system bars or edge gestures and counts as a tablet.</summary>
public sealed class NoHandset : IHandset
{
    public int ApiLevel => -1;

    public string Model => "";

    public bool IsTablet => true;

    public bool UsesGestureNavigation => false;

    public void SetWindowFlags(int flags) { }

    public void SetGestureExclusion(bool isExcluded) { }
}
