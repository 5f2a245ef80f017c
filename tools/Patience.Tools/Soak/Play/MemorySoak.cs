namespace Patience.Tools.Soak;

/// <summary>Random play in one game, alone in the process and never restarted, so that whatever it fails to let go adds up.</summary>
internal sealed class MemorySoak : ISoak
{
    private const int Samples = 10;
    private const int WarmUpSamples = 4;

    /// <summary>The records grow with play, and one deal or language takes more than another.</summary>
    private const double AllowedGrowth = 1.15;

    private readonly List<(double Heap, long WorkingSet)> _megabytes = [];

    public string Unit => "actions";
    public int UsualCount => 100_000;
    public int CountInSeed => int.MaxValue;

    public string Summary => $"""
        Heap in MB after each tenth: {string.Join(' ', _megabytes.Select(sample => $"{sample.Heap:0.0}"))}
        Working set in MB: {string.Join(' ', _megabytes.Select(sample => sample.WorkingSet))}
        """;

    public void Run(int seed, int count, Trail trail)
    {
        using var monkey = new Monkey(seed, trail, new()) { MayRestart = false };
        foreach (var actions in Enumerable.Range(0, count).GroupBy(action => (long)action * Samples / count))
        {
            foreach (var _ in actions) monkey.Act();
            monkey.CheckNothingIsLocked();
            _megabytes.Add((GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), Environment.WorkingSet >> 20));
        }

        var (warm, last) = (_megabytes.Take(WarmUpSamples).Max(sample => sample.Heap), _megabytes[^1].Heap);
        if (last > warm * AllowedGrowth) throw new DriverException($"The heap has grown from {warm:0.0} to {last:0.0} MB.");
    }
}
