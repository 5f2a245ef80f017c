/*
 * Draws the edited line with its selection, the underline of a composition and the blinking caret.
 * Line caches the laid-out text and rebuilds it when its look changes, while LineLeft places it
 * and updates the scroll. IndexAt uses the same two members, so a press lands on the character
 * drawn under it. Edits and focus changes end in ShowEdit, which restarts the blinking and asks
 * for a redraw.
 */
namespace Patience.Engine.Ui;

public partial class TextField
{
    private const double BlinkSeconds = 0.53;
    private const float PlaceholderOpacity = 0.45f;
    private const float MarkHeight = 1.2f;

    private FieldLine? _line;
    private Routine? _blink;
    private bool _isCaretLit;
    /// <summary>
    /// Kept from one draw to the next, so that the caret can move within the visible stretch
    /// without shifting the text.
    /// </summary>
    private float _scroll;

    /// <summary>Shown, paler, while the field is empty.</summary>
    public string Placeholder { get; set => Restyle(ref field, value); } = "";

    public float FontSize { get; set => Relayout(ref field, value); } = 48;

    /// <summary>Where a text that fits lies. A longer one scrolls with the caret.</summary>
    public TextAlign Align { get; set => Restyle(ref field, value); } = TextAlign.Center;

    public string Culture { get; set => Restyle(ref field, value); } = "en";

    public SKColor Color { get; set => Restyle(ref field, value); } = SKColors.Black;

    public SKColor SelectionColor { get; set => Restyle(ref field, value); } = SKColors.SkyBlue;

    private float Margin => FontSize / 2;

    private float CaretWidth => FontSize / 16;

    private bool ShowsPlaceholder => Text.Length + _composition.Length == 0;

    /// <summary>
    /// A composition is shown in place of the selection but is not yet in the editor, so the caret
    /// is counted from the selection's start: start 3 with 2 composed units gives 5.
    /// </summary>
    private int ShownCaret => _composition.Length > 0 ? _editor.SelectionStart + _composition.Length : _editor.Caret;

    private FieldLine Line
    {
        get
        {
            var text = ShowsPlaceholder ? Placeholder
                : _composition.Length > 0 ? Text[.._editor.SelectionStart] + _composition + Text[_editor.SelectionEnd..]
                : Text;
            // Everything the cached line depends on. A new property that alters the laid-out text
            // must join this tuple, or the old line goes on being drawn.
            var look = (text, FontSize, Culture, Color);
            if (_line is not null && _line.Look == look) return _line;
            _line?.Raster.Release();
            return _line = new FieldLine(look);
        }
    }

    protected override Vector2 MeasureContent(float availableWidth) => new(Math.Min(10 * FontSize, availableWidth), 2 * FontSize);

    protected override void Draw(in DrawContext context)
    {
        var line = Line;
        // The inflation is negative: at font size 48 it is 3 - 24 = -21, so the clip starts 21
        // units in. The text starts at 24, which leaves one caret width for a caret at either end.
        var inside = context.PushClip(SKRect.Inflate(Size.ToRect(), CaretWidth - Margin, 0));
        // The origin moves to the line's left end and the field's middle height, so caret and
        // extent positions serve as x unchanged and marks run from -reach to reach.
        inside = inside with { Matrix = Matrix3x2.CreateTranslation(LineLeft(), Size.Y / 2) * inside.Matrix };
        var reach = FontSize * MarkHeight / 2;
        // The editor's selection is not marked during a composition, which is shown in its place.
        var isSelecting = HasKeyboard && _composition.Length == 0 && _editor.Caret != _editor.Anchor;
        if (isSelecting)
        {
            var (left, right) = line.Extent(_editor.SelectionStart, _editor.SelectionEnd);
            inside.Canvas.DrawRect(new SKRect(left, -reach, right, reach), inside.Fill(SelectionColor));
        }

        line.Raster.Draw(inside with { Opacity = inside.Opacity * (ShowsPlaceholder ? PlaceholderOpacity : 1) });
        if (_composition.Length > 0)
        {
            var (left, right) = line.Extent(_editor.SelectionStart, ShownCaret);
            inside.Canvas.DrawLine(left, reach, right, reach, inside.Stroke(Color, CaretWidth));
        }
        if (_isCaretLit)
        {
            var x = line.Carets[ShownCaret];
            inside.Canvas.DrawLine(x, -reach, x, reach, inside.Stroke(Color, CaretWidth));
        }
        inside.PopClip();
    }

    protected override void OnEnable() => ShowEdit();

    protected override void OnDisable() => _line?.Raster.Release();

    protected override void OnFocusChanged(bool hasFocus) => ShowEdit();

    /// <summary>Where the line starts in the field, once scrolled just far enough to show the caret.</summary>
    private float LineLeft()
    {
        var line = Line;
        var room = Math.Max(0, Size.X - 2 * Margin);
        if (line.Width <= room)
        {
            _scroll = 0;
            // The spare room is split by the alignment's share, which also depends on the reading
            // direction of the text.
            return Margin + (room - line.Width) * new TextStyle { Align = Align, RightToLeft = line.ReadsRightToLeft }.AlignShare;
        }

        var caret = line.Carets[ShownCaret];
        // The inner clamp scrolls only as far as the caret needs; the outer one leaves no gap past
        // either end. With room 300, width 500, scroll 0 and the caret at 350, the inner range is
        // 50 to 350, so the scroll becomes 50.
        _scroll = Math.Clamp(Math.Clamp(_scroll, caret - room, caret), 0, line.Width - room);
        return Margin - _scroll;
    }

    /// <summary>Redraws with the caret lit, so that it never blinks out under the fingers.</summary>
    private void ShowEdit()
    {
        _blink?.Stop();
        // Starts unlit because the first step of Blink flips it to lit. It stays unlit without
        // focus, or while a selection is marked instead of a caret.
        _isCaretLit = false;
        if (HasKeyboard && Stage.HasFocus && (_editor.Caret == _editor.Anchor || _composition.Length > 0)) _blink = Run(Blink());
        Redraw();
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            Restyle(ref _isCaretLit, !_isCaretLit);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
