namespace Patience.Game.Screens;

/// <summary>What a step of a screenshot's animation does to its pieces.</summary>
public enum TutorialAnimationType
{
    MOVEMENT = 0,
    TAP = 1,
    APPEAR = 2,
    DISAPPEAR = 3,
}
