/*
 * Runs an Xvfb server for as long as the object lives, sends it input through xdotool and reads
 * its screen back as bitmaps. The constructor returns only after the server has reported its
 * display number, so the other methods can connect at once. Capture does not ask the server for
 * pixels: it reads the framebuffer file that the server keeps in a temporary folder, and ColorAt
 * goes through Capture. AskToClose talks to the server directly through libX11.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Patience.Tools.Driver;

/// <summary>An X server of its own, with no window manager.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Width = 1920;
    private const int Height = 1200;

    private readonly TemporaryFolder _pixels = new();
    private readonly Process _server;

    public VirtualScreen()
    {
        // With -displayfd 1 the server picks a free display number itself and prints it on its
        // standard output. Without -noreset it would reset whenever its last client disconnects,
        // as a finished xdotool call may be. -nocursor keeps the pointer out of captures.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _pixels.Path, "-noreset", "-nocursor"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Blocks until the number arrives, so "99" gives ":99". A null line means that the output
        // closed without one, and what the server wrote to its error stream becomes the
        // exception's message.
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
    }

    public string Display { get; }

    /// <summary>Runs xdotool on this screen and gives what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        // The invariant culture writes 0.5 with a point on a machine whose own culture would write
        // a comma.
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display, ["LC_ALL"] = "C.UTF-8" },
        };
        using var process = Process.Start(start)!;
        // Reading comes before waiting, because a child that fills the output pipe blocks until
        // someone empties it and would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public SKBitmap Capture(SKRectI area)
    {
        // The server keeps its pixels at the end of a file in the XWD format.
        var file = File.ReadAllBytes(_pixels["Xvfb_screen0"]);
        // Header fields are big-endian 32-bit numbers; the one at byte 48 is the length of a row
        // in bytes.
        var rowBytes = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(48));
        // Counting back from the end skips the header and the colour map, whatever their lengths.
        var pixels = file.AsSpan(file.Length - (rowBytes * Height));
        // At depth 24 the fourth byte of a pixel carries no colour. It is set to 255 because the
        // image below is declared opaque.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        using var whole = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque), pixels, rowBytes);
        using var part = whole.Subset(area);
        return SKBitmap.FromImage(part);
    }

    public SKColor ColorAt(int x, int y)
    {
        using var pixel = Capture(SKRectI.Create(x, y, 1, 1));
        return pixel.GetPixel(0, 0);
    }

    /// <summary>Sends the message that a window manager sends when the close button is clicked, which xdotool cannot.</summary>
    public void AskToClose(nint window)
    {
        const int clientMessage = 33;
        var display = XOpenDisplay(Display);
        // Lays out an XEvent as 24 longs, which fits 64-bit Xlib: slot 0 is the type, 4 the
        // window, 5 the message type, 6 the width of the data items in bits, and the data starts
        // at 7. The slots left at zero include the timestamp, where zero means the current time.
        var message = new nint[24];
        message[0] = clientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[6] = 32;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        if (XSendEvent(display, window, 0, 0, message) == 0) throw new DriverException("The window took no message.");
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // The server has to be gone before its folder is deleted, since it keeps the framebuffer
        // file there open.
        Signals.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        _pixels.Dispose();
    }

    [DllImport("libX11.so.6", BestFitMapping = false)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport("libX11.so.6", BestFitMapping = false)]
    private static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPStr)] string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
