namespace Patience.Tools.Deals;

/// <summary>The rules of one family of games, played on a position that is a plain value.</summary>
internal abstract class Puzzle<TPosition> : IPuzzle where TPosition : struct, IPosition
{
    /// <summary>Collects the tokens of the steps being played; null during the search.</summary>
    protected List<string>? Transcript { get; private set; }

    public abstract TPosition Start();

    /// <summary>Adds the steps worth trying, <see cref="Step.Deal"/> among them.</summary>
    public abstract void ListSteps(in TPosition position, List<Step> steps);

    public abstract void Play(ref TPosition position, Step step);

    public Outcome Search(Attempt attempt)
    {
        using var search = new BeamSearch<TPosition>(this, attempt);
        return search.Run();
    }

    public List<string> Tokens(IEnumerable<Step> line)
    {
        var tokens = Transcript = [];
        var position = Start();
        foreach (var step in line)
        {
            Play(ref position, step);
        }

        Transcript = null;
        return tokens;
    }
}
