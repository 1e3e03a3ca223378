namespace Inkpeak.Art;

/// <summary>Paints any area of a stage's ground, layer by layer. Every mark depends on its place alone, so areas join.</summary>
internal sealed partial class GroundPainter(StageMap map, Region region, List<PlacedProp> props)
{
    // Outlines are traced this far beyond the area, so that their strokes and banks come in whole.
    private const float Overlap = 70;
    private const float ContourStep = 20;
    private const float MottleStep = 60;
    private const float LightReach = 260;

    // Below this many pixels to a unit the picture is a map, where small things are only noise.
    private const float MapScale = 0.2f;

    // However small the scale, the grid of outlines and the mottle of the soil are no finer than this many pixels, so
    // that an area costs what its pixels do.
    private const float FinestContourPixels = 4;
    private const float FinestMottlePixels = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Prop Shadow = Prop.Flat(100, 100, easel =>
    {
        easel.Glow(0, 0, 100, Palette.Ink.Faded(0.42f));
        easel.Dot(0, 0, 68, 62, Palette.Ink.Faded(0.1f));
    });

    private readonly Sprite flagstones = Flagstones.Of(region.Paving);

    public TerrainField Field { get; } = new(map);

    public void Paint(SKCanvas canvas, SKRect area)
    {
        var pixelsPerUnit = Sprite.PixelsPerUnit(canvas);
        var isMap = pixelsPerUnit < MapScale;
        var traced = SKRect.Inflate(area, Overlap, Overlap);
        traced.Top -= region.Water.BankHeight;
        var step = MathF.Max(isMap ? ContourStep * 2.5f : ContourStep, FinestContourPixels / pixelsPerUnit);
        var contours = new ContourGrid(Field, traced, step);

        var saved = canvas.Save();
        region.Grade?.Begin(canvas);
        PaintSoil(canvas, area, contours, pixelsPerUnit);
        PaintRoads(canvas, contours);
        if (!isMap) Scatter(canvas, area, 190, (_, _) => region.Grain);
        PaintWater(canvas, contours);
        PaintPaving(canvas, contours);
        if (!isMap) Scatter(canvas, area, 76, LitterFor);
        // A deck smaller than the grid's finest step would not show.
        if (World.UnitSize * pixelsPerUnit >= FinestContourPixels) PaintPlanks(canvas, area);

        var reach = SKRect.Inflate(area, LightReach * 2, LightReach * 1.5f);
        var near = props.FindAll(item => reach.Contains(item.Foot));
        foreach (var item in near.Where(item => item.Prop.IsFlat)) item.Draw(canvas);
        foreach (var item in near) PaintShadow(canvas, item);
        canvas.RestoreToCount(saved);
        foreach (var item in near.Where(item => item.Prop.Light.Alpha > 0))
        {
            canvas.Glow(item.Foot.X, item.Foot.Y, LightReach, LightReach * 0.62f, item.Prop.Light);
        }
    }

    public void Release() => flagstones.Release();

    private void PaintSoil(SKCanvas canvas, SKRect area, ContourGrid contours, float pixelsPerUnit)
    {
        // Where a cell would be too small to see, only every so many of them is taken.
        var stride = Math.Max(1, (int)MathF.Ceiling(FinestMottlePixels / (MottleStep * pixelsPerUnit)));
        var cell = MottleStep * stride;
        var (left, top) = ((int)MathF.Floor(area.Left / cell) - 1, (int)MathF.Floor(area.Top / cell) - 1);
        var (width, height) = ((int)(area.Width / cell) + 4, (int)(area.Height / cell) + 4);
        using var mottle = new SKBitmap(width, height, isOpaque: true);
        mottle.Pixels =
            [.. Enumerable.Range(0, width * height).Select(i => SoilAt((left + i % width) * stride, (top + i / width) * stride))];
        using var image = SKImage.FromBitmap(mottle);
        canvas.DrawImage(image, SKRect.Create(left * cell, top * cell, width * cell, height * cell), Smooth);

        foreach (var level in (ReadOnlySpan<float>)[0.43f, 0.55f, 0.74f])
        {
            using var patch = contours.Above(level, cover => cover.Rough);
            canvas.Fill(patch, region.Rough.Faded(0.27f));
        }
    }

    private SKColor SoilAt(int column, int row) =>
        region.Soil.Mix(region.SunlitSoil, Math.Clamp(Noise.Rough(column * 0.13f, row * 0.19f, 20) * 2 - 0.5f, 0, 1));

    /// <summary>Offers one place in each square of a lattice, and draws one of the things that suit it.</summary>
    private void Scatter(SKCanvas canvas, SKRect area, float spacing, Func<GroundCover, float, Prop[]> suited)
    {
        var (reach, seed) = (SKRect.Inflate(area, spacing * 1.5f, spacing * 1.5f), (int)spacing);
        for (var row = (int)MathF.Floor(reach.Top / spacing); row * spacing < reach.Bottom; row++)
        {
            for (var column = (int)MathF.Floor(reach.Left / spacing); column * spacing < reach.Right; column++)
            {
                var at = new SKPoint((column + Noise.At(column, row, seed)) * spacing,
                    (row + Noise.At(column, row, seed + 1)) * spacing);
                var things = suited(Field.At(at), Noise.At(column, row, seed + 2));
                if (things.Length > 0)
                {
                    things[(int)(Noise.At(column, row, seed + 3) * things.Length)].Sprite.DrawAt(canvas, at.X, at.Y);
                }
            }
        }
    }

    private Prop[] LitterFor(GroundCover cover, float chance) => cover switch
    {
        { Paving: > 0.3f } => chance < 0.07f ? region.RoadLitter : [],
        { Water: > 0.93f } => chance < 0.2f ? region.Water.Litter : [],
        { Water: > 0.52f } => [],
        { Water: > 0.2f, Road: < 0.3f } => chance < 0.6f ? region.Water.ShoreLitter : [],
        { Road: > 0.55f } => chance < 0.2f ? region.RoadLitter : chance > 0.96f ? region.Litter : [],
        { Water: > 0.2f } => [],
        _ => chance < 0.04f + cover.Rough * cover.Rough * 0.75f + cover.Road * 0.7f ? region.Litter : [],
    };

    private void PaintShadow(SKCanvas canvas, PlacedProp item)
    {
        var (spread, depth) = (item.Prop.Shadow, MathF.Min(item.Prop.Shadow * 0.36f, 56));
        if (spread <= 0 || Field.At(item.Foot).Water >= Edge) return;
        var box = new SKRect(-spread * 1.1f, -depth, spread * 1.3f, depth);
        box.Offset(item.Foot);
        canvas.DrawImage(Shadow.Sprite.ImageAt(1), box, Smooth);
    }
}
