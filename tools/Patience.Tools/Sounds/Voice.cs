namespace Patience.Tools.Sounds;

/// <summary>One layer of a clip: a few samples, and the instruments that make them.</summary>
public sealed record Voice(double[] Samples, double StartSeconds = 0, double Gain = 1)
{
    public const int SampleRate = 44100;

    /// <summary>The overtones of a soft bell: frequency as a multiple of the note's, level, and how much faster it dies.</summary>
    private static readonly (double Ratio, double Level, double Damping)[] BellPartials =
        [(1, 1, 1), (1.003, 0.25, 1.2), (2, 0.25, 1.8), (3, 0.07, 3), (4.2, 0.04, 6)];

    /// <summary>The same voice, started later and at another level.</summary>
    public Voice At(double seconds, double gain = 1) => this with { StartSeconds = StartSeconds + seconds, Gain = Gain * gain };

    /// <summary>A small bell; the note is in semitones above middle C.</summary>
    public static Voice Bell(int note, double seconds, double attack = 0.004) => new(Sample(seconds, time =>
        Rise(time / attack) * BellPartials.Sum(partial =>
            partial.Level * Decay(time * partial.Damping / seconds) * Math.Sin(Math.Tau * Hertz(note) * partial.Ratio * time))));

    /// <summary>A knock on wood or felt, whose pitch sags as it dies.</summary>
    public static Voice Knock(double hertz, double seconds) => new(Sample(seconds, time =>
    {
        var phase = Math.Tau * hertz * time * (1 - 0.15 * time / seconds);
        return Rise(time / 0.002) * (Decay(time / seconds) * Math.Sin(phase) + 0.4 * Decay(2 * time / seconds) * Math.Sin(2.4 * phase));
    }));

    /// <summary>A card snapped down: noise that starts at once and dies away.</summary>
    public static Voice Snap(double hertz, double seconds) =>
        Paper(hertz, hertz * 0.6, seconds, progress => Rise(progress * seconds / 0.003) * Decay(progress));

    /// <summary>A card sliding: noise that swells and fades while its colour sweeps.</summary>
    public static Voice Slide(double fromHertz, double toHertz, double seconds) =>
        Paper(fromHertz, toHertz, seconds, progress => Math.Pow(Math.Sin(Math.PI * progress), 2));

    private static Voice Paper(double fromHertz, double toHertz, double seconds, Func<double, double> envelope)
    {
        // A seeded generator, so that the same recipe always writes the same file.
        var noise = new Random((int)(fromHertz + toHertz));
        double low = 0, band = 0, smoothed = 0;
        return new(Sample(seconds, time =>
        {
            // A state-variable band-pass filter, then a low-pass that takes the hiss off.
            var hertz = fromHertz * Math.Pow(toHertz / fromHertz, time / seconds);
            var tuning = 2 * Math.Sin(Math.PI * hertz / SampleRate);
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - 0.9 * band);
            smoothed += 0.3 * (band - smoothed);
            return smoothed * envelope(time / seconds) * 170 / Math.Sqrt(hertz);
        }));
    }

    private static double[] Sample(double seconds, Func<double, double> signal) =>
        [.. Enumerable.Range(0, (int)(seconds * SampleRate)).Select(i => signal((double)i / SampleRate))];

    private static double Hertz(int note) => 261.626 * Math.Pow(2, note / 12.0);

    private static double Rise(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Min(progress, 1));

    /// <summary>An exponential fall, bent so that it reaches silence at 1 and the voice ends without a click.</summary>
    private static double Decay(double progress) => Math.Exp(-4 * progress) * Math.Max(0, 1 - progress * progress);
}
