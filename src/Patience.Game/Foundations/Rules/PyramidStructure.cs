namespace Patience.Game.Foundations;

/// <summary>Which slot of a shaped table lies over which. A slot's id is that of its cell.</summary>
public sealed class PyramidStructure
{
    private readonly int[][] _coveredBy;
    private readonly int[][] _covers;

    private PyramidStructure(int slotsCount, Func<int, int[]> coveredBy)
    {
        var slots = Enumerable.Range(0, slotsCount);
        _coveredBy = [.. slots.Select(coveredBy)];
        _covers = [.. slots.Select(slot => slots.Where(other => _coveredBy[other].Contains(slot)).ToArray())];
    }

    /// <summary>Seven rows, numbered from the apex down.</summary>
    public static PyramidStructure Pyramid { get; } = new(28, slot => slot switch
    {
        < 1 => Pair(slot + 1),
        < 3 => Pair(slot + 2),
        < 6 => Pair(slot + 3),
        < 10 => Pair(slot + 4),
        < 15 => Pair(slot + 5),
        < 21 => Pair(slot + 6),
        _ => [],
    });

    /// <summary>Three peaks over one shared bottom row: rows of 3, 6, 9 and 10 slots.</summary>
    public static PyramidStructure Tripeaks { get; } = new(28, slot => slot switch
    {
        < 3 => Pair(3 + 2 * slot),
        < 9 => Pair(slot + 6 + (slot - 3) / 2),
        < 18 => Pair(slot + 9),
        _ => [],
    });

    /// <summary>A table on which no slot covers another.</summary>
    public static PyramidStructure Flat(int slotsCount) => new(slotsCount, _ => []);

    /// <summary>The slots that lie over this one.</summary>
    public IReadOnlyList<int> OverlappingCells(int slotId) => _coveredBy[slotId];

    /// <summary>The slots that this one lies over.</summary>
    public IReadOnlyList<int> OverlappedCells(int slotId) => _covers[slotId];

    private static int[] Pair(int left) => [left, left + 1];
}
