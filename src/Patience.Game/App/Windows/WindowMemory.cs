namespace Patience.Game.App;

/// <summary>What a window keeps when it is rebuilt: how far its lists were scrolled, and what was typed into it.</summary>
internal sealed record WindowMemory(float[] ScrollPositions, string[] TypedTexts)
{
    public static WindowMemory Of(Node window) =>
        new([.. Lists(window).Select(list => list.NormalizedPosition)], [.. Fields(window).Select(field => field.Text)]);

    public void RestoreTo(Node window)
    {
        foreach (var (field, text) in Fields(window).Zip(TypedTexts)) field.Text = text;

        window.Stage.UpdateLayout();
        foreach (var (list, position) in Lists(window).Zip(ScrollPositions))
        {
            // A list that was left at its start stays wherever the new window has put it.
            if (position > 0) list.NormalizedPosition = position;
        }
    }

    private static IEnumerable<ScrollView> Lists(Node window) =>
        window.Descendants().OfType<ScrollView>().Where(list => !list.IsHorizontal);

    private static IEnumerable<TextField> Fields(Node window) => window.Descendants().OfType<TextField>();
}
