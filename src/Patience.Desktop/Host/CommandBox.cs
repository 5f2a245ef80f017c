using System.Text;

namespace Patience.Desktop.Host;

/// <summary>
/// A message box whose text ends with a command, for a game started from a menu: the text of a box cannot be selected, so a
/// button puts the command on the clipboard, and in the selection that a middle click pastes, and shows the box again, saying
/// where to paste it, until the player closes it. On X11 both hold the text only while the program that put it there runs and
/// answers whoever pastes, and a box holds up the thread that shows it; so the box is shown by a thread of its own while the
/// main thread answers.
/// </summary>
public static unsafe class CommandBox
{
    private const string CopyButton = "Copy the command";

    private const string CloseButton = "Close";

    private const int Copy = 0;

    private const int Close = 1;

    // How long a paste may wait for its answer; unnoticed by whoever pastes.
    private static readonly TimeSpan LongestUnanswered = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// For the main thread, with SDL not started: shows the message until the player closes the box, and the words given for
    /// once it is copied after each copy. Where the clipboard cannot be had, as without a display, a box without the button.
    /// </summary>
    public static void Show(string title, string message, string command, string onceCopied)
    {
        if (!SdlLibrary.TryStart(title))
        {
            SdlLibrary.ShowError(title, message);
            return;
        }

        try
        {
            for (var text = message; Ask(title, text) == Copy;)
            {
                var isCopied = SDL_SetClipboardText(command) && SDL_SetPrimarySelectionText(command);
                text = isCopied ? $"{message}\n\n{onceCopied}" : $"{message}\n\nThe command could not be copied: {SDL_GetError()}";
            }
        }
        finally
        {
            SdlLibrary.Quit();
        }
    }

    /// <summary>Shows the box until one of its buttons is pressed, and gives that button, with SDL's events served meanwhile.</summary>
    private static int Ask(string title, string text)
    {
        var pressed = -1;
        var box = new Thread(() => pressed = ShowBox(title, text)) { Name = "Message box" };
        box.Start();
        while (!box.Join(LongestUnanswered)) SDL_PumpEvents();
        return pressed;
    }

    /// <summary>The button pressed, Return pressing the first and Escape the second; -1 where no box could be shown.</summary>
    private static int ShowBox(string title, string text)
    {
        fixed (byte* titleText = Utf8(title), messageText = Utf8(text), copyText = Utf8(CopyButton), closeText = Utf8(CloseButton))
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[]
            {
                new() { buttonID = Copy, text = copyText, flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT },
                new() { buttonID = Close, text = closeText, flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT },
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                title = titleText,
                message = messageText,
                numbuttons = 2,
                buttons = buttons,
            };
            int pressed;
            return SDL_ShowMessageBox(&box, &pressed) ? pressed : -1;
        }
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
