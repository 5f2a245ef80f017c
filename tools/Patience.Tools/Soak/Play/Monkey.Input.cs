/*
 * Turns random draws into clicks, drags, a held button, wheel turns, keys and typed text. Each
 * action notes itself in the trail before it sends its input, so that a failure shows what led to
 * it. Cards and buttons are looked up on the live board and in the open windows, then hit by
 * pixel. The choices draw on _random, so an added or reordered draw changes everything that a seed
 * plays afterwards.
 */
namespace Patience.Tools.Soak;

// The pointer and the keyboard.
internal sealed partial class Monkey
{
    /// <summary>
    /// Repeats are weights: Space comes three times in seven, U twice, Backspace and H once each.
    /// </summary>
    private static readonly Key[] TableKeys = [Key.Space, Key.Space, Key.Space, Key.U, Key.U, Key.Backspace, Key.H];

    private static readonly string[] Texts =
    [
        "1", "617", "0", "-5", "99999999999", "1e3", " ", "Ada", "Grandma Edie and her cat Whiskers", "a~b&c=d", "<b><size=900>",
        "さくら", "ليلى 12", "🂡👩‍👩‍👧", "e\u0301\u202E", "\n\t", "٣",
    ];

    private readonly Dictionary<string, int> _timesClicked = [];
    /// <summary>
    /// What HoldOrLetGo did last, not whether the pointer is still down: CheckNothingIsLocked, for
    /// one, cancels the pointer without changing this.
    /// </summary>
    private bool _isHolding;

    private bool HasCards => _app.Board.Layout is not null;

    private Vector2 AnyPixel() => new(_random.Next(Stage.WindowSize.Width), _random.Next(Stage.WindowSize.Height));

    private static string NameOf(Node button) =>
        button.Name is { Length: > 0 } name ? name : button.Descendants().OfType<Label>().FirstOrDefault()?.Text ?? button.GetType().Name;

    /// <summary>Of a few buttons, takes the one clicked least so far, which leads into the far corners of the menus.</summary>
    private void ClickButton()
    {
        // With no window or only the guide on top, buttons are sought through the whole window
        // layer; any other window limits the search to itself.
        var scope = _app.TopWindow is null or WindowType.ONBOARDING ? _app.Windows : (Node)_app.Windows.TopWindow!;
        var buttons = scope.Descendants().Where(node => node is IClickHandler and not Backdrop && node.IsLive).ToArray();
        if (buttons.Length == 0) return;
        // GetItems draws with replacement, so a single button is enough to fill the three places.
        // On a tie MinBy keeps the first one drawn.
        var (button, name) = _random.GetItems(buttons, 3).Select(node => (Node: node, Name: NameOf(node)))
            .MinBy(candidate => _timesClicked.GetValueOrDefault(candidate.Name));
        // Names may come from label texts, which change during play, so the counts start afresh
        // once there are more than 500.
        if (_timesClicked.Count > 500) _timesClicked.Clear();
        _timesClicked[name] = _timesClicked.GetValueOrDefault(name) + 1;
        Click(_app.PointOn(button) ?? button.PixelCenter, $"\"{name}\"");
    }

    private void ClickAnywhere() => Click(AnyPixel(), "anywhere");

    private void ClickCard()
    {
        // The var pattern always matches and only names the card; HasCards is the real condition,
        // and it must come first because AnyCard and GripOf need a game with a board.
        if (HasCards && AnyCard() is var card) Click(GripOf(card), $"{card}");
    }

    private void Click(Vector2 pixel, string target)
    {
        var times = _random.OneIn(8) ? 2 : 1;
        Note($"click {target} at {pixel}{(times > 1 ? " twice" : "")}");
        // The first click of a double may end the program, and then the second is not sent.
        for (; times > 0 && !Stage.HasQuit; times--)
        {
            Stage.Pointer.Press(pixel);
            Stage.Pointer.Release(pixel);
            RefuseToQuit();
        }
    }

    /// <summary>Where the game must not end, the question is closed before anything can answer it.</summary>
    private void RefuseToQuit()
    {
        if (!MayRestart && _app.TopWindow == WindowType.SHOULD_QUIT_APP) _app.Windows.CloseWindow(WindowType.SHOULD_QUIT_APP);
    }

    private void DragCard()
    {
        if (!HasCards) return;
        var card = AnyCard();
        // A card that may not be dragged gets no zones and so goes to any container. One that has
        // zones still goes to any container one time in five, so that refused drops are played
        // too.
        var zones = _app.Game.IsDraggable(card) ? _app.Game.GetDropZones(card) : [];
        var zone = _random.Pick(zones.Count > 0 && !_random.OneIn(5) ? zones : _app.Game.Containers);
        // The way from the card to the zone's next free place, in table units; CanvasScale turns
        // it into pixels below. Adding it to the grip keeps the pointer at the same spot on the
        // card.
        var way = _app.Board.Layout!.GetNextTopCardPosition(zone) - _app.Board.ViewOf(card).TablePosition;
        Note($"drag {card} to {DealNotation.Name(zone)}");
        _app.Host.Drag(GripOf(card), GripOf(card) + way * Stage.CanvasScale, frames: 2);
    }

    private void DragAnywhere()
    {
        var (from, to) = (AnyPixel(), AnyPixel());
        Note($"drag from {from} to {to}");
        _app.Host.Drag(from, to, frames: 2);
    }

    /// <summary>Leaves the button down, so that the next actions come in the middle of a drag.</summary>
    private void HoldOrLetGo()
    {
        var pixel = AnyPixel();
        _isHolding = !_isHolding;
        Note($"{(_isHolding ? "hold" : "let go")} at {pixel}");
        if (_isHolding) Stage.Pointer.Press(HasCards ? GripOf(AnyCard()) : AnyPixel());
        // Letting go always moves to the pixel before the release; pressing moves there only half
        // the time, so a hold may also begin without a drag.
        if (!_isHolding || _random.OneIn(2)) Stage.Pointer.Move(pixel);
        if (!_isHolding) Stage.Pointer.Release(pixel);
    }

    private void TurnWheel()
    {
        var (pixel, notches) = (AnyPixel(), new Vector2(_random.Pick(0, 0, -2, 2), _random.Next(-12, 9)));
        Note($"wheel {notches} at {pixel}");
        Stage.Pointer.Move(pixel);
        Stage.Pointer.Wheel(notches);
    }

    private void PressTableKey() => PressKey(_isHolding && _random.OneIn(8) ? Key.P : _random.Pick(TableKeys));

    private void PressAnyKey() => PressKey(_random.Pick<Key>(), _random.Pick<KeyModifiers>());

    private void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Note($"press {key} {modifiers}");
        Stage.Keyboard.Press(new(key, modifiers));
    }

    private void Type()
    {
        var text = _random.Pick(Texts);
        Note($"type \"{text}\"");
        _app.Devices.ClipboardText = _random.Pick(Texts);
        if (_random.OneIn(5)) Stage.Keyboard.Compose(text);
        else Stage.Keyboard.Type(text);
        if (_random.OneIn(3)) PressKey(Key.Enter);
    }

    /// <summary>
    /// Three times in four a movable card, if there is one; otherwise any card of the game, which
    /// may be one that cannot move.
    /// </summary>
    private Card AnyCard() => _random.Pick(!_random.OneIn(4) && _app.MovableCards is [_, ..] movable ? movable : [.. _app.Game.AllCards]);

    private Vector2 GripOf(Card card) => _app.Board.ViewOf(card).PixelPivot + new Vector2(0, 3);
}
