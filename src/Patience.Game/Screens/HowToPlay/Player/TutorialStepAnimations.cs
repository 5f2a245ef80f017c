namespace Patience.Game.Screens;

/// <summary>One step of a screenshot's animation. Its pieces act together, and are listed as they will lie, bottom first.</summary>
public sealed record TutorialStepAnimations(
    TutorialAnimationType AnimationType,
    IReadOnlyList<TutorialCardAnimationData> StepAnimations,
    TutorialEndAnimationEffect EndMovementEffectType = TutorialEndAnimationEffect.STAY_VISIBLE)
{
    private const float INTERVAL_AFTER_APPEAR_ANIMATION = 0.1f;
    private const float INTERVAL_AFTER_DISAPPEAR_ANIMATION = 0.5f;

    /// <summary>The seconds until the next step.</summary>
    public float Interval { get; init; } = AnimationType switch
    {
        TutorialAnimationType.APPEAR => INTERVAL_AFTER_APPEAR_ANIMATION,
        TutorialAnimationType.DISAPPEAR => INTERVAL_AFTER_DISAPPEAR_ANIMATION,
        _ => 0,
    };

    public IEnumerable<Node> Pieces => StepAnimations.Select(animation => animation.Piece);
}
