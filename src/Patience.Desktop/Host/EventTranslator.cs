/*
 * Turns SDL's events into calls on the stage, its pointer and its keyboard; kinds without a case
 * are dropped. The host sends polled events through Dispatch, and calls FollowWindowSize itself at
 * the start and during a live resize, when its polling loop is held up. Mouse positions are scaled
 * to pixels, the unit in which the stage is sized.
 */
using static SDL.SDL_EventType;

namespace Patience.Desktop.Host;

/// <summary>Tells the stage what SDL's events mean for it.</summary>
public sealed class EventTranslator(Stage stage, DesktopWindow window)
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = KeysByCode();

    public void Dispatch(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                FollowWindowSize();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                stage.RequestDraw();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(new(e.wheel.x, e.wheel.y));
                break;
            // A key missing from the table fails this test and is ignored here; typed characters
            // arrive separately, as text input.
            case SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key):
                stage.Keyboard.Press(new KeyPress(key, Modifiers(e.key.mod), e.key.repeat));
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    public void FollowWindowSize()
    {
        var (size, scale) = (window.PixelSize, window.DisplayScale);
        // One change can raise both a size and a scale event, so the stage is resized only when
        // something differs.
        if (size != stage.WindowSize || scale != stage.PixelDensity) stage.Resize(size.Width, size.Height, scale);
    }

    private static Dictionary<SDL_Keycode, Key> KeysByCode()
    {
        // Apart from Enter, each Key must bear the name SDL gives that key. SDL turns names it
        // does not know into one same code, so two of them would make ToDictionary throw.
        var keys = Enum.GetValues<Key>().ToDictionary(key => SDL_GetKeyFromName(key == Key.Enter ? "Return" : key.ToString()));
        keys[SDL_Keycode.SDLK_KP_ENTER] = Key.Enter;
        return keys;
    }

    private static KeyModifiers Modifiers(SDL_Keymod held)
    {
        // On macOS the Command key, SDL's GUI modifier, does the work of Control.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0) | ((held & control) != 0 ? KeyModifiers.Control : 0);
    }

    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelsPerPoint;
}
