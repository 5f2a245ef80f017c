/*
 * Turns pointer, keyboard and input method events into calls on a LineEditor, which holds the
 * text, caret and anchor. Text still being composed stays apart in _composition and enters the
 * editor only through OnText. Handlers that change what is shown finish with ShowEdit, which
 * relights the caret and redraws. Text input on the display is started and stopped with the
 * keyboard focus.
 */
namespace Patience.Engine.Ui;

/// <summary>One line of text to edit. This file holds its input; its sibling draws it.</summary>
public partial class TextField : Node, IClickHandler, IDragHandler, IKeyboardHandler
{
    private const double DoubleClickSeconds = 0.4;

    private readonly LineEditor _editor = new();
    private string _composition = "";
    /// <summary>
    /// Infinitely long ago, so the first press cannot count as the second of a double click.
    /// </summary>
    private (double Time, int Index) _lastPress = (double.NegativeInfinity, 0);

    public TextField() => IsHitTarget = true;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => _editor.Text;
        set
        {
            _editor.Reset(value);
            ShowEdit();
        }
    }

    /// <summary>The most UTF-16 units that typing or pasting may bring the text to.</summary>
    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    public override CursorShape? Cursor => CursorShape.Text;

    private bool HasKeyboard => Stage.Keyboard.Focus == this;

    private IDisplay Display => Stage.Machine.Display;

    /// <summary>Takes the keyboard with the whole text selected, so that typing replaces it.</summary>
    public void Focus()
    {
        Stage.Keyboard.Focus = this;
        _editor.SelectAll();
        ShowEdit();
    }

    void IClickHandler.OnPress(Vector2 pixel)
    {
        var index = IndexAt(pixel);
        // Compared before _lastPress is overwritten below. Both presses must fall on the same
        // index, so two quick presses at different places just move the caret twice.
        var isDoubleClick = Stage.Time - _lastPress.Time < DoubleClickSeconds && index == _lastPress.Index;
        _lastPress = (Stage.Time, index);
        Stage.Keyboard.Focus = this;
        if (isDoubleClick) _editor.SelectAll();
        else _editor.MoveTo(index, select: false);
        ShowEdit();
    }

    void IClickHandler.OnClick(Vector2 pixel) { }

    bool IDragHandler.OnBeginDrag(PointerDrag drag) => true;

    void IDragHandler.OnDrag(PointerDrag drag)
    {
        // The press before the drag placed the caret without selecting, so the selection grows
        // from there.
        _editor.MoveTo(IndexAt(drag.Pixel), select: true);
        ShowEdit();
    }

    void IDragHandler.OnEndDrag(bool isCancelled) { }

    void IKeyboardHandler.OnKeyboardFocus(bool hasKeyboard)
    {
        _composition = "";
        // The bounds tell the display where the text is being typed.
        if (hasKeyboard) Display.StartTextInput(PixelBounds);
        else Display.StopTextInput();
        ShowEdit();
    }

    bool IKeyboardHandler.OnKey(KeyPress press)
    {
        // While an input method is composing, the keys are its own.
        if (_composition.Length > 0) return true;
        // Reported as not handled, so Escape is left to others while the field has the keyboard.
        if (press.Key == Key.Escape) return false;
        // A held Enter submits once: its repeats go on to Edit, where no case matches them.
        if (press is { Key: Key.Enter, IsRepeat: false }) Submitted?.Invoke();
        else Edit(press.Key, press.Modifiers.HasFlag(KeyModifiers.Control), press.Modifiers.HasFlag(KeyModifiers.Shift));
        return true;
    }

    void IKeyboardHandler.OnText(string text)
    {
        _composition = "";
        _editor.Insert(text);
        ShowEdit();
    }

    void IKeyboardHandler.OnComposition(string text)
    {
        _composition = text;
        ShowEdit();
    }

    protected override void OnLayout()
    {
        // Layout may have moved or resized the field, so the display is given the new bounds.
        if (HasKeyboard) Display.StartTextInput(PixelBounds);
    }

    private void Edit(Key key, bool control, bool shift)
    {
        // The arrows follow the eye, not the text order: in a right-to-left line, Left steps by +1
        // and Right by -1.
        var rightward = Line.ReadsRightToLeft ? -1 : 1;
        switch (key)
        {
            case Key.Left: _editor.Step(-rightward, control, shift); break;
            case Key.Right: _editor.Step(rightward, control, shift); break;
            case Key.Home: _editor.MoveTo(0, shift); break;
            case Key.End: _editor.MoveTo(Text.Length, shift); break;
            case Key.Backspace: _editor.Delete(-1, control); break;
            case Key.Delete: _editor.Delete(1, control); break;
            case Key.A when control: _editor.SelectAll(); break;
            case Key.V when control: _editor.Insert(Display.ClipboardText); break;
            // The condition covers both keys. With nothing selected neither case runs, so the
            // clipboard keeps what it had.
            case Key.C or Key.X when control && _editor.Selection.Length > 0:
                Display.ClipboardText = _editor.Selection;
                if (key == Key.X) _editor.Insert("");
                break;
        }
        ShowEdit();
    }

    private int IndexAt(Vector2 pixel)
    {
        // During a composition the shown line has other indices than the editor's text, so a press
        // or drag leaves the caret index as it is.
        if (_composition.Length > 0) return _editor.Caret;
        var x = LocalPoint(pixel).X - LineLeft();
        // Picks the nearest place where the caret may stand, not the nearest unit of text. With
        // stops drawn at 0, 20 and 44, an x of 30 is 10 from the second and 14 from the third, so
        // the second wins.
        return _editor.Stops.MinBy(stop => Math.Abs(Line.Carets[stop] - x));
    }
}
