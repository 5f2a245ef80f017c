namespace Patience.Engine.Ui;

/// <summary>What rows and columns share: dividing a length among their children.</summary>
public abstract class LinearGroup : LayoutGroup
{
    /// <summary>Where the children lie along the group when none is flexible and room is left.</summary>
    public Alignment Justify { get; set => Relayout(ref field, value); } = Alignment.Start;

    /// <summary>
    /// Flexible children share what the others leave. When there is too little, those without a preferred length
    /// give way first, and then all.
    /// </summary>
    protected float[] Divide(Node[] items, float room, Func<Node, float> wanted, Func<Node, float?> preferred)
    {
        if (float.IsInfinity(room)) return [.. items.Select(wanted)];

        room = Math.Max(0, room - Gaps(items.Length));
        float[] lengths = [.. items.Select(item => item.Flex > 0 ? 0 : wanted(item))];
        var spare = room - lengths.Sum();
        var flex = items.Sum(item => item.Flex);
        if (spare >= 0) return flex > 0 ? [.. items.Select((item, i) => lengths[i] + spare * item.Flex / flex)] : lengths;

        var yielding = lengths.Where((_, i) => preferred(items[i]) is null).Sum();
        if (yielding < -2 * spare) return [.. lengths.Select(length => length * room / (room - spare))];
        return [.. lengths.Select((length, i) => preferred(items[i]) is null ? length + spare * length / yielding : length)];
    }

    protected float LeadingSpace(float room, float[] lengths) => (room - lengths.Sum() - Gaps(lengths.Length)) * Share(Justify);
}
