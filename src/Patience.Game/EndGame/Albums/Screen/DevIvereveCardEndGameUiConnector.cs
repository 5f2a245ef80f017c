namespace Patience.Game.EndGame;

/// <summary>A card of the strip: it can be clicked, steps back when it is out of focus, and shines.</summary>
public sealed class DevIvereveCardEndGameUiConnector : AlbumCard, IClickHandler
{
    private const float NotFocusedScale = 0.76f;
    private const float NotFocusedShade = 0.4f;
    private const float GlowSeconds = 1.1f;

    private readonly Action<bool> _onClick;
    private readonly Node _shade = new Node().Stretched().Backed(new Box(Palette.Teal, Corner));
    private readonly Halo _halo = new(Corner, width: 60);

    /// <param name="onClick">Is told whether the click was on a lock.</param>
    public DevIvereveCardEndGameUiConnector(Action<bool> onClick)
    {
        _onClick = onClick;
        this.With(_shade, Glint);
        Add(_halo).SendToBack();
    }

    public SlideboxAnimationUiConnector Glint { get; } = new(Corner);

    public override CursorShape? Cursor => CursorShape.Hand;

    public void OnClick(Vector2 pixel) => _onClick(Stage.Pointer.NodeAt(pixel) is PieceCover);

    /// <param name="focus">1 in the middle of the strip, 0 a whole place or more away from it.</param>
    public void SetFocus(float focus) =>
        (Scale, _shade.Opacity) = (new(float.Lerp(NotFocusedScale, 1, focus)), NotFocusedShade * (1 - focus));

    public Wait Glow()
    {
        Add(new SparkleBurst(reach: 620, count: 40, GlowSeconds));
        return _halo.Flash(GlowSeconds);
    }

    /// <summary>Turns the card about its upright axis; at 90 degrees it stands edge-on.</summary>
    public Wait Turn(float from, float to, float seconds, Func<float, float> ease) =>
        Tween.Over(seconds, t => RotationY = float.Lerp(from, to, t), ease);
}
