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
            for (var i = 0; i < cells.Count; i++)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(i % columns * cell.Width, i / columns * rowHeight);
                canvas.DrawText(cells[i].Caption, cell.Width / 2f, rowHeight - 6, SKTextAlign.Center, Fonts.OfSize(13), ink);
                cells[i].Paint(canvas);
            }
        });
    }
}
