namespace Patience.Engine.Platform;

/// <summary>The text files shipped with the game.</summary>
public interface ITextResources
{
    /// <summary>The text at a path below the assets folder, given without ".txt"; null when it cannot be read.</summary>
    string? Read(string path);
}
