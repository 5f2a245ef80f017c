/*
 * Holds the settings of a soak and reads them from the arguments, throwing a UsageException for
 * what it cannot read.
 */
namespace Patience.Tools.Soak;

/// <summary>The command line of the soak.</summary>
public sealed record SoakOptions(string Kind)
{
    /// <summary>Null for the usual count of this kind of soak.</summary>
    public int? Count { get; init; }

    public int Seed { get; init; } = 1;
    public int Threads { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);
    public int Failures { get; init; } = 1;

    public static SoakOptions Parse(string[] args)
    {
        // Without arguments, or when the first is an option, the kind is play. Run, not Parse,
        // refuses an unknown kind.
        var (kind, rest) = args is [var first, ..] && !first.StartsWith('-') ? (first, args[1..]) : ("play", args);
        // Takes the rest in pairs, the later of two equal options winning. A name left without its
        // number is a chunk of one, which only the last arm matches.
        return rest.Chunk(2).Aggregate(new SoakOptions(kind), (options, option) => option switch
        {
            ["--count", var number] => options with { Count = Positive(number) },
            ["--seed", var number] => options with { Seed = Positive(number) },
            ["--threads", var number] => options with { Threads = Positive(number) },
            ["--failures", var number] => options with { Failures = Positive(number) },
            _ => throw new UsageException($"cannot understand \"{string.Join(' ', option)}\""),
        });
    }

    /// <summary>
    /// A number too large for an int fails to parse, and is refused like zero or a word.
    /// </summary>
    private static int Positive(string text) =>
        int.TryParse(text, out var number) && number > 0 ? number : throw new UsageException($"\"{text}\" is not a positive number");
}
