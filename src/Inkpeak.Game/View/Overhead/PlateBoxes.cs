namespace Inkpeak.Game.View;

/// <summary>
/// Boxes on the screen, each with the plate it belongs to, if any, kept in the order they were added and found by the
/// cells of a coarse grid over the screen that they cover. A question looks only at the boxes near it, so a crowd of
/// hundreds costs what its neighbourhoods do, and is answered as a walk through all of them in order would answer it.
/// </summary>
internal sealed class PlateBoxes
{
    // A little larger than a plate, in canvas units.
    private const float Cell = 160;

    // A box, or a question, over more cells than this is dealt with whole rather than cell by cell.
    private const int MostCells = 48;

    private readonly List<(SKRect Box, OverheadPlate? Owner, bool IsGone)> boxes = [];
    private readonly List<int> wide = [];
    private readonly List<int> used = [];
    private List<int>[] cells = [];
    private SKPoint origin;
    private int columns, rows;

    public int Count => boxes.Count;

    public SKRect this[int index] => boxes[index].Box;

    /// <summary>Empties the boxes, and lays the grid over the area where they will mostly be.</summary>
    public void Clear(SKRect area)
    {
        foreach (var cell in used) cells[cell].Clear();
        used.Clear();
        wide.Clear();
        boxes.Clear();
        (origin, columns, rows) = (area.Location, Math.Max(1, (int)MathF.Ceiling(area.Width / Cell)),
            Math.Max(1, (int)MathF.Ceiling(area.Height / Cell)));
        if (cells.Length < columns * rows)
        {
            Array.Resize(ref cells, columns * rows);
            for (var i = 0; i < cells.Length; i++) cells[i] ??= [];
        }
    }

    public int Add(SKRect box, OverheadPlate? owner = null)
    {
        var index = boxes.Count;
        boxes.Add((box, owner, false));
        var (left, top, right, bottom) = CellsOf(box);
        if ((right - left + 1) * (bottom - top + 1) > MostCells)
        {
            wide.Add(index);
            return index;
        }

        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var cell = cells[row * columns + column];
                if (cell.Count == 0) used.Add(row * columns + column);
                cell.Add(index);
            }
        }
        return index;
    }

    /// <summary>Takes the box out of every later question.</summary>
    public void Remove(int index) => boxes[index] = boxes[index] with { IsGone = true };

    /// <summary>
    /// The first box added that meets the given one, belongs to another plate than the one left out and, when a box is
    /// given to spare, does not meet that; -1 when there is none.
    /// </summary>
    public int First(SKRect meeting, OverheadPlate? leftOut = null, SKRect? sparing = null)
    {
        var first = int.MaxValue;
        var (left, top, right, bottom) = CellsOf(meeting);
        if ((right - left + 1) * (bottom - top + 1) > MostCells)
        {
            for (var index = 0; index < boxes.Count && index < first; index++) Consider(index);
            return first == int.MaxValue ? -1 : first;
        }

        foreach (var index in wide) Consider(index);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                foreach (var index in cells[row * columns + column]) Consider(index);
            }
        }
        return first == int.MaxValue ? -1 : first;

        void Consider(int index)
        {
            if (index >= first) return;
            var (box, owner, isGone) = boxes[index];
            if (isGone || (leftOut is not null && owner == leftOut) || !box.IntersectsWith(meeting)) return;
            if (sparing is { } spared && box.IntersectsWith(spared)) return;
            first = index;
        }
    }

    public bool Meets(SKRect box) => First(box) >= 0;

    // A box beyond the area falls in the cells at its edge, so two boxes that meet always share a cell.
    private (int Left, int Top, int Right, int Bottom) CellsOf(SKRect box) =>
        (Column(box.Left), Row(box.Top), Column(box.Right), Row(box.Bottom));

    private int Column(float x) => (int)Math.Clamp(MathF.Floor((x - origin.X) / Cell), 0, columns - 1);

    private int Row(float y) => (int)Math.Clamp(MathF.Floor((y - origin.Y) / Cell), 0, rows - 1);
}
