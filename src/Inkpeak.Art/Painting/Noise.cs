namespace Inkpeak.Art;

/// <summary>Chance that depends on place alone, so that a picture comes out the same whichever piece is painted first.</summary>
internal static class Noise
{
    /// <summary>From 0 up to 1, unrelated to its neighbours.</summary>
    public static float At(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + 1013904223);
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return ((bits ^ (bits >> 16)) >> 8) / 16777216f;
    }

    /// <summary>From 0 to 1, rolling gently with about one hill to a unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - column), Ease(y - row));
        return float.Lerp(
            float.Lerp(At(column, row, seed), At(column + 1, row, seed), across),
            float.Lerp(At(column, row + 1, seed), At(column + 1, row + 1, seed), across),
            down);
    }

    /// <summary>Like <see cref="Smooth"/>, with smaller hills on the large ones.</summary>
    public static float Rough(float x, float y, int seed = 0) =>
        0.68f * Smooth(x, y, seed) + 0.32f * Smooth(x * 2.3f + y * 0.7f, y * 2.3f - x * 0.7f, seed + 1);

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    private static float Ease(float share) => share * share * (3 - 2 * share);
}
