namespace Patience.Game.Screens;

/// <summary>One step of a screenshot's script: its verb, and the words after it.</summary>
public sealed record SceneStep(SceneVerb Verb, IReadOnlyList<string> Words)
{
    public static SceneStep Parse(string text)
    {
        var words = text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        return new(Enum.Parse<SceneVerb>(words[0], ignoreCase: true), words[1..]);
    }
}
