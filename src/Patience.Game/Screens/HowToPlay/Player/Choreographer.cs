/*
 * Builds the scene in Arrange, performs the script's steps in order and returns the picture with
 * the finished list of animation steps. For a step that changes the table, Perform adds the hand's
 * gesture or withdraws the hand, lets SceneTable change the cards, and has MoveCards compare each
 * card's last pose in _poses with its new one and add the differences as one movement. Hand, signs
 * and cards all add to the same _steps, whose last entry Pause adjusts, so the order of calls is
 * the order of playing.
 */
using static Patience.Game.Screens.TutorialAnimationType;
using static Patience.Game.Screens.TutorialEndAnimationEffect;

namespace Patience.Game.Screens;

/// <summary>
/// Makes the pieces of a screenshot and turns its script into animation steps. It plays the script on a
/// <see cref="SceneTable"/>, and after each change moves the cards from where they were to where they now belong.
/// </summary>
public sealed partial class Choreographer
{
    private const float SecondsAfterMove = 0.25f;
    private const float SecondsToLook = 1.1f;

    private readonly Screenshot _screenshot;
    private readonly SceneTable _table;
    private readonly SceneLayout _layout;
    private readonly List<TutorialStepAnimations> _steps = [];
    /// <summary>
    /// Where each card is after the steps made so far; the table may already be ahead of it.
    /// </summary>
    private readonly Dictionary<Card, Pose> _poses = [];
    private readonly Dictionary<Card, SceneCard> _views = [];
    private readonly Node _outlines = new Node().Stretched();
    private readonly Node _cards = new Node().Stretched();
    private readonly Node _signs = new Node().Stretched();
    private float _height;

    private Choreographer(Screenshot screenshot, BaseGameRules rules, OptionsManager options)
    {
        (_screenshot, _table) = (screenshot, new(screenshot, rules));
        _namesStock = screenshot.Steps.Any(step => step.Verb == SceneVerb.Deal);
        // Needs _namesStock, and must exist before the outlines, poses and notices, which ask it
        // for boxes.
        _layout = new(_table, top: screenshot.ShowsScore ? ScenePieces.BannerHeight + Metrics.Gap : 0, _namesStock);
        foreach (var container in _table.Containers) AddOutline(container);
        foreach (var card in _table.Cards)
        {
            _poses[card] = PoseOf(card);
            _views[card] = _cards.Add(new SceneCard(card, options) { Look = _poses[card].Look }.At(_poses[card].Box));
        }
        // These are created visible and need no step to appear; once recorded, they are what later
        // states are compared with.
        foreach (var notice in Notices()) _notices[notice.Key] = (notice.State, notice.Create());
    }

    public static TutorialAllAnimations Arrange(Screenshot screenshot, BaseGameRules rules, OptionsManager options)
    {
        var scene = new Choreographer(screenshot, rules, options);
        foreach (var step in screenshot.Steps) scene.Perform(step);
        scene.WithdrawHand();
        scene._signs.Add(scene._hand);
        // _height is final only now, since each pose on the way may have made the picture taller.
        var picture = new Node().Sized(scene._layout.Width, scene._height).With(scene._outlines, scene._cards, scene._signs);
        return new(picture, scene._steps);
    }

    private void Perform(SceneStep step)
    {
        // Marks in a row add up; any other step takes them all away first.
        if (step.Verb != SceneVerb.Mark) ClearMarks();
        switch (step.Verb)
        {
            case SceneVerb.Mark:
                Mark(step.Words);
                return;
            case SceneVerb.Say:
                Say(string.Join(' ', step.Words));
                return;
            case SceneVerb.Deny when step.Words is [var card, var destination]:
                DenyDrag(_table.CardNamed(card), _table.Destination(destination));
                return;
            case SceneVerb.Deny:
                TapStock();
                Refuse(_layout.BoxOf(_table.Stock));
                return;
            case SceneVerb.Drag:
                Grasp(_table.CardNamed(step.Words[0]));
                break;
            case SceneVerb.Tap or SceneVerb.Turn:
                Tap(_table.CardNamed(step.Words[0]));
                break;
            case SceneVerb.Deal:
                TapStock();
                break;
            default:
                WithdrawHand();
                break;
        }

        // Both are looked up before Apply, after which removed cards can no longer be found by
        // name.
        var carried = step.Verb == SceneVerb.Drag ? _table.CardNamed(step.Words[0]) : null;
        var removed = step.Verb == SceneVerb.Remove ? step.Words.Select(name => _views[_table.CardNamed(name)]).ToList() : [];
        _table.Apply(step);
        Add(DISAPPEAR, removed, DISAPPEAR_WITH_FADE);
        MoveCards(carried);
        RefreshNotices();
        // The reveal is a movement of its own: a card dragged away lands before the one beneath it
        // turns over.
        _table.RevealUncovered();
        MoveCards();
        Pause(SecondsAfterMove);
    }

    private void DenyDrag(Card card, BaseSolitaireObject destination)
    {
        var origin = _table.HolderOf(card);
        Grasp(card);
        // The table really makes the refused move, so that the layout shows where the card would
        // land, and then undoes it. No reveal comes between, so the card beneath stays as it was.
        _table.Move(card, destination);
        MoveCards(card);
        Refuse(_poses[destination.TopCard!].Box);
        _table.Move(card, origin);
        MoveCards();
    }

    /// <summary>One movement of every card that is not where, or not as, the table has it.</summary>
    private void MoveCards(Card? carried = null)
    {
        // Those that change places come last, and so fly over those that only shift.
        var changes = _table.Cards.Select(card => (Card: card, From: _poses[card], To: PoseOf(card)))
            .Where(change => change.From != change.To)
            .OrderBy(change => change.From.Holder != change.To.Holder);

        List<TutorialCardAnimationData> moves = [];
        // Sorting reads all poses before the loop's first pass, so writing _poses below does not
        // disturb the comparison.
        foreach (var (card, from, to) in changes)
        {
            var (origin, destination) = (ScenePieces.PositionOf(from.Box), ScenePieces.PositionOf(to.Box));
            moves.Add(new(_views[card], origin, destination, to.Look));
            // The hand shifts as far as its card: with the card going from (10, 20) to (110, 60),
            // a fingertip at (22, 12) ends at (122, 52).
            if (card == carried) moves.Add(MoveHand(_fingertip + destination - origin));
            _poses[card] = to;
        }
        if (moves.Count > 0) _steps.Add(new(MOVEMENT, moves));
    }

    private Pose PoseOf(Card card)
    {
        var holder = _table.HolderOf(card);
        var box = _layout.BoxOf(holder, holder.IndexOf(card));
        _height = Math.Max(_height, box.Bottom);
        return new(holder, box, new(card.IsFacingFront, _table.IsCovered(holder)));
    }

    private void Add(TutorialAnimationType type, IReadOnlyList<Node> pieces, TutorialEndAnimationEffect effect = STAY_VISIBLE)
    {
        if (pieces.Count > 0)
            _steps.Add(new(type, [.. pieces.Select(piece => new TutorialCardAnimationData(piece, piece.Position))], effect));
    }

    /// <summary>Sets how long the last step is left standing.</summary>
    private void Pause(float seconds) => _steps[^1] = _steps[^1] with { Interval = seconds };

    /// <summary>
    /// Compared by value, so a flip or a change of shade alone counts as a change of pose.
    /// </summary>
    private readonly record struct Pose(BaseSolitaireObject Holder, SKRect Box, CardLook Look);
}
