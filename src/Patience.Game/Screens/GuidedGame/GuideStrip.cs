namespace Patience.Game.Screens;

/// <summary>
/// Vuv, his bubble and the buttons, on the free felt above the menu bar. When a pile grows down to them, they step down
/// over the bar.
/// </summary>
public sealed class GuideStrip : Node
{
    private const float ButtonsWidth = 360;

    private readonly Singletons _registry = Singletons.Instance;
    private readonly bool _isPortrait;
    private readonly Node _content;
    private readonly Node _controls;
    private float _lift = float.NaN;
    private Routine? _step;

    public GuideStrip(bool isPortrait, Sprite pose, params IEnumerable<Node> controls)
    {
        _isPortrait = isPortrait;
        var start = Texts.LanguageSetup.IsLeftToRight ? 0 : 1;
        Vuv = new(pose, isPortrait ? 400 : 310);
        Bubble = isPortrait ? new(50, new(Math.Abs(start - 0.2f), 0)) : new(42, new(start, 0.5f));
        _controls = Column(controls).Spaced(16);
        _content = isPortrait
            ? Column(Bubble, Row(Vuv, Spacer(), _controls.Wide(ButtonsWidth * 1.3f)).Aligned(Alignment.End)).Spaced(Metrics.Margin)
            : Row(Vuv, Bubble.Flexible(), _controls.Wide(ButtonsWidth)).Spaced(Metrics.Margin).Aligned(Alignment.End);
        this.Stretched().Add(_content.Pinned(Anchor.Bottom).Fitted());
    }

    public VuvFigure Vuv { get; }

    public SpeechBubble Bubble { get; }

    private float LiftAboveBar =>
        BoardBars.MenuBarHeight(_isPortrait, _registry.OptionsManager.CompactLandscapeMenu == CompactMenuMode.COMPACT_ON) + Metrics.Gap;

    protected override void OnEnable()
    {
        _registry.UIManager.TableStatus.Changed += Rearrange;
        _registry.OptionsManager.Changed += OnOptionChanged;
    }

    protected override void OnDisable()
    {
        _registry.UIManager.TableStatus.Changed -= Rearrange;
        _registry.OptionsManager.Changed -= OnOptionChanged;
    }

    protected override void OnLayout()
    {
        _content.Wide(BoardBars.SafeWidth(Size) - 2 * Metrics.Margin);
        if (float.IsNaN(_lift)) _content.Position = new(0, _lift = LiftAboveBar);
        Rearrange();
    }

    private void OnOptionChanged(OptionType option) => Rearrange();

    // Whatever has changed must be laid out before it can be measured.
    private void Rearrange() => Run(Wait.EndOfFrame, KeepClearOfCards);

    private void KeepClearOfCards()
    {
        var lift = WouldCoverCards(LiftAboveBar) ? Metrics.SmallGap : LiftAboveBar;
        if (lift == _lift) return;
        _lift = lift;
        _step?.Stop();
        _step = Run(Tween.MoveTo(_content, new(0, lift), Metrics.FadeSeconds));
    }

    private bool WouldCoverCards(float lift)
    {
        if (_registry is not { Game: { } game, UIManager.Board.Layout: { } layout }) return false;
        var topCards =
            from pile in game.Piles
            where !pile.IsEmpty
            let place = layout.GetCardPosition(pile, pile.CardsCount - 1)
            select SKRect.Create(place.X - layout.CardWidth / 2, place.Y, layout.CardWidth, layout.CardHeight);
        return topCards.Any(card => new[] { Vuv, Bubble, _controls }.Any(part => BoundsOf(part).IntersectsWith(card)));

        SKRect BoundsOf(Node part)
        {
            var corner = LocalPoint(new(part.PixelBounds.Left, part.PixelBounds.Top));
            return SKRect.Create(corner.X, corner.Y + _content.Position.Y - lift, part.Size.X, part.Size.Y);
        }
    }
}
