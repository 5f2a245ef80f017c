namespace Patience.Game.Screens;

/// <summary>What becomes of a step's pieces afterwards.</summary>
public enum TutorialEndAnimationEffect
{
    DISAPPEAR_WITH_FADE = 0,
    DISAPPEAR_INSTANTLY = 1,
    STAY_VISIBLE = 3,
}
