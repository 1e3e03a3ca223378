namespace Inkpeak.Art;

/// <summary>Emblems that are set on an object where its outline ends.</summary>
internal sealed partial class IconPen
{
    private const byte Opaque = 200;

    // An emblem keeps this far inside the box, so that nothing of it is cut off.
    private const float Reach = 44;

    // Large enough that the emblem reads at the smallest size at which icons show.
    private const float EmblemSize = 1.3f;

    /// <summary>Draws an object, then an emblem centred on its top, or hung on a short cord from its bottom.</summary>
    public void Mounted(Action<IconPen> draw, IconMount mount, Action<IconPen>? emblem)
    {
        draw(this);
        if (emblem is null) return;
        var (edge, y) = Edge(draw, mount == IconMount.Hang);
        var x = Math.Clamp(edge, -Reach, Reach);
        if (mount == IconMount.Hang)
        {
            var drop = Math.Min(y + 16, Reach);
            Rod(FormattableString.Invariant($"M{x} {y - 3} V{drop}"), 2.5f, Trim);
            At(x, drop, EmblemSize, 0, () => emblem(this));
        }
        else
        {
            At(x, Math.Max(y - 7, -Reach), EmblemSize, 0, () => emblem(this));
        }
    }

    /// <summary>The middle of the highest or the lowest row that the object covers, from the centre.</summary>
    private (float X, float Y) Edge(Action<IconPen> draw, bool lowest)
    {
        var side = (int)Size;
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        using (var trial = new SKCanvas(bitmap))
        {
            trial.Translate(Size / 2, Size / 2);
            draw(new IconPen(trial, look, tier, step));
        }
        var cover = bitmap.GetPixelSpan();
        for (var i = 0; i < side; i++)
        {
            var row = lowest ? side - 1 - i : i;
            var (first, last) = (-1, -1);
            for (var column = 0; column < side; column++)
            {
                if (cover[row * side + column] <= Opaque) continue;
                if (first < 0) first = column;
                last = column;
            }
            if (first >= 0) return ((first + last) / 2f - Size / 2, row - Size / 2);
        }
        return (0, 0);
    }
}
