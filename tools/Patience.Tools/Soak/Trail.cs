namespace Patience.Tools.Soak;

/// <summary>The last steps of a run, for the report of its failure.</summary>
public sealed class Trail
{
    private const int Length = 25;

    private readonly Queue<string> _steps = [];

    public void Add(string step)
    {
        if (_steps.Count == Length) _steps.Dequeue();
        _steps.Enqueue(step);
    }

    public override string ToString() => string.Concat(_steps.Select(step => $"  {step}\n"));
}
