using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Patience.Engine.Audio;
using static SDL.SDL3;

namespace Patience.Tests.Desktop;

/// <summary>The real program beside sound that does not answer: a sound server of the test's, or a device file that nobody reads.</summary>
public class SilentSoundTests
{
    private const string SpeakerVariable = "PATIENCE_TEST_SPEAKER";

    // As the disk device writes sound: two channels of floats.
    private const int BytesPerSecond = Mixer.SampleRate * 2 * sizeof(float);

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    // SDL's quit is given a second; the rest of a quit takes a fraction of that, which a busy machine may stretch.
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The game deals while the sound library waits, and ends on SIGTERM as it would without sound. The library waits half a
    /// minute for a server that takes the connection and never answers, and for good on a pipe that nobody uses: the server's
    /// cookie, which it reads, or the file that the disk device writes.
    /// </summary>
    [Theory]
    [InlineData("pulseaudio", "")]
    [InlineData("pulseaudio", "PULSE_COOKIE")]
    [InlineData("disk", "SDL_AUDIO_DISK_OUTPUT_FILE")]
    public async Task TheGameDealsAndQuitsWhileTheSoundLibraryWaits(string driver, string pipeVariable)
    {
        var isServed = driver == "pulseaudio";
        Assert.SkipWhen(isServed && !NativeLibrary.TryLoad("libpulse.so.0", out _), "This system has no sound library for a server.");
        using var folder = new TemporaryFolder();
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        server.Bind(new UnixDomainSocketEndPoint(folder["server"]));
        server.Listen();
        var connection = server.AcceptAsync(TestContext.Current.CancellationToken).AsTask();
        using var program = new RealProgram();
        program.Variables["SDL_AUDIO_DRIVER"] = driver;
        program.Variables["PULSE_SERVER"] = $"unix:{folder["server"]}";
        if (pipeVariable.Length > 0)
        {
            folder.Plant("pipe", "pipe");
            program.Variables[pipeVariable] = folder["pipe"];
        }

        program.Start();
        program.WaitUntil(() => program.Log.Any(line => line.Contains(GameManager.DealStartedLogLine, StringComparison.Ordinal)), "the deal");
        if (isServed)
        {
            program.WaitUntil(() => connection.IsCompleted, "the sound library's connection");
            using var held = await connection;
            Assert.False(IsClosedByPeer(held), "The sound library had given up on the server before the deal.");
        }

        Assert.Equal(0, program.Terminate());
    }

    /// <summary>Sounds asked for while the device kept the game waiting are not played, all at once, when it opens at last.</summary>
    [Fact]
    public async Task SoundsAskedForWhileTheDeviceWouldNotOpenAreNotPlayedWhenItOpens()
    {
        using var folder = new TemporaryFolder();
        folder.Plant("pipe", "pipe");
        using var program = new RealProgram();
        program.Variables["SDL_AUDIO_DRIVER"] = "disk";
        program.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = folder["pipe"];
        program.Start();
        program.WaitUntil(() => program.Log.Any(line => line.Contains(GameManager.DealStartedLogLine, StringComparison.Ordinal)), "the deal");
        program.WaitUntil(() => program.Log.Any(line => line.Contains("No sound", StringComparison.Ordinal)), "word that there is no sound");

        // A quarter of a second, as the device writes it: two channels of floats.
        var played = new byte[Patience.Engine.Audio.Mixer.SampleRate / 4 * 2 * sizeof(float)];
        await using (var device = new FileStream(folder["pipe"], FileMode.Open, FileAccess.Read))
        {
            await device.ReadExactlyAsync(played, TestContext.Current.CancellationToken).AsTask().WaitAsync(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
        }

        Assert.Equal(0, played.Count(part => part != 0));
        Assert.Equal(0, program.Terminate());
    }

    /// <summary>
    /// A device that takes no more data, here the disk device's pipe that a process holds open and never reads, keeps SDL's
    /// quit waiting for as long as it is stuck. After a sound, a quit by SIGTERM or from the menu ends the process within a
    /// moment all the same, with its data folder let go, so that the next start plays.
    /// </summary>
    [Theory]
    [InlineData("SIGTERM")]
    [InlineData("the menu")]
    public void AQuitEndsTheProcessWhileTheSoundDeviceTakesNoMoreData(string quit)
    {
        using var folder = new TemporaryFolder();
        folder.Plant("pipe", "pipe");

        // Opened to write as well, this end does not wait for the device to open the other.
        using var unread = new FileStream(folder["pipe"], FileMode.Open, FileAccess.ReadWrite);
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);
        program.Variables["SDL_AUDIO_DRIVER"] = "disk";
        program.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = folder["pipe"];
        program.StartAsModel();
        program.WaitUntil(() => WaitsToWriteToAPipe(program.ProcessId), "the sound device on a full pipe");

        if (quit == "the menu")
        {
            program.ClickAlongside(model, model.Find("menu"));
            program.ClickAlongside(model, model.Find(model.Texts.QuitApp));
            var yes = model.Find(model.Texts.Yes);
            program.AwaitSamePicture(model, yes);
            program.Click((int)yes.PixelCenter.X, (int)yes.PixelCenter.Y);
        }
        var quitting = Stopwatch.StartNew();
        var status = quit == "SIGTERM" ? program.Terminate() : program.ExitStatus();

        Assert.Equal(0, status);
        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, LongestQuit);
        Assert.Empty(Directory.GetFiles(program.Data.Path, $"{GameNames.Claim}*"));
        program.Variables["SDL_AUDIO_DRIVER"] = "dummy";
        program.Start();
        Assert.Equal(0, program.Close());
    }

    /// <summary>
    /// The speaker goes into SDL only between the main thread's start and its quit, and so never starts the events itself. A
    /// quit while the speaker's thread is in SDL, here opening a device file that nobody reads, leaves SDL as it is; once the
    /// thread is out, SDL quits. A speaker disposed while its device plays leaves that device fed until the quit. SDL is one
    /// to a process, so a second copy of the test program is the main thread.
    /// </summary>
    [Fact]
    public void TheSpeakerIsInSdlOnlyWhileTheMainThreadHasItStartedAndNoQuitIsMadeUnderIt()
    {
        using var folder = new TemporaryFolder();
        folder.Plant("pipe", "pipe");
        var start = new ProcessStartInfo("dotnet", [typeof(SilentSoundTests).Assembly.Location]) { RedirectStandardOutput = true };
        start.Environment[SpeakerVariable] = folder["pipe"];
        start.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = folder["pipe"];
        using var child = Process.Start(start)!;
        if (!child.WaitForExit(3 * Limit)) child.Kill();

        Assert.Equal(
            [
                "No sound: SDL is not started",
                "started before the start: 0",
                "quit while the speaker is in SDL: False, started: SDL_INIT_AUDIO, SDL_INIT_VIDEO, SDL_INIT_EVENTS",
                "quit once it is out: True, started: 0",
                "quit after a speaker that played: True, started: 0",
            ],
            child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Turns a second copy of the test program into the main thread of the test above, beside speakers.</summary>
    [ModuleInitializer]
    internal static void PlayBesideSdlIfAsked()
    {
        if (Environment.GetEnvironmentVariable(SpeakerVariable) is not { } pipe) return;

        // Until this method returns, other threads would wait at the first call into the test program's own code.
        var log = new HeadlessDevices();
        var mixer = new Mixer();
        var clip = new AudioClip(new float[Mixer.SampleRate / 20], Mixer.SampleRate);
        Speaker Play()
        {
            var speaker = new Speaker(mixer, log);
            mixer.Play(clip, pitch: 1, volume: 1);
            speaker.Wake();
            return speaker;
        }

        using (Play())
        {
            Console.WriteLine(SpinWait.SpinUntil(() => log.LogLines.Count > 0, Limit) ? log.LogLines[0] : "nothing said");
            Console.WriteLine($"started before the start: {SDL_WasInit(0)}");
        }

        SdlLibrary.Start("Test", log);
        using (Play())
        {
            // With the sound system started, the thread goes on to open the device file, and stays there until it has a reader.
            SpinWait.SpinUntil(() => SDL_WasInit(SDL.SDL_InitFlags.SDL_INIT_AUDIO) != 0, Limit);
        }
        Console.WriteLine($"quit while the speaker is in SDL: {SdlLibrary.Quit()}, started: {SDL_WasInit(0)}");
        using (var device = new FileStream(pipe, FileMode.Open, FileAccess.Read))
        {
            _ = device.CopyToAsync(Stream.Null);
            Console.WriteLine($"quit once it is out: {SpinWait.SpinUntil(SdlLibrary.Quit, Limit)}, started: {SDL_WasInit(0)}");
        }

        SdlLibrary.Start("Test", log);
        var played = Play();
        using (var device = new FileStream(pipe, FileMode.Open, FileAccess.Read))
        {
            // The device goes on only as what it writes is read, a quarter of a second at a time here.
            var written = new byte[BytesPerSecond / 4];
            while (mixer.IsPlaying) device.ReadExactly(written);
            played.Dispose();
            SpinWait.SpinUntil(() => !IsSpeakerThreadRunning(), Limit);

            // A pipe that nobody enlarges holds at most 16 pages of what the device wrote before the thread ended; what is read
            // past them the device wrote since, each time after it had asked the speaker's mixer for more.
            device.ReadExactly(new byte[(16 * Environment.SystemPageSize) + written.Length]);
            Console.WriteLine($"quit after a speaker that played: {SdlLibrary.Quit()}, started: {SDL_WasInit(0)}");
        }
        Environment.Exit(0);
    }

    /// <summary>Whether a speaker's thread is in this process still, as the system names threads.</summary>
    private static bool IsSpeakerThreadRunning() => Directory.EnumerateDirectories("/proc/self/task").Any(thread =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "comm")) == "Speaker\n";
        }
        catch (IOException)
        {
            // It has ended since it was listed.
            return false;
        }
    });

    /// <summary>Whether a thread of the process waits for room in a pipe that it writes to, as the system says where each thread waits.</summary>
    private static bool WaitsToWriteToAPipe(int process) => Directory.EnumerateDirectories($"/proc/{process}/task").Any(thread =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "wchan")).EndsWith("pipe_write", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // It has ended since it was listed.
            return false;
        }
    });

    /// <summary>Whether the other end has closed the connection; what it sent is read and thrown away, and nothing is waited for.</summary>
    private static bool IsClosedByPeer(Socket socket)
    {
        var sent = new byte[4096];
        while (socket.Poll(0, SelectMode.SelectRead))
        {
            if (socket.Receive(sent) == 0) return true;
        }
        return false;
    }
}
