/*
 * Renders the voices of each recipe into a WAV file named after it. Run creates the folder first,
 * because File.Create makes no missing directories, then passes each mix to WriteWave, which
 * replaces an existing file.
 */
namespace Patience.Tools.Sounds;

/// <summary>The <c>sounds</c> command: writes every recipe as a mono 16-bit WAV file.</summary>
public static class SoundsCommand
{
    public static Command Command { get; } = new("sounds", """
        tool sounds [DIR]
          Synthesises every sound clip of the game into DIR (default: assets/sounds).
        """, Run);

    private static int Run(string[] args)
    {
        // A lone argument starting with a dash is refused, so a mistyped option never becomes a
        // folder.
        var folder = args switch
        {
            [] => "assets/sounds",
            [var named] when !named.StartsWith('-') => named,
            _ => throw new UsageException("sounds takes one folder at most"),
        };
        Directory.CreateDirectory(folder);
        var recipes = Recipes.All();
        foreach (var (name, voices) in recipes)
        {
            WriteWave(Path.Combine(folder, $"{name}.wav"), Mixer.Mix(voices));
        }

        Console.WriteLine($"{recipes.Count} clips written to {folder}");
        return 0;
    }

    private static void WriteWave(string path, short[] samples)
    {
        // BinaryWriter picks the field width from the type: two bytes for a short, four for an
        // int.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        // 36 counts the bytes between the RIFF size and the samples: 4 + (8 + 16) + 8.
        const int FormatBytes = 16, HeaderBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Voice.SampleRate);
        file.Write(Voice.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        // Without the cast the product is an int and fills four bytes.
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        Array.ForEach(samples, file.Write);
    }
}
