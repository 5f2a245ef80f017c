/*
 * Decodes a whole WAV file from bytes into float samples. FromWav checks the RIFF header, then has
 * Chunk search the chunk list from the start for the format and again for the data, so other
 * chunks may stand between them.
 */
using System.Buffers.Binary;

namespace Patience.Engine.Audio;

/// <summary>A short sound held in memory: one channel of samples between -1 and 1.</summary>
public sealed record AudioClip(float[] Samples, int SampleRate)
{
    private const int IntegerFormat = 1;

    /// <summary>Reads a 16-bit PCM WAV file, mixing its channels down to one.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public static AudioClip FromWav(ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("Not a WAV file.");
        }

        var format = Chunk(wav, "fmt "u8);
        // The length test comes first because the reads after it reach byte 15 of the chunk.
        if (format.Length < 16 || Int16(format, 0) != IntegerFormat || Int16(format, 2) < 1 || Int32(format, 4) < 1
            || Int16(format, 14) != 16)
        {
            throw new InvalidDataException("Not 16-bit PCM.");
        }

        var channels = Int16(format, 2);
        var data = Chunk(wav, "data"u8);
        // Integer division drops an incomplete last frame: 10 bytes of stereo are 5 values, which
        // make 2 samples.
        var samples = new float[data.Length / sizeof(short) / channels];
        for (var i = 0; i < samples.Length * channels; i++)
        {
            // Dividing by the channel count as well keeps the sum within -1 and 1: stereo values
            // 16384 and 0 give 0.25.
            samples[i / channels] += Int16(data, i * sizeof(short)) / (32768f * channels);
        }

        return new AudioClip(samples, SampleRate: Int32(format, 4));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= wav.Length;)
        {
            var length = Int32(wav, at + 4);
            // Subtracting from the file's length avoids the overflow that adding a huge length to
            // the position could cause.
            if (length < 0 || length > wav.Length - at - 8)
            {
                break;
            }

            if (wav[at..].StartsWith(name))
            {
                return wav.Slice(at + 8, length);
            }

            // Chunks are padded to an even length.
            at += 8 + length + (length % 2);
        }

        throw new InvalidDataException("The WAV file is cut short.");
    }

    private static short Int16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes[at..]);

    private static int Int32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
}
