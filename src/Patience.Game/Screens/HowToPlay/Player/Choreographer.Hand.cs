/*
 * Adds the steps in which a pointing hand appears, moves, taps and goes away. Grasp, Tap and
 * TapStock send it to a box through PointAt and then add the tap. _fingertip and _isHandShown hold
 * its state at the end of the steps made so far, since nothing is played while the script is
 * arranged.
 */
using static Patience.Game.Screens.TutorialAnimationType;
using static Patience.Game.Screens.TutorialEndAnimationEffect;

namespace Patience.Game.Screens;

// The pointing hand.
public sealed partial class Choreographer
{
    // Both lie to the right of a card's rank, which the hand must not hide.
    private static readonly Vector2 OnFreeCard = new(12, -8);
    private static readonly Vector2 OnCoveredCard = new(28, 46);
    private static readonly Vector2 Approach = new(18, -26);

    private readonly Node _hand = ScenePieces.Hand().Set(hand => hand.Opacity = 0);
    private Vector2 _fingertip;
    private bool _isHandShown;

    private void Grasp(Card card)
    {
        PointAt(_poses[card].Box, card.IsTopCard ? OnFreeCard : OnCoveredCard);
        Add(TAP, [_hand]);
    }

    private void Tap(Card card)
    {
        PointAt(_poses[card].Box, OnFreeCard);
        Add(TAP, [_views[card], _hand]);
    }

    private void TapStock()
    {
        PointAt(_layout.BoxOf(_table.Stock), OnFreeCard);
        Add(TAP, [.. _table.Stock.Cards.Select(card => _views[card]), _hand]);
    }

    private void PointAt(SKRect box, Vector2 offset)
    {
        var target = ScenePieces.PositionOf(box) + offset;
        if (!_isHandShown)
        {
            (_isHandShown, _fingertip) = (true, target + Approach);
            // The hand appears a little off the target, so the movement below follows and it is
            // seen to arrive.
            _steps.Add(new(APPEAR, [new(_hand, _fingertip)]));
        }
        if (target != _fingertip) _steps.Add(new(MOVEMENT, [MoveHand(target)]));
    }

    /// <summary>
    /// Arguments are evaluated from left to right: the old fingertip is the start, and the
    /// assignment then yields the end.
    /// </summary>
    private TutorialCardAnimationData MoveHand(Vector2 target) => new(_hand, _fingertip, _fingertip = target);

    /// <summary>Takes the hand away, so that what follows is seen to happen by itself.</summary>
    private void WithdrawHand()
    {
        if (_isHandShown) Add(DISAPPEAR, [_hand], DISAPPEAR_WITH_FADE);
        _isHandShown = false;
    }
}
