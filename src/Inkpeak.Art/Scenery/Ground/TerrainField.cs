namespace Inkpeak.Art;

/// <summary>A map's cells melted into one another, so that shores and roads curve and no cell shows.</summary>
internal sealed class TerrainField
{
    private const int Rim = PropPlanter.WildsSideways + 4;
    private const float Wobble = 0.9f;

    private readonly Vector4[,] cells;
    private readonly HashSet<(int X, int Y)> planks = [];
    private readonly int left;
    private readonly int bottom;

    public TerrainField(StageMap map)
    {
        (left, bottom) = (map.Left - Rim, map.Bottom - Rim);
        cells = new Vector4[map.Right + Rim - left + 1, map.Top + Rim - bottom + 1];
        for (var column = 0; column < cells.GetLength(0); column++)
        {
            for (var row = 0; row < cells.GetLength(1); row++)
            {
                var terrain = map.TerrainAt(left + column, bottom + row);
                if (terrain == Terrain.Planks) planks.Add((left + column, bottom + row));
                cells[column, row] = terrain switch
                {
                    Terrain.Rough or Terrain.Thicket => Vector4.UnitX,
                    Terrain.Road => Vector4.UnitY,
                    Terrain.Water or Terrain.Planks => Vector4.UnitZ,
                    Terrain.Paving => Vector4.UnitW,
                    _ => Vector4.Zero,
                };
            }
        }
    }

    public GroundCover At(SKPoint picture)
    {
        var (x, y) = (picture.X / World.UnitSize, -picture.Y / World.UnitSize);
        var laid = Blend(x, y);
        var (swayX, swayY) = (Noise.Smooth(x * 0.6f, y * 0.6f, 11) - 0.5f, Noise.Smooth(x * 0.6f, y * 0.6f, 12) - 0.5f);
        var worn = Blend(x + swayX * Wobble, y + swayY * Wobble);
        var fray = Noise.Smooth(x * 2.6f, y * 3.4f, 13) - 0.5f;
        var growth = Noise.Rough(x * 0.3f, y * 0.45f, 14);

        // Paving is laid by hand and keeps its lines; the road runs on beneath it, so that the two meet without a gap.
        return new(worn.X * 0.42f + growth * 0.7f + fray * 0.09f, worn.Y + laid.W * 0.9f + fray * 0.12f, worn.Z + fray * 0.05f,
            laid.W);
    }

    /// <summary>How much water covers a point; none where a bridge lies over it.</summary>
    public float OpenWaterAt(SKPoint picture)
    {
        var cell = ((int)MathF.Round(picture.X / World.UnitSize), (int)MathF.Round(-picture.Y / World.UnitSize));
        return planks.Contains(cell) ? 0 : At(picture).Water;
    }

    // A quadratic B-spline over the nine nearest cells.
    private Vector4 Blend(float x, float y)
    {
        var (nearX, nearY) = (MathF.Round(x), MathF.Round(y));
        var column = Math.Clamp((int)nearX - left, 1, cells.GetLength(0) - 2);
        var row = Math.Clamp((int)nearY - bottom, 1, cells.GetLength(1) - 2);
        var (across, up) = (Weights(x - nearX), Weights(y - nearY));
        return Row(column, row - 1, across) * up.X + Row(column, row, across) * up.Y + Row(column, row + 1, across) * up.Z;
    }

    private Vector4 Row(int column, int row, Vector3 weights) =>
        cells[column - 1, row] * weights.X + cells[column, row] * weights.Y + cells[column + 1, row] * weights.Z;

    private static Vector3 Weights(float offset) =>
        new((0.5f - offset) * (0.5f - offset) / 2, 0.75f - offset * offset, (0.5f + offset) * (0.5f + offset) / 2);
}
