namespace Patience.Tools.Sounds;

/// <summary>Adds voices into one clip, and brings every clip to the same loudness.</summary>
public static class Mixer
{
    /// <summary>The level (root mean square, -23 dB) of a clip's loudest moment.</summary>
    private const double Loudness = 0.07;

    /// <summary>The length of that moment: a twentieth of a second, so that taps and chimes can be compared.</summary>
    private const int MomentSamples = Voice.SampleRate / 20;

    public static short[] Mix(IReadOnlyList<Voice> voices)
    {
        var mix = new double[voices.Max(voice => FirstSample(voice) + voice.Samples.Length)];
        foreach (var voice in voices)
        {
            for (var i = 0; i < voice.Samples.Length; i++)
            {
                mix[FirstSample(voice) + i] += voice.Samples[i] * voice.Gain;
            }
        }

        var gain = Loudness / LoudestMoment(mix) * short.MaxValue;
        return [.. mix.Select(sample => checked((short)Math.Round(sample * gain)))];
    }

    private static int FirstSample(Voice voice) => (int)(voice.StartSeconds * Voice.SampleRate);

    private static double LoudestMoment(double[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < MomentSamples ? 0 : samples[i - MomentSamples];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / MomentSamples);
    }
}
