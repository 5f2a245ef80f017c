/*
 * Plays short made-up clips into a mixer and checks the samples that come out, with no sound
 * device involved. Reading is what moves the mixer on: each read continues where the last one
 * ended, so the order of plays, stops and reads decides what is heard. The last test checks how a
 * clip is read from the bytes of a WAV file.
 */
using Patience.Engine.Audio;

namespace Patience.Tests.Engine.Audio;

public class MixerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no sound carries over from one to another.
    /// </summary>
    private readonly Mixer _mixer = new();

    [Fact]
    public void ClipsOverlapEachAtItsOwnVolumeAndThenTheMixerRests()
    {
        _mixer.Play(new AudioClip([0.5f, 0.5f, 0.5f], Mixer.SampleRate), pitch: 1, volume: 1);
        Assert.Equal([0.5f], Read(1));

        _mixer.Play(new AudioClip([0.5f, 0.5f, 0.5f], Mixer.SampleRate), pitch: 1, volume: 0.25f);
        // Two samples of the first clip remain: 0.5 + 0.5 × 0.25 = 0.625 twice, then 0.125 alone,
        // then silence.
        Assert.Equal([0.625f, 0.625f, 0.125f, 0], Read(4));
        Assert.False(_mixer.IsPlaying);
    }

    [Theory]
    [InlineData(44100, 1f, 440)]
    [InlineData(44100, 1.05946f, 466)]
    [InlineData(8000, 2f, 880)]
    public void AToneSoundsAtItsFrequencyTimesThePitch(int clipRate, float pitch, int expectedHertz)
    {
        // Three seconds of tone, since double pitch uses them up in one and a half and a full
        // second is read.
        var tone = Enumerable.Range(0, clipRate * 3).Select(i => (float)Math.Sin(Math.Tau * 440 * i / clipRate) / 2);
        _mixer.Play(new AudioClip([.. tone], clipRate), pitch, volume: 1);

        var second = Read(Mixer.SampleRate);

        // A step from below zero to zero or above happens once a cycle, so a second's count is the
        // frequency; a cycle cut at either end may shift it by one.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), expectedHertz - 1, expectedHertz + 1);
    }

    [Fact]
    public void APileOfSoundsStaysInRangeAndStopsWithoutAClick()
    {
        var loud = new AudioClip([.. Enumerable.Repeat(0.5f, Mixer.SampleRate)], Mixer.SampleRate);
        for (var i = 0; i < 4; i++)
        {
            _mixer.Play(loud, pitch: 1, volume: 1);
        }

        var before = Read(10);
        _mixer.StopAll();
        float[] all = [.. before, .. Read(Mixer.SampleRate / 100)];

        Assert.All(before, sample => Assert.InRange(sample, 0.9f, 1));
        // Four clips at 0.5 add up to 2, yet stay within 1; after the stop the level may only
        // fall, by at most 0.02 a sample.
        Assert.All(all.Zip(all.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.02f));
        Assert.False(_mixer.IsPlaying);
    }

    [Fact]
    public void StoppingOneClipLeavesTheOthers()
    {
        AudioClip Level(float level) => new([.. Enumerable.Repeat(level, Mixer.SampleRate)], Mixer.SampleRate);
        var stopped = Level(0.25f);
        _mixer.Play(stopped, pitch: 1, volume: 1);
        _mixer.Play(Level(0.125f), pitch: 1, volume: 1);
        _mixer.Play(stopped, pitch: 1, volume: 1);

        _mixer.Stop(stopped);

        // The stopped clip was playing twice, and one copy left over would give 0.375; the last
        // sample is taken to leave time for a fade.
        Assert.Equal(0.125f, Read(Mixer.SampleRate / 100)[^1]);
    }

    [Fact]
    public void AWavFileIsReadPastUnknownChunksAndACutOneIsRefused()
    {
        // Stereo, 16 bits, 8000 Hz. The unknown chunk has an odd length of 1, so a padding byte
        // follows it. The channels are averaged: 0.5 and 0 give 0.25, and -1 twice gives -1.
        byte[] wav =
        [
            .. "RIFF\0\0\0\0WAVE"u8,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x40, 0x1F, 0, 0, 0, 0x7D, 0, 0, 4, 0, 16, 0,
            .. "note"u8, 1, 0, 0, 0, 7, 0,
            .. "data"u8, 8, 0, 0, 0, 0, 0x40, 0, 0, 0, 0x80, 0, 0x80,
        ];

        var clip = AudioClip.FromWav(wav);

        Assert.Equal([0.25f, -1], clip.Samples);
        Assert.Equal(8000, clip.SampleRate);
        Assert.All(Enumerable.Range(0, wav.Length), length =>
            Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(wav.AsSpan(0, length))));
    }

    private float[] Read(int count)
    {
        var samples = new float[count];
        _mixer.Read(samples);
        return samples;
    }
}
