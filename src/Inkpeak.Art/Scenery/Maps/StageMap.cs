namespace Inkpeak.Art;

/// <summary>A stage as its designer laid it out: square cells of one world unit, centred on whole coordinates, y up.</summary>
public sealed partial class StageMap
{
    private const char OriginMark = '@';

    private static readonly Terrain[] Footings = [Terrain.Ground, Terrain.Rough, Terrain.Paving, Terrain.Road, Terrain.Water];

    private readonly string[] rows;

    private StageMap(Region region, IReadOnlyList<NpcPlace> npcs, string[] rows, int left, int top) =>
        (Region, Npcs, this.rows, Left, Top) = (region, npcs, rows, left, top);

    public string RegionName => Region.Name;

    public IReadOnlyList<NpcPlace> Npcs { get; }

    public int Left { get; }

    public int Top { get; }

    public int Right => Left + rows[0].Length - 1;

    public int Bottom => Top - rows.Length + 1;

    internal Region Region { get; }

    /// <summary>The resource under which the build ships a stage's map.</summary>
    public static string ResourcePath(string scenePath) => $"Maps/{scenePath}.txt";

    public bool Contains(int x, int y) => x >= Left && x <= Right && y >= Bottom && y <= Top;

    public bool IsWalkable(int x, int y) =>
        Contains(x, y) && (Terrain)MarkAt(x, y) is not (Terrain.Water or Terrain.Thicket)
        && (PropsAt(x, y) is not { } props || props[0].IsFlat);

    /// <summary>Answers for any place: beyond the grid, roads and waters wind on and the rest is thicket.</summary>
    public Terrain TerrainAt(int x, int y)
    {
        if (Contains(x, y)) return Enum.IsDefined((Terrain)MarkAt(x, y)) ? (Terrain)MarkAt(x, y) : FootingAt(x, y);

        var (beyondX, beyondY) = (x - Math.Clamp(x, Left, Right), y - Math.Clamp(y, Bottom, Top));
        var rim = TerrainAt(Math.Clamp(x + Meander(beyondY), Left, Right), Math.Clamp(y + Meander(beyondX), Bottom, Top));
        return rim is Terrain.Ground or Terrain.Rough ? Terrain.Thicket : rim;
    }

    /// <summary>The variants of the prop that the designer put on a cell, if any.</summary>
    internal Prop[]? PropsAt(int x, int y) => Contains(x, y) ? Region.PropsFor(MarkAt(x, y)) : null;

    private static int Meander(int distance) => (int)MathF.Round(2.4f * MathF.Sin(distance * 0.3f));

    private char MarkAt(int x, int y) => rows[Top - y][x - Left];

    // A prop's letter hides the terrain under it, so it stands on whatever most of its neighbours are.
    private Terrain FootingAt(int x, int y) => Footings.MaxBy(terrain => Enumerable.Range(0, 9)
        .Select(i => (X: x + i % 3 - 1, Y: y + i / 3 - 1))
        .Count(cell => Contains(cell.X, cell.Y) && (Terrain)MarkAt(cell.X, cell.Y) == terrain));
}
