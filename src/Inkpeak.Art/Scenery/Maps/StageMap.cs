namespace Inkpeak.Art;

/// <summary>A stage as its designer laid it out: square cells of one world unit, centred on whole coordinates, y up.</summary>
public sealed partial class StageMap
{
    public const string Folder = "Maps";

    private static readonly Terrain[] Footings = [Terrain.Ground, Terrain.Rough, Terrain.Paving, Terrain.Road, Terrain.Water];
    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly string[] rows;

    private StageMap(string[] rows, (int Column, int Row) origin) => (this.rows, Left, Top) = (rows, -origin.Column, origin.Row);

    public required string RegionName { get; init; }

    /// <summary>Null for the region's own light and air.</summary>
    public required string? MoodName { get; init; }

    public required IReadOnlyList<NpcPlace> Npcs { get; init; }

    /// <summary>Units are placed no farther than this from the origin; a town keeps arrivals on its square with it.</summary>
    public required float SpawnRadius { get; init; }

    public int Left { get; }

    public int Top { get; }

    public int Right => Left + rows[0].Length - 1;

    public int Bottom => Top - rows.Length + 1;

    /// <summary>The resource under which the build ships a stage's map.</summary>
    public static string ResourcePath(string scenePath) => $"{Folder}/{scenePath}.txt";

    public bool Contains(int x, int y) => x >= Left && x <= Right && y >= Bottom && y <= Top;

    public bool IsWalkable(int x, int y) =>
        Contains(x, y) && (Terrain)MarkAt(x, y) is not (Terrain.Water or Terrain.Thicket)
        && !MapLegend.StandingProps.Contains(MarkAt(x, y));

    /// <summary>Answers for any place: beyond the grid, roads and waters wind on and the rest is thicket.</summary>
    public Terrain TerrainAt(int x, int y)
    {
        if (Contains(x, y)) return Enum.IsDefined((Terrain)MarkAt(x, y)) ? (Terrain)MarkAt(x, y) : FootingAt(x, y);

        var (beyondX, beyondY) = (x - Math.Clamp(x, Left, Right), y - Math.Clamp(y, Bottom, Top));
        var rim = TerrainAt(Math.Clamp(x + Meander(beyondY), Left, Right), Math.Clamp(y + Meander(beyondX), Bottom, Top));
        return rim is Terrain.Ground or Terrain.Rough ? Terrain.Thicket : rim;
    }

    /// <summary>The letter of the prop that the designer put on a cell, if any.</summary>
    public char? PropAt(int x, int y) => Contains(x, y) && MapLegend.IsProp(MarkAt(x, y)) ? MarkAt(x, y) : null;

    private static int Meander(int distance) => (int)MathF.Round(2.4f * MathF.Sin(distance * 0.3f));

    private char MarkAt(int x, int y) => rows[Top - y][x - Left];

    // A prop's letter hides the terrain under it, so it stands on whatever most of its neighbours are.
    private Terrain FootingAt(int x, int y) => Footings.MaxBy(terrain => Sides.Count(side =>
        Contains(x + side.X, y + side.Y) && (Terrain)MarkAt(x + side.X, y + side.Y) == terrain));
}
