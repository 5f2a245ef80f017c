using System.Xml.Linq;

namespace Patience.Game.EndGame;

/// <summary>
/// A figure of the winning animation. Its file is an SVG drawing, 100 by 100, of closed paths; each path says in
/// data-seconds, data-card-width and data-cards how cards run along it.
/// </summary>
public sealed record EndGameAnimationParameters(EndGameAnimationName Name, IReadOnlyList<EndGamePath> Paths)
{
    public static EndGameAnimationParameters Load(EndGameAnimationName name)
    {
        var file = AssetFolder.PathOf($"figures/{name.ToString().ToLowerInvariant().Replace('_', '-')}.svg");
        return new(name, [.. XElement.Load(file).Elements().Select(ReadPath)]);
    }

    private static EndGamePath ReadPath(XElement path) => new(
        secondsToCompletePath: (float)path.Attribute("data-seconds")!,
        scale: (float)path.Attribute("data-card-width")!,
        numberOfCardsPerDeck: (int)path.Attribute("data-cards")!,
        svgString: (string)path.Attribute("d")!);
}
