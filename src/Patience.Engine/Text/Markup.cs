using System.Globalization;
using System.Text.RegularExpressions;

namespace Patience.Engine.Text;

/// <summary>
/// Reads the tags size, color, b, u and sup. Tags may nest or stay open, a closer without an opener is dropped,
/// and whatever is not a well-formed tag is ordinary text.
/// </summary>
public sealed partial class Markup
{
    private const float LargestSize = 1000;

    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["yellow"] = new SKColor(0xFF, 0xEB, 0x04),
    };

    private readonly List<TextSpan> _spans = [];
    private readonly List<(string Name, float? Size, SKColor? Color)> _open = [];

    private Markup()
    {
    }

    /// <summary>
    /// Text from outside the game, such as a folder's name, made to show as it is within a text that has tags: a word
    /// joiner, which nobody sees, follows each "&lt;", so that no tag in it is read.
    /// </summary>
    public static string Inert(string text) => text.Replace("<", "<\u2060", StringComparison.Ordinal);

    public static IReadOnlyList<TextSpan> Parse(string text)
    {
        if (!text.Contains('<'))
        {
            return text.Length == 0 ? [] : [new TextSpan(text)];
        }

        var markup = new Markup();
        var start = 0;
        foreach (Match match in Tag().Matches(text))
        {
            var name = match.Groups["name"].Value.ToLowerInvariant();
            var isCloser = match.Groups["closer"].Success;
            var opener = ReadOpener(name, match.Groups["value"].Value);
            if (!isCloser && opener is null)
            {
                continue;
            }

            markup.Add(text[start..match.Index]);
            start = match.Index + match.Length;
            if (isCloser)
            {
                markup.Close(name);
            }
            else
            {
                markup._open.Add(opener!.Value);
            }
        }

        markup.Add(text[start..]);
        return markup._spans;
    }

    private static (string, float?, SKColor?)? ReadOpener(string name, string value) => name switch
    {
        "size" => float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize
            ? (name, size, null)
            : null,
        "color" => NamedColors.TryGetValue(value, out var color) || (value is ['#', ..] && SKColor.TryParse(value, out color))
            ? (name, null, color)
            : null,
        _ => (name, null, null),
    };

    private void Close(string name)
    {
        var index = _open.FindLastIndex(tag => tag.Name == name);
        if (index >= 0)
        {
            _open.RemoveAt(index);
        }
    }

    private void Add(string text)
    {
        if (text.Length > 0)
        {
            _spans.Add(new TextSpan(
                text, Innermost("size").Size, Innermost("color").Color, IsOpen("b"), IsOpen("u"), IsOpen("sup")));
        }
    }

    private (string Name, float? Size, SKColor? Color) Innermost(string name) => _open.FindLast(tag => tag.Name == name);

    private bool IsOpen(string name) => _open.Exists(tag => tag.Name == name);

    [GeneratedRegex(
        """<(?<closer>/)?(?<name>size|color|sup|b|u)(=(?<quote>["']?)(?<value>[#\w.]+)\k<quote>)?>""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.ExplicitCapture)]
    private static partial Regex Tag();
}
