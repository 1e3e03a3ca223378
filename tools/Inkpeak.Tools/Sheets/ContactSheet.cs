namespace Inkpeak.Tools;

/// <summary>One picture that shows many pieces of art side by side.</summary>
internal sealed record ContactSheet(string Name, int Width, int Height, Action<SKCanvas> Paint)
{
    private const int CaptionHeight = 20;

    /// <summary>Captioned cells in rows; each cell paints into a box whose top left corner is the origin.</summary>
    public static ContactSheet Grid(
        string name, int columns, SKSizeI cell, SKColor ground, IReadOnlyList<(string Caption, Action<SKCanvas> Paint)> cells)
    {
        var rowHeight = cell.Height + CaptionHeight;
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        return new ContactSheet(name, columns * cell.Width, rows * rowHeight, canvas =>
        {
            canvas.Clear(ground);
            using var ink = new SKPaint { IsAntialias = true, Color = ground.Green > 128 ? SKColors.Black : SKColors.White };
            // Captions go on last, so that a picture that spills past its cell does not hide its neighbour's.
            for (var i = 0; i < cells.Count; i++)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(i % columns * cell.Width, i / columns * rowHeight);
                cells[i].Paint(canvas);
            }
            for (var i = 0; i < cells.Count; i++)
            {
                var (x, y) = (i % columns * cell.Width + cell.Width / 2f, i / columns * rowHeight + rowHeight - 6);
                var fitted = MathF.Floor(13 * Math.Min(1, (cell.Width - 6) / Fonts.OfSize(13).MeasureText(cells[i].Caption)));
                canvas.DrawText(cells[i].Caption, x, y, SKTextAlign.Center, Fonts.OfSize(fitted), ink);
            }
        });
    }
}
