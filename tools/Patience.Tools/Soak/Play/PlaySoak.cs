/*
 * Plays each seed as a run of random actions by a fresh Monkey, then has it check that nothing is
 * locked. One Coverage serves the seeds of all threads, so Summary speaks for the whole soak.
 */
namespace Patience.Tools.Soak;

/// <summary>Random play: each seed is a new player on some edition.</summary>
internal sealed class PlaySoak : ISoak
{
    public const int ActionsInSeed = 2500;

    private readonly Coverage _coverage = new();

    public string Unit => "actions";
    public int UsualCount => 100_000;
    public int CountInSeed => ActionsInSeed;
    public string Summary => _coverage.ToString();

    public void Run(int seed, int count, Trail trail)
    {
        using var monkey = new Monkey(seed, trail, _coverage);
        for (var action = 0; action < count; action++) monkey.Act();
        monkey.CheckNothingIsLocked();
    }
}
