using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Patience.Tests.Desktop;

/// <summary>The real program beside sound that does not answer: a sound server of the test's, or a device file that nobody reads.</summary>
public class SilentSoundTests
{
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
