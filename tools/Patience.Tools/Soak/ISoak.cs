namespace Patience.Tools.Soak;

/// <summary>One kind of rough treatment. It comes in runs that a seed decides, several of which may go on at once.</summary>
public interface ISoak
{
    /// <summary>What is counted, in the plural.</summary>
    string Unit { get; }

    int UsualCount { get; }

    int CountInSeed { get; }

    /// <summary>What the runs so far have reached.</summary>
    string Summary { get; }

    /// <summary>Throws at the first fault.</summary>
    void Run(int seed, int count, Trail trail);
}
