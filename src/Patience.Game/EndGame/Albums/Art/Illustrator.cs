using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Patience.Game.EndGame;

/// <summary>Turns the drawings of assets/albums, which are put together from shared parts, into plain SVG (see docs/albums.md).</summary>
internal sealed partial class Illustrator
{
    private const float Outline = 2;

    // The renderer skips what it does not know, so a misspelt part would just be missing from the picture.
    private static readonly HashSet<string> SvgElements =
        ["g", "path", "rect", "circle", "ellipse", "clipPath", "linearGradient", "radialGradient", "stop"];

    private static readonly Lazy<Illustrator> Shared = new(() => new());

    private readonly Dictionary<string, XElement> _parts;
    private readonly Dictionary<string, string> _palette;

    private Illustrator()
    {
        var library = Directory.GetFiles(AssetFolder.PathOf("albums/parts"), "*.xml").Select(XElement.Load).ToList();
        _parts = library.Elements("part").ToDictionary(part => part.Attribute("name")!.Value);
        _palette = library.Elements("palette").Attributes().ToDictionary(colour => colour.Name.LocalName, colour => colour.Value);
    }

    /// <summary>The drawing at a path below assets/albums, given without ".xml".</summary>
    public static Sprite Picture(string path, Vector2 size) => Sprite.SvgText(size, () => Shared.Value.Write(path, size));

    private string Write(string path, Vector2 size)
    {
        var drawing = XElement.Load(AssetFolder.PathOf($"albums/{path}.xml"));
        drawing.Name = "g";
        var content = Expand(drawing).Single().ToString(SaveOptions.DisableFormatting);
        return FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}">
              <clipPath id="page"><rect width="{size.X}" height="{size.Y}"/></clipPath>
              <g clip-path="url(#page)" fill="none" stroke="{_palette["ink"]}" stroke-width="{Outline}"
                 stroke-linecap="round" stroke-linejoin="round">{content}</g>
            </svg>
            """);
    }

    /// <summary>An element as plain SVG, once for each of its places.</summary>
    private IEnumerable<XElement> Expand(XElement source)
    {
        var element = new XElement(source);
        var transforms = Placement.Transforms(Take(element, "at"), Take(element, "repeat"));
        var name = Take(element, "part") ?? element.Name.LocalName;

        if (name == "rod") element = Rod(element);
        else if (_parts.TryGetValue(name, out var part)) element = Instance(part, element);
        else if (!SvgElements.Contains(name)) throw new InvalidDataException($"There is no part named {name}.");

        element.ReplaceNodes(element.Elements().SelectMany(Expand).ToList());
        foreach (var paint in element.Attributes().Where(attribute => attribute.Name.LocalName is "fill" or "stroke" or "stop-color"))
            paint.Value = _palette.GetValueOrDefault(paint.Value, paint.Value);

        return transforms.Select(transform =>
        {
            var placed = new XElement(element);
            if (transform.Length > 0) placed.SetAttributeValue("transform", $"{transform} {element.Attribute("transform")?.Value}".Trim());
            return placed;
        });
    }

    /// <summary>A group of the part's shapes, with the caller's values for its parameters and the caller's children in its slot.</summary>
    private static XElement Instance(XElement part, XElement call)
    {
        var values = part.Attributes().ToDictionary(
            parameter => parameter.Name.LocalName, parameter => Take(call, parameter.Name) ?? parameter.Value);
        var group = new XElement("g", call.Attributes(), part.Elements());
        foreach (var attribute in group.Descendants().Attributes())
            attribute.Value = Parameter().Replace(attribute.Value, match => values[match.Groups[1].Value]);
        group.Descendants("slot").FirstOrDefault()?.ReplaceWith(call.Elements());
        return group;
    }

    /// <summary>A thick line with an outline, which SVG can only draw as two strokes.</summary>
    private static XElement Rod(XElement rod)
    {
        var (path, colour) = (Take(rod, "d")!, Take(rod, "color")!);
        var width = float.Parse(Take(rod, "width")!, CultureInfo.InvariantCulture);
        return new("g", rod.Attributes(), new XAttribute("fill", "none"),
            new XElement("path", new XAttribute("d", path), new XAttribute("stroke-width", width + 2 * Outline)),
            new XElement("path", new XAttribute("d", path), new XAttribute("stroke-width", width), new XAttribute("stroke", colour)));
    }

    private static string? Take(XElement element, XName name)
    {
        var attribute = element.Attribute(name);
        attribute?.Remove();
        return attribute?.Value;
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();
}
