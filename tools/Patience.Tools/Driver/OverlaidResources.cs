namespace Patience.Tools.Driver;

/// <summary>The shipped texts, with some of them replaced or taken away.</summary>
internal sealed class OverlaidResources(ITextResources shipped, IReadOnlyDictionary<string, string?> overlay) : ITextResources
{
    public string? Read(string path) => overlay.TryGetValue(path, out var text) ? text : shipped.Read(path);
}
