namespace Patience.Tools.Driver;

// Everything here goes through the real pointer and keyboard. A target is named by its node's name, by the text of its
// label, or, for a card, by rank and suit ("6S", "TH").
public sealed partial class TestApp
{
    private const int ProbesPerSide = 12;

    /// <summary>The texts of the labels in the top window or, when none is open, on the whole screen, without their tags.</summary>
    public IReadOnlyList<string> ShownTexts =>
        [.. (Windows.TopWindow ?? Stage.Root).Descendants().OfType<Label>().Where(label => label.IsLive).Select(PlainText)];

    public void Press(Key key) => Do(() => Host.Press(key));

    public void Type(string text) => Do(() => Host.Type(text));

    /// <summary>Puts the text on the clipboard and pastes it with Ctrl+V.</summary>
    public void Paste(string text)
    {
        Devices.ClipboardText = text;
        Do(() => Host.Press(Key.V, KeyModifiers.Control));
    }

    public void Click(string target) => ClickAfresh(PointOn(target));

    public void Click(Card card) => Click(Ui.Board.ViewOf(card));

    /// <summary>Clicks a pixel, as <see cref="RealProgram.Click"/> does, whatever lies there.</summary>
    public void Click(Vector2 pixel) => ClickAfresh(pixel);

    public void Click(Node node) =>
        ClickAfresh(PointOn(node) ?? throw new DriverException($"The {node.GetType().Name} is covered."));

    /// <summary>Drags one target so that its centre lands on the centre of another.</summary>
    public void Drag(string target, string onto) => Drag(Find(target), Find(onto));

    /// <summary>Presses at one pixel and lets go at another, as <see cref="RealProgram.Drag"/> does.</summary>
    public void Drag(Vector2 from, Vector2 to) => Do(() => Host.Drag(from, to));

    public void Drag(Node node, Node onto)
    {
        var grip = PointOn(node) ?? throw new DriverException($"The {node.GetType().Name} is covered.");
        Do(() => Host.Drag(grip, grip + onto.PixelCenter - node.PixelCenter));
    }

    /// <summary>The topmost live node that answers to a name.</summary>
    public Node Find(string target) => FindAll(target).FirstOrDefault() ?? throw NotFound(target);

    public bool Shows(string target) => FindAll(target).Any();

    private static string PlainText(Label label) => label.IsLiteral ? label.Text : PlainText(label.Text);

    private static string PlainText(string markup) => string.Concat(Markup.Parse(markup).Select(span => span.Text));

    private static IEnumerable<Node> SelfAndAncestors(Node? node)
    {
        for (; node is not null; node = node.Parent) yield return node;
    }

    /// <summary>The pointer comes from elsewhere, so that two targets at one spot are not taken for a double click.</summary>
    private void ClickAfresh(Vector2 pixel)
    {
        Stage.Pointer.Leave();
        Do(() => Host.Click(pixel));
    }

    private IEnumerable<Node> FindAll(string target) => Stage.Root.Descendants().Reverse().Where(node => node.IsLive && node switch
    {
        _ when node.Name == target => true,
        Label label => label.Text == target || PlainText(label) == target,
        CardUIConnector view => view.Card.ToString() == target,
        _ => false,
    });

    private DriverException NotFound(string target) => new($"There is no \"{target}\" among: {string.Join(" | ", ShownTexts)}");

    private Vector2 PointOn(string target) =>
        FindAll(target).Select(PointOn).FirstOrDefault(point => point is not null)
        ?? throw (Shows(target)
            ? new DriverException($"\"{target}\" is covered; the top window is {TopWindow}.")
            : NotFound(target));

    /// <summary>A pixel of the node at which the pointer reaches it, once it has been scrolled into view.</summary>
    public Vector2? PointOn(Node node)
    {
        Stage.UpdateLayout();
        var handler = SelfAndAncestors(node).FirstOrDefault(candidate => candidate is IClickHandler) ?? node;
        if (Probe() is { } point) return point;
        foreach (var scroll in SelfAndAncestors(node.Parent).OfType<ScrollView>()) scroll.Reveal(node);
        Stage.UpdateLayout();
        return Probe();

        Vector2? Probe() => PixelsOf(node.PixelBounds)
            .Where(pixel => SelfAndAncestors(Stage.Pointer.NodeAt(pixel)).Contains(handler))
            .Cast<Vector2?>().FirstOrDefault();
    }

    private static IEnumerable<Vector2> PixelsOf(SKRect box)
    {
        yield return new(box.MidX, box.MidY);
        for (var row = 0.5f; row < ProbesPerSide; row++)
        {
            for (var column = 0.5f; column < ProbesPerSide; column++)
            {
                yield return new(box.Left + box.Width * column / ProbesPerSide, box.Top + box.Height * row / ProbesPerSide);
            }
        }
    }
}
