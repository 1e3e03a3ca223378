namespace Inkpeak.Art;

/// <summary>
/// All of a stage that is not a unit. Draw the ground, then the props sorted among the units, then the air, all in
/// picture space (<see cref="World.ToPicture"/>).
/// </summary>
public sealed class StageScenery
{
    private const float MapUnitsPerCell = 24;
    private const int MapRim = 2;

    private readonly Region region;
    private readonly GroundPainter painter;
    private readonly GroundCache ground;
    private readonly LiveWater water;
    private readonly Sprite[] propSprites;

    public StageScenery(StageMap map)
    {
        region = Regions.Named(map.RegionName);
        if (map.MoodName is { } mood) region = Moods.Named(mood).Over(region);
        Npcs = map.Npcs;
        var placed = PropPlanter.Plant(map, region);
        painter = new GroundPainter(map, region, placed);
        ground = new GroundCache(painter.Paint);
        water = new LiveWater(painter.Field, region.Water);
        var pictures = placed.Select(item => item.Prop).Distinct().ToDictionary(prop => prop, PictureOf);
        Props =
        [
            .. placed.Where(item => !item.Prop.IsFlat)
                .Select(item => new StageProp(item.Position, pictures[item.Prop]) { Flicker = item.Prop.Flicker }),
        ];
        propSprites = [.. pictures.Values];
        MapPicture = Survey(new(map.Left - MapRim, map.Bottom - MapRim), new(map.Right + MapRim, map.Top + MapRim));
    }

    /// <summary>From the farthest to the nearest. Most lie off screen, so skip those before sorting.</summary>
    public IReadOnlyList<StageProp> Props { get; }

    public IReadOnlyList<NpcPlace> Npcs { get; }

    public MapPicture MapPicture { get; }

    /// <summary>
    /// Covers all of <paramref name="visible"/>. The canvas may be moved and scaled, but not turned or flipped.
    /// </summary>
    public void DrawGround(SKCanvas canvas, SKRect visible)
    {
        // Painted on entry, so that none has to be painted when it walks into view.
        if (ground.IsEmpty)
        {
            foreach (var sprite in propSprites) sprite.ImageAt(Sprite.PixelsPerUnit(canvas));
        }
        ground.Draw(canvas, visible);
    }

    /// <summary>The motion of the water, which goes straight over the ground.</summary>
    public void DrawWater(SKCanvas canvas, SKRect visible, float seconds) => water.Draw(canvas, visible, seconds);

    /// <summary>Draws, around the canvas's origin, the ripples or the cloud on which a figure crosses the water.</summary>
    public void DrawFooting(SKCanvas canvas, Vector2 position, float width, float seconds) =>
        water.DrawFooting(canvas, World.ToPicture(position), width, seconds);

    public void DrawAir(SKCanvas canvas, SKRect visible, float seconds) => region.Air.Draw(canvas, visible, seconds);

    /// <summary>
    /// Paints one of the props' pictures at the size at which <see cref="MapPicture"/>, drawn at this many pixels to its
    /// unit, shows it. Painted inside the map they would all have to wait for it; this way each can have a frame of its
    /// own. False when none is left to paint.
    /// </summary>
    public bool PaintMapPropAhead(float mapPixelsPerUnit)
    {
        var pixelsPerUnit = MapPicture.Sprite.PaintedScaleFor(mapPixelsPerUnit) * MapUnitsPerCell / World.UnitSize;
        if (Array.Find(propSprites, sprite => !sprite.IsPaintedAt(pixelsPerUnit)) is not { } next) return false;
        next.ImageAt(pixelsPerUnit);
        return true;
    }

    /// <summary>Frees the painted images; drawing again paints them anew.</summary>
    public void Release()
    {
        ground.Release();
        painter.Release();
        region.Air.Release();
        MapPicture.Sprite.Release();
        foreach (var sprite in propSprites) sprite.Release();
    }

    // What lies flat is graded along with the ground.
    private Sprite PictureOf(Prop prop) =>
        region.Grade is not { } grade || prop.IsFlat || (region.IsDark && prop.Shines) ? prop.Sprite : prop.In(grade);

    private MapPicture Survey(Vector2 min, Vector2 max)
    {
        var size = (max - min) * MapUnitsPerCell;
        var (lowerLeft, upperRight) = (World.ToPicture(min), World.ToPicture(max));
        var area = new SKRect(lowerLeft.X, upperRight.Y, upperRight.X, lowerLeft.Y);
        return new(new Sprite("stage-map", size.X, size.Y, canvas =>
        {
            canvas.Scale(MapUnitsPerCell / World.UnitSize);
            canvas.Translate(-area.Left, -area.Top);
            painter.Paint(canvas, area);
            foreach (var (position, sprite) in Props)
            {
                var foot = World.ToPicture(position);
                sprite.DrawAt(canvas, foot.X, foot.Y);
            }
        }), min, max);
    }
}
