namespace Inkpeak.Art;

/// <summary>Where a picture is solid, in a square of pixels: what is left of it when its colours are taken away.</summary>
public sealed class Silhouette
{
    private const byte Solid = 128;

    private readonly bool[] cover;

    private Silhouette(bool[] cover) => this.cover = cover;

    /// <summary>A picture painted by <paramref name="paint"/> into a square of the side given, from its top left corner.</summary>
    public static Silhouette Of(int side, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        return new([.. bitmap.Bytes.Select(opacity => opacity > Solid)]);
    }

    /// <summary>How much of what either covers both cover: 1 for one outline, whatever its colours.</summary>
    public double Overlap(Silhouette other)
    {
        var (both, either) = (0, 0);
        for (var i = 0; i < cover.Length; i++)
        {
            both += cover[i] && other.cover[i] ? 1 : 0;
            either += cover[i] || other.cover[i] ? 1 : 0;
        }
        return either == 0 ? 1 : both / (double)either;
    }
}
