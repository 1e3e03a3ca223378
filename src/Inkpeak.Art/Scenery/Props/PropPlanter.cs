namespace Inkpeak.Art;

/// <summary>Places a map's props: the designer's own, and those that fill its thickets and the wilds around it.</summary>
internal static class PropPlanter
{
    // As far beyond the grid as the widest window sees, and a tall tree more at the near side.
    public const int WildsSideways = 21;
    public const int WildsUpAndDown = 14;

    private const float ThicketDensity = 0.8f;
    private const float AfloatDensity = 0.13f;

    /// <summary>From the farthest to the nearest.</summary>
    public static List<PlacedProp> Plant(StageMap map, Region region)
    {
        List<PlacedProp> placed = [];
        var wilds = region.Wilds();
        for (var y = map.Top + WildsUpAndDown; y >= map.Bottom - WildsUpAndDown; y--)
        {
            for (var x = map.Left - WildsSideways; x <= map.Right + WildsSideways; x++)
            {
                var variants = map.PropAt(x, y) is { } letter ? region.PropsFor(letter) : Wild(map, wilds, region.Afloat, x, y);
                if (variants.Length == 0) continue;
                var prop = variants[(int)(Noise.At(x, y, 1) * variants.Length)];
                var stray = new Vector2(Noise.At(x, y, 2) - 0.5f, Noise.At(x, y, 3) - 0.5f) * prop.Stray;
                placed.Add(new(prop, new Vector2(x, y) + stray));
            }
        }
        return [.. placed.OrderByDescending(item => item.Position.Y)];
    }

    private static Prop[] Wild(StageMap map, Prop[] wilds, Prop[] afloat, int x, int y)
    {
        // One cell in four, in staggered rows, keeps the trunks apart.
        if ((y & 1) != 0 || ((x + (y >> 1)) & 1) != 0) return [];
        return map.TerrainAt(x, y) switch
        {
            Terrain.Thicket when Noise.At(x, y, 4) < ThicketDensity => wilds,
            Terrain.Water when Noise.At(x, y, 4) < AfloatDensity && IsOpenWater(map, x, y) => afloat,
            _ => [],
        };
    }

    private static bool IsOpenWater(StageMap map, int x, int y) =>
        Enumerable.Range(0, 15).All(i => map.TerrainAt(x + i % 3 - 1, y + i / 3 - 1) == Terrain.Water);
}
