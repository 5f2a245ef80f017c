namespace Patience.Game.EndGame;

/// <summary>Chooses the figure for each win, so that none comes again soon.</summary>
public sealed class RecentFigures
{
    private const int Remembered = 5;

    private readonly Queue<EndGameAnimationName> _shown = [];

    public EndGameAnimationName GetRandomAnimation(Random random)
    {
        var candidates = Enum.GetValues<EndGameAnimationName>().Except(_shown).ToList();
        var name = candidates[random.Next(candidates.Count)];
        _shown.Enqueue(name);
        if (_shown.Count > Remembered) _shown.Dequeue();
        return name;
    }
}
