/*
 * Lays out the guide above the menu bar and moves it out of the way of the cards. A layout, a
 * change of the table status or a changed option leads to Rearrange, which waits for the end of
 * the frame, decides whether to step and reports the height that the guide takes up. The opacity
 * of the bar cover is also the progress of the step: Place derives the position from it, so the
 * two cannot drift apart.
 */
namespace Patience.Game.Screens;

/// <summary>
/// Vuv, his bubble and the buttons, on the free felt above the menu bar. When a pile grows down to them, they step down
/// and take the bar's place.
/// </summary>
public sealed class GuideStrip : Node
{
    private const float RaysPerVuv = 1.9f;

    private readonly Singletons _registry = Singletons.Instance;
    private readonly bool _isPortrait;
    private readonly Image _vuv;
    private readonly TurningRays _rays = new() { IsActive = false };
    private readonly Node _controls;
    private readonly Node _content;
    private readonly Node _barCover = new() { Background = new(Palette.Teal), Opacity = 0 };
    private bool _isSteppedDown;
    private Routine? _step;

    public GuideStrip(bool isPortrait, Sprite pose, params IEnumerable<Node> controls)
    {
        _isPortrait = isPortrait;
        // In a right-to-left language the whole strip is mirrored: Vuv stands at the other corner,
        // and the factor -1 flips his picture and turns the offsets below inwards from there.
        var (start, facing) = Texts.LanguageSetup.IsLeftToRight ? (Anchor.BottomLeft, 1) : (Anchor.BottomRight, -1);
        var vuvSize = isPortrait ? 400 : 310;
        _vuv = new Image(pose) { Scale = new(facing, 1) }.Sized(vuvSize);
        Bubble = isPortrait ? new(fontSize: 50) { TailAt = start.X + facing * 0.22f } : new(fontSize: 42) { TailAt = start.X };
        _controls = Column(controls).Spaced(16).Wide(isPortrait ? 470 : 340);

        // The rays are not Vuv's child, so that they shine behind the bubble too.
        _rays.Sized(vuvSize * RaysPerVuv).Pinned(start, facing * vuvSize / 2f, vuvSize / 2f).Pivot = Anchor.Center;
        _content = isPortrait
            ? Column(_rays, Bubble, Row(_vuv, Spacer(), _controls).Aligned(Alignment.End)).Spaced(50)
            : Row(_rays, _vuv, Bubble.Flexible(), _controls).Spaced(Metrics.Margin).Aligned(Alignment.End);
        this.Stretched().With(_barCover.Pinned(Anchor.Bottom), _content.Pinned(Anchor.Bottom).Fitted());
    }

    public GuideBubble Bubble { get; }

    private TableStatus Status => _registry.UIManager.TableStatus;

    private float BarHeight =>
        BoardBars.MenuBarHeight(_isPortrait, _registry.OptionsManager.CompactLandscapeMenu == CompactMenuMode.COMPACT_ON);

    private float UsualLift => BarHeight + Metrics.Gap;

    /// <summary>
    /// Taken from the usual lift, this leaves exactly a small gap under the strip.
    /// </summary>
    private float StepDepth => UsualLift - Metrics.SmallGap;

    public void Cheer() => (_vuv.Sprite, _rays.IsActive) = (VuvSprites.Cheering, true);

    protected override void OnEnable()
    {
        Status.Changed += Rearrange;
        _registry.OptionsManager.Changed += OnOptionChanged;
    }

    protected override void OnDisable()
    {
        Status.Changed -= Rearrange;
        _registry.OptionsManager.Changed -= OnOptionChanged;
        // A strip that is gone must not go on claiming room on the table.
        Status.GuideHeight = 0;
    }

    protected override void OnLayout()
    {
        _content.Wide(BoardBars.SafeWidth(Size) - 2 * Metrics.Margin);
        _barCover.Sized(Size.X, BarHeight);
        Place();
        Rearrange();
    }

    private void OnOptionChanged(OptionType option) => InvalidateLayout();

    /// <summary>The strip is as far down as the bar is covered.</summary>
    private void Place() => _content.Position = new(0, UsualLift - StepDepth * _barCover.Opacity);

    // Whatever has changed must be laid out before it can be measured.
    private void Rearrange() => Run(Wait.EndOfFrame, () =>
    {
        // Goes first, because it settles _isSteppedDown, on which the height below depends. The
        // height therefore jumps to its final value and does not follow the tween.
        KeepClearOfCards();
        // Measured from the top of the bar up to the top of the bubble. With a size of 1000, a bar
        // of 100 and the bubble's usual top at 600 it is 300; a step of 90 makes it 210.
        Status.GuideHeight = MathF.Round(Size.Y - BarHeight - UsualBounds(Bubble).Top - (_isSteppedDown ? StepDepth : 0));
    });

    private void KeepClearOfCards()
    {
        if (WouldCoverCards() == _isSteppedDown) return;
        _barCover.IsHitTarget = _isSteppedDown = !_isSteppedDown;
        // A step that is reversed halfway starts from where it is: stopped at 0.4, the cover runs
        // from 0.4 to its new end without a jump.
        var from = _barCover.Opacity;
        _step?.Stop();
        _step = Run(Tween.Over(Metrics.FadeSeconds, t =>
        {
            _barCover.Opacity = float.Lerp(from, _isSteppedDown ? 1 : 0, t);
            Place();
        }, Ease.Smooth));
    }

    /// <summary>Whether any part of the strip, in its usual place, lies over a pile.</summary>
    private bool WouldCoverCards()
    {
        if (_registry is not { Game: { } game, UIManager.Board.Layout: { } layout }) return false;
        var topCards =
            from pile in game.Piles
            where !pile.IsEmpty
            let place = layout.GetCardPosition(pile, pile.CardsCount - 1)
            select SKRect.Create(place.X - layout.CardWidth / 2, place.Y, layout.CardWidth, layout.CardHeight);
        return new[] { _vuv, Bubble, _controls }.Select(UsualBounds).Any(part => topCards.Any(part.IntersectsWith));
    }

    private SKRect UsualBounds(Node part)
    {
        // Undoes the present step. When fully stepped down the part lies StepDepth lower, and the
        // position minus UsualLift is -StepDepth, which brings it back. Measuring the actual place
        // instead would make the strip rise as soon as it had stepped clear, and then step down
        // again.
        var corner = LocalPoint(part.PixelCenter) - part.Size / 2;
        return SKRect.Create(corner.X, corner.Y + _content.Position.Y - UsualLift, part.Size.X, part.Size.Y);
    }
}
