using Patience.Desktop.Rendering;

namespace Patience.Tests.Desktop;

/// <summary>The host in this process, with a small scene. SDL is one to a process, so no other class may start it.</summary>
public class DesktopHostTests
{
    [Theory]
    [InlineData(RendererChoice.Cpu, true, typeof(CpuRenderer))]
    [InlineData(RendererChoice.Gpu, true, typeof(GpuRenderer))]
    [InlineData(RendererChoice.Gpu, false, typeof(CpuRenderer))]
    public void RealInputReachesTheSceneAndTheSceneReachesTheScreen(RendererChoice renderer, bool hasOpenGl, Type expected)
    {
        using var screen = new VirtualScreen();
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        if (!hasOpenGl) SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_OPENGL_LIBRARY, "missing.so");
        var log = new HeadlessDevices();
        using var host = new DesktopHost("Test", new(600, 400), renderer, new MemoryPreferences(), log);
        Assert.IsType(expected, host.Window.Renderer);
        var stage = host.Stage;
        stage.ReferenceSize = new(600, 400);
        var field = stage.Root.Add(new TextField().Sized(400, 60).Pinned(Anchor.TopLeft));
        stage.Root.Add(new Node().Backed(new Box(SKColors.Orange)).Sized(50).Pinned(Anchor.BottomRight));
        var list = stage.Root.Add(new ScrollView(new Node().Tall(2000)).Sized(200).Pinned(Anchor.TopLeft, y: -100));
        var window = screen.Xdotool("search", "--name", "^Test$");

        void RunUntil(Func<bool> isDone)
        {
            Assert.True(SpinWait.SpinUntil(() => !host.RunFrame() && isDone(), TimeSpan.FromMinutes(1)), $"The field holds {field.Text}.");
        }

        screen.Xdotool("windowfocus", "--sync", window, "mousemove", "--window", window, 100, 30, "click", 1);
        RunUntil(() => stage.Keyboard.Focus == field);
        screen.Xdotool("type", "Ace 7!");
        screen.Xdotool("key", "BackSpace", "ctrl+a", "ctrl+c", "End", "ctrl+v");
        RunUntil(() => field.Text == "Ace 7Ace 7");

        // To X11, buttons 5 and 4 are the wheel's notches down and up.
        screen.Xdotool("mousemove", "--window", window, 100, 200, "click", 5);
        RunUntil(() => list.Offset > 0);
        screen.Xdotool("click", 4);
        RunUntil(() => list.Offset == 0);

        screen.Xdotool("windowmove", window, 0, 0, "windowsize", "--sync", window, 500, 701);
        RunUntil(() => stage.WindowSize == new SKSizeI(500, 701) && screen.ColorAt(495, 700) == SKColors.Orange);

        // Only a sleep that ends by itself, and then one that a post interrupts, let the loop return.
        stage.Keyboard.Focus = null;
        stage.Root.Run(Wait.Seconds(0.05f), then: () => Task.Delay(50).ContinueWith(_ => stage.Post(stage.Quit), TaskScheduler.Default));
        host.Run();
        Assert.Empty(log.Errors);
    }
}
