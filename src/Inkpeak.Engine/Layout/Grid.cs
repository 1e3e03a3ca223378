/*
 * Lays active children out in rows of equal cells. Measuring and arranging both take the cell
 * width from the width offered and leave the height unbounded, so each child reports the height it
 * wants at that width.
 */
namespace Inkpeak.Engine;

/// <summary>Children in columns of equal width, filled row by row; each row is as tall as its tallest child.</summary>
public class Grid(int columns) : Node
{
    public float Gap { get; set => SetLayout(ref field, value); }

    protected override SKSize MeasureContent(SKSize room)
    {
        var cell = new SKSize(CellWidth(room.Width), float.PositiveInfinity);
        var rows = Rows();
        // Max throws on an empty sequence, so a grid with no active child stops here.
        if (rows.Length == 0) return SKSize.Empty;
        var widest = rows.SelectMany(row => row).Max(child => child.Measure(cell).Width);
        // Each row adds a Gap and the last is taken off: heights 20 and 30 with Gap 5 give 55.
        var height = rows.Sum(row => row.Max(child => child.Measure(cell).Height) + Gap) - Gap;
        return new SKSize(widest * columns + Gap * (columns - 1), height);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var cell = new SKSize(CellWidth(area.Width), float.PositiveInfinity);
        var top = area.Top;
        foreach (var row in Rows())
        {
            var height = row.Max(child => child.Measure(cell).Height);
            for (var i = 0; i < row.Length; i++)
            {
                row[i].Place(SKRect.Create(area.Left + i * (cell.Width + Gap), top, cell.Width, height));
            }
            top += height + Gap;
        }
    }

    /// <summary>
    /// Width 320 with Gap 10 and 3 columns gives 100; gaps wider than the room give 0.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, width - Gap * (columns - 1)) / columns;

    private Node[][] Rows() => [.. Children.Where(child => child.Active).Chunk(columns)];
}
