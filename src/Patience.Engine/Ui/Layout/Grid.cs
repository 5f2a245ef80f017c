namespace Patience.Engine.Ui;

/// <summary>Lays its children out in lines of equally wide cells; each line is as tall as its tallest child.</summary>
public class Grid(int columns) : LayoutGroup
{
    /// <summary>The lines share the grid's height equally instead.</summary>
    public bool FillsHeight { get; set => Relayout(ref field, value); }

    protected override Vector2 MeasureItems(Node[] items, float availableWidth)
    {
        var cell = CellWidth(availableWidth);
        var lines = items.Chunk(columns).ToArray();
        return new(
            items.Select(item => item.Measure(cell).X).DefaultIfEmpty().Max() * columns + Gaps(columns),
            lines.Sum(line => LineHeight(line, cell)) + Gaps(lines.Length));
    }

    protected override void Arrange(Node[] items, SKRect area)
    {
        var cell = CellWidth(area.Width);
        var lines = items.Chunk(columns).ToArray();
        var y = area.Top;
        foreach (var line in lines)
        {
            var height = FillsHeight ? (area.Height - Gaps(lines.Length)) / lines.Length : LineHeight(line, cell);
            for (var i = 0; i < line.Length; i++) PlaceInside(line[i], SKRect.Create(area.Left + i * (cell + Spacing), y, cell, height));
            y += height + Spacing;
        }
    }

    private static float LineHeight(Node[] line, float cell) => line.Max(item => item.Measure(cell).Y);

    private float CellWidth(float width) => Math.Max(0, width - Gaps(columns)) / columns;
}
