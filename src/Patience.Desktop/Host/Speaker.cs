using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Patience.Desktop.Host;

/// <summary>
/// Feeds a mixer to the sound device. Starting the sound system and opening a device are slow, and a sound server that takes
/// the connection and never answers holds them up for half a minute or for good; an open device keeps the computer awake.
/// So a thread of its own starts them for the first sound, while the game plays on in silence, and closes the device after a
/// long silence. Nothing waits for that thread, but the quit for a second at most.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockLength = 256;

    private static readonly TimeSpan SilenceBeforeClosing = TimeSpan.FromSeconds(60);

    // Sounds asked for while a device kept the speaker waiting longer than this would come late, and all at once.
    private static readonly TimeSpan LongestOpening = TimeSpan.FromSeconds(1);

    // A device that keeps the speaker waiting this long is said in the log, for it may never answer.
    private static readonly TimeSpan LongestUnremarkedWait = TimeSpan.FromSeconds(5);

    private readonly Mixer _mixer;
    private readonly ILog _log;
    private readonly AutoResetEvent _woken = new(false);
    private volatile bool _isDisposed;
    private int _hasComplained;

    public Speaker(Mixer mixer, ILog log)
    {
        (_mixer, _log) = (mixer, log);
        new Thread(Serve) { Name = "Speaker", IsBackground = true }.Start();
    }

    /// <summary>To be called when a sound has been started.</summary>
    public void Wake() => _woken.Set();

    /// <summary>Lets the thread go, without waiting for it: it goes into the sound library no more.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _woken.Set();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockLength];
        for (; bytesWanted > 0 && mixer.IsPlaying; bytesWanted -= BlockLength * sizeof(float))
        {
            mixer.Read(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }

    private void Serve()
    {
        var mixer = new GCHandle<Mixer>(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var isStarted = false;
        SDL_AudioStream* stream = null;
        while (!_isDisposed && _woken.WaitOne() && !_isDisposed)
        {
            var waited = Stopwatch.StartNew();
            using (new System.Threading.Timer(_ => Complain($"the sound device has not answered in {LongestUnremarkedWait.TotalSeconds} s"), null,
                LongestUnremarkedWait, Timeout.InfiniteTimeSpan))
            {
                using (SdlLibrary.EnterSound())
                {
                    if (!MayEnter) break;
                    if (!isStarted) Start();
                    isStarted = true;
                    stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<Mixer>.ToIntPtr(mixer));
                    if (stream == null) Complain(SDL_GetError());
                }
            }

            // A device that is plugged in later, or answers late, must not then play all that was missed.
            if (stream == null || waited.Elapsed > LongestOpening) Forget();
            if (stream == null) continue;

            using (SdlLibrary.EnterSound())
            {
                if (!MayEnter) break;
                SDL_ResumeAudioStreamDevice(stream);
            }

            WaitForSilence();
            using (SdlLibrary.EnterSound())
            {
                if (!MayEnter) break;
                SDL_DestroyAudioStream(stream);
                stream = null;
            }
        }

        if (!_isDisposed) Complain("SDL is not started");

        // A stream left open is fed until SDL's quit closes it.
        if (stream == null) mixer.Dispose();
    }

    private static void Start()
    {
        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        SdlLibrary.StartSound();
    }

    /// <summary>
    /// Whether the thread, inside <see cref="SdlLibrary.EnterSound"/>, may go on into the sound library: not once the speaker
    /// is disposed, nor while SDL is not started, before its window or after its quit.
    /// </summary>
    private bool MayEnter => !_isDisposed && SdlLibrary.HasEvents;

    private void Complain(string? reason)
    {
        if (Interlocked.Exchange(ref _hasComplained, 1) == 0) _log.Info($"No sound: {reason}");
    }

    /// <summary>Ends what is sounding at once, while no device plays it.</summary>
    private void Forget()
    {
        Span<float> block = stackalloc float[BlockLength];
        _mixer.StopAll();
        while (_mixer.IsPlaying) _mixer.Read(block);
    }

    private void WaitForSilence()
    {
        while (!_isDisposed)
        {
            if (!_woken.WaitOne(SilenceBeforeClosing) && !_mixer.IsPlaying) return;
        }
    }
}
