/*
 * Checks the neighbour lists of the three table shapes, where slots are numbered row by row from
 * the top and a flat table has no overlaps.
 */
namespace Patience.Tests.Game.Foundations;

public sealed class PyramidStructureTests
{
    /// <summary>
    /// Slot 4 of the pyramid is the middle of the row of three, so it lies on 1 and 2 and under 7
    /// and 8. Slot 20 ends its row and so covers 14 alone.
    /// </summary>
    [Theory]
    [InlineData("pyramid", 0, "1 2", "")]
    [InlineData("pyramid", 4, "7 8", "1 2")]
    [InlineData("pyramid", 20, "26 27", "14")]
    [InlineData("pyramid", 27, "", "20")]
    [InlineData("tripeaks", 2, "7 8", "")]
    [InlineData("tripeaks", 3, "9 10", "0")]
    [InlineData("tripeaks", 10, "19 20", "3 4")]
    [InlineData("tripeaks", 12, "21 22", "5")]
    [InlineData("tripeaks", 18, "", "9")]
    [InlineData("tripeaks", 21, "", "11 12")]
    [InlineData("memory", 39, "", "")]
    public void EachSlotKnowsWhatCoversItAndWhatItCovers(string table, int slot, string coveredBy, string covers)
    {
        var structure = table switch
        {
            "pyramid" => PyramidStructure.Pyramid,
            "tripeaks" => PyramidStructure.Tripeaks,
            _ => PyramidStructure.Flat(40),
        };

        Assert.Equal((coveredBy, covers),
            (string.Join(' ', structure.OverlappingCells(slot)), string.Join(' ', structure.OverlappedCells(slot))));
    }
}
