using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Patience.Tests.Desktop;

/// <summary>The box that shows a refused start whose line ends with a command, used on a screen as a player uses it.</summary>
public class CommandBoxTests
{
    private const string CommandVariable = "PATIENCE_TEST_BOX_COMMAND";

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Its first button puts the command on the clipboard as it is, and in the selection that a middle click pastes, and the
    /// box stays; another program pastes it from either while the box is open, which on X11 waits for an answer from the
    /// program that copied it. SDL is one to a process, so a second copy
    /// of the test program shows the box.
    /// </summary>
    [Fact]
    public void TheCommandIsCopiedAndPastedElsewhereWhileTheBoxStaysOpen()
    {
        const string command = """sudo '/opt=games/jo'\''s copy/patience' --give-back 4242 --data-dir /home/jo/.local/share/Patience/android_collection""";
        using var screen = new VirtualScreen();
        var start = new ProcessStartInfo("dotnet", [typeof(CommandBoxTests).Assembly.Location]);
        start.Environment[CommandVariable] = command;
        start.Environment["DISPLAY"] = screen.Display;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        using var child = Process.Start(start)!;
        try
        {
            screen.Xdotool("key", "--window", ShownBox(screen, child), "Return");
            var firstPaste = Await(() => Paste(screen, "clipboard"), "the command on the clipboard", child);
            var box = ShownBox(screen, child);
            string?[] pastedWhileOpen = [Paste(screen, "clipboard"), Paste(screen, "primary")];
            screen.Xdotool("key", "--window", box, "Escape");

            Assert.Equal([command, command, command], [firstPaste, .. pastedWhileOpen]);
            Assert.True(child.WaitForExit(Limit), "The box did not close.");
            Assert.Equal(0, child.ExitCode);
        }
        finally
        {
            child.Kill();
        }
    }

    /// <summary>Turns a second copy of the test program into a refused start that shows the box.</summary>
    [ModuleInitializer]
    internal static void ShowTheBoxIfAsked()
    {
        if (Environment.GetEnvironmentVariable(CommandVariable) is not { } command) return;
        Launcher.ShowInBox($"cannot keep the game's data in /home/jo: to give it back, run: {command}", command);
        Environment.Exit(0);
    }

    private static string ShownBox(VirtualScreen screen, Process child) => Await(
        () => screen.Xdotool("search", "--onlyvisible", "--name", $"^{Launcher.Title}$") is { Length: > 0 } box ? box : null, "the box", child);

    /// <summary>What another program pastes from the clipboard or the primary selection; null while nothing is in it.</summary>
    private static string? Paste(VirtualScreen screen, string selection)
    {
        var start = new ProcessStartInfo("xclip", ["-out", "-selection", selection]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen.Display;
        using var paste = Process.Start(start)!;
        var pasted = paste.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        if (!paste.WaitForExit(Limit))
        {
            paste.Kill();
            Assert.Fail("The paste was never answered.");
        }
        return paste.ExitCode == 0 ? pasted.Result : null;
    }

    private static string Await(Func<string?> find, string what, Process child)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Limit; Thread.Sleep(50))
        {
            if (find() is { } found) return found;
            Assert.False(child.HasExited, $"The box ended before {what}.");
        }
        throw new TimeoutException($"Gave up waiting for {what}.");
    }
}
