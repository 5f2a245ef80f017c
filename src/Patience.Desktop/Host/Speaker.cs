using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Patience.Desktop.Host;

/// <summary>
/// Feeds a mixer to the sound device. Opening a device is slow and an open one keeps the computer awake,
/// so a thread of its own opens it for the first sound and closes it after a long silence.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    private static readonly TimeSpan SilenceBeforeClosing = TimeSpan.FromSeconds(60);

    private readonly Mixer _mixer;
    private readonly ILog _log;
    private readonly AutoResetEvent _woken = new(false);
    private readonly Thread _thread;
    private volatile bool _isDisposed;

    public Speaker(Mixer mixer, ILog log)
    {
        (_mixer, _log) = (mixer, log);

        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _thread = new Thread(Serve) { Name = "Speaker", IsBackground = true };
        _thread.Start();
    }

    /// <summary>To be called when a sound has been started.</summary>
    public void Wake() => _woken.Set();

    public void Dispose()
    {
        _isDisposed = true;
        _woken.Set();
        _thread.Join();
        _woken.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockLength = 256;
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[blockLength];
        for (; bytesWanted > 0 && mixer.IsPlaying; bytesWanted -= blockLength * sizeof(float))
        {
            mixer.Read(new Span<float>(block, blockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockLength * sizeof(float));
        }
    }

    private void Serve()
    {
        using var mixer = new GCHandle<Mixer>(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var hasComplained = false;
        while (!_isDisposed && _woken.WaitOne() && !_isDisposed)
        {
            var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<Mixer>.ToIntPtr(mixer));
            if (stream == null)
            {
                // A device may be plugged in later; it must not then play all that was missed.
                _mixer.StopAll();
                if (!hasComplained) _log.Info($"No sound: {SDL_GetError()}");
                hasComplained = true;
                continue;
            }

            SDL_ResumeAudioStreamDevice(stream);
            WaitForSilence();
            SDL_DestroyAudioStream(stream);
        }
    }

    private void WaitForSilence()
    {
        while (!_isDisposed)
        {
            if (!_woken.WaitOne(SilenceBeforeClosing) && !_mixer.IsPlaying) return;
        }
    }
}
