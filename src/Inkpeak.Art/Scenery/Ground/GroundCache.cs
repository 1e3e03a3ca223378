/*
 * Holds the ground as images 192 pixels wide and high, keyed by column and row at the current
 * scale. Draw empties the cache if the scale has changed, copies the squares in view, then paints
 * one ahead and frees the distant ones. Square paints a missing image on demand through the
 * callback and stores it. The cache owns its images, and Release disposes them.
 */
namespace Inkpeak.Art;

/// <summary>
/// The ground as opaque squares of real pixels, so that a frame only copies them. The squares just out of sight are
/// painted ahead, one to a frame, and those left behind are freed.
/// </summary>
internal sealed class GroundCache(Action<SKCanvas, SKRect> paint)
{
    private const int Side = 192;
    private const int RingsKept = 2;

    private readonly Dictionary<(int Column, int Row), SKImage> squares = [];
    private float scale;

    public int Count => squares.Count;

    public bool IsEmpty => Count == 0;

    public void Draw(SKCanvas canvas, SKRect visible)
    {
        var matrix = canvas.TotalMatrix;
        // Stored pixels fit one scale only. ScaleX serves both axes, so the canvas must be scaled
        // evenly and not turned.
        if (MathF.Abs(matrix.ScaleX - scale) > 1e-6f)
        {
            Release();
            scale = matrix.ScaleX;
        }

        // The pixel of slack covers the rounding of the shift below. At scale 0.5, position 384 is
        // pixel 192: slack -1 gives square 0, slack 1 gives square 1.
        var shown = new SKRectI(SquareAt(visible.Left, -1), SquareAt(visible.Top, -1), SquareAt(visible.Right, 1),
            SquareAt(visible.Bottom, 1));
        // Whole-pixel shifts copy the squares without blur or seams between them.
        var (shiftX, shiftY) = (MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        canvas.Save();
        canvas.ResetMatrix();
        for (var row = shown.Top; row <= shown.Bottom; row++)
        {
            for (var column = shown.Left; column <= shown.Right; column++)
            {
                canvas.DrawImage(Square(column, row), shiftX + column * Side, shiftY + row * Side, SKSamplingOptions.Default);
            }
        }
        canvas.Restore();

        PaintOneAhead(SKRectI.Inflate(shown, 1, 1));
        // Keeping one ring more than is painted ahead stops small movements back and forth from
        // repainting the same squares.
        FreeAllOutside(SKRectI.Inflate(shown, RingsKept, RingsKept));
    }

    public void Release()
    {
        foreach (var image in squares.Values) image.Dispose();
        squares.Clear();
    }

    private int SquareAt(float position, int slack) => (int)MathF.Floor((position * scale + slack) / Side);

    private SKImage Square(int column, int row)
    {
        if (squares.TryGetValue((column, row), out var image)) return image;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        surface.Canvas.Translate(-column * Side, -row * Side);
        surface.Canvas.Scale(scale);
        // The callback gets its area in ground units: at scale 0.5, column 1 starts at 384 and is
        // 384 wide.
        paint(surface.Canvas, SKRect.Create(column * Side / scale, row * Side / scale, Side / scale, Side / scale));
        return squares[(column, row)] = surface.Snapshot();
    }

    private void PaintOneAhead(SKRectI near)
    {
        for (var row = near.Top; row <= near.Bottom; row++)
        {
            for (var column = near.Left; column <= near.Right; column++)
            {
                if (squares.ContainsKey((column, row))) continue;
                Square(column, row);
                return;
            }
        }
    }

    private void FreeAllOutside(SKRectI kept)
    {
        // Removing an entry does not upset a Dictionary's enumeration in modern .NET, but adding
        // one would.
        foreach (var (place, image) in squares)
        {
            var (column, row) = place;
            if (column >= kept.Left && column <= kept.Right && row >= kept.Top && row <= kept.Bottom) continue;
            image.Dispose();
            squares.Remove(place);
        }
    }
}
