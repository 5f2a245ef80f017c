namespace Patience.Engine.Audio;

/// <summary>Adds up the clips that are sounding into one channel. The game starts them; the device's thread reads the mix.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const int MaxVoices = 32;

    // A sound cut off in mid-wave clicks, so a stopped one fades over 5 ms.
    private const float FadePerSample = 1 / (0.005f * SampleRate);

    // Above this level the sum is bent towards full scale instead of being clipped.
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    public bool IsPlaying
    {
        get
        {
            lock (_gate)
            {
                return _voices.Count > 0;
            }
        }
    }

    /// <summary>Starts a clip over whatever is sounding. A pitch of 2 plays it twice as fast, an octave higher.</summary>
    public void Play(AudioClip clip, float pitch, float volume)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch);
        lock (_gate)
        {
            if (_voices.Count == MaxVoices)
            {
                _voices.RemoveAt(0);
            }

            _voices.Add(new Voice(clip, step: (double)pitch * clip.SampleRate / SampleRate, volume));
        }
    }

    public void Stop(AudioClip clip)
    {
        lock (_gate) _voices.ForEach(voice => voice.IsStopping |= voice.Clip == clip);
    }

    public void StopAll()
    {
        lock (_gate) _voices.ForEach(voice => voice.IsStopping = true);
    }

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(output);
            }

            _voices.RemoveAll(voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }

    private sealed class Voice(AudioClip clip, double step, float volume)
    {
        private double _position;
        private float _fade = 1;

        public AudioClip Clip => clip;

        public bool IsStopping { get; set; }

        public bool HasEnded => _position >= clip.Samples.Length || _fade <= 0;

        public void AddTo(Span<float> output)
        {
            var samples = clip.Samples;
            for (var i = 0; i < output.Length && !HasEnded; i++)
            {
                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : 0;
                output[i] += float.Lerp(samples[index], next, (float)(_position - index)) * volume * _fade;
                _position += step;
                _fade -= IsStopping ? FadePerSample : 0;
            }
        }
    }
}
