/*
 * Mixes every recipe anew and compares it with the shipped WAV file, then measures the shipped
 * samples for loudness, peak and quiet ends.
 */
using System.Runtime.InteropServices;
using Patience.Tools.Sounds;

namespace Patience.Tests.Tools;

/// <summary>The clips that ship are the generator's, and are fit to be heard.</summary>
public class SoundClipTests
{
    [Fact]
    public void EveryClipMatchesItsRecipeAtOneLoudnessWithoutClicksOrClipping()
    {
        const int HeaderBytes = 44, Moment = Voice.SampleRate / 20;
        Assert.All(Recipes.All(), recipe =>
        {
            var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "sounds", $"{recipe.Name}.wav"));
            var shipped = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();

            // Sines may round differently on another system.
            Assert.Equal(Mixer.Mix(recipe.Voices), shipped, (a, b) => Math.Abs(a - b) <= 1);

            var levels = shipped.Select(sample => Math.Abs(sample / 32768.0)).ToArray();
            // Takes the mean square of a twentieth of a second, starting every 200 samples, and
            // keeps the largest. Windows cut short by the end are still divided by a full Moment.
            var loudest = Enumerable.Range(0, levels.Length / 200)
                .Max(i => levels.Skip(i * 200).Take(Moment).Sum(level => level * level) / Moment);
            // A mean square of 0.005 gives 10 * log10(0.005), about -23 dB.
            Assert.InRange(10 * Math.Log10(loudest), -24, -22);
            Assert.InRange(levels.Max(), 0.05, 0.7);
            Assert.All(levels[..4].Concat(levels[^4..]), level => Assert.InRange(level, 0, 0.003));
        });
    }
}
