using System.Text.Json;

namespace Inkpeak.Game.Server;

/// <summary>The ground of one stage: its bounds, and where units are put on it.</summary>
internal sealed class StageGround(Sys_SceneEntity scene, IFileStore resources, Action onDamagedGrid)
{
    private const float PlayerMargin = 2;
    private const float SpawnMargin = 3;

    private readonly Vector2 min = new(scene.minx, scene.miny);
    private readonly Vector2 max = new(scene.maxx, scene.maxy);
    private readonly NavMesh2D? nav = LoadGrid(resources, GridGraphJson.PathOf(scene), onDamagedGrid);

    public Sys_SceneEntity Scene => scene;

    public Vector2 Center => (min + max) * 0.5f;

    public Vector2 PlayerStart() => Inside(PointOr(Center), PlayerMargin);

    public Vector2 SpawnPoint() => nav?.GetRandomWalkablePoint() ?? new Vector2(Scatter(min.X, max.X), Scatter(min.Y, max.Y));

    /// <summary>A random walkable point; <paramref name="fallback"/> on a stage without a grid.</summary>
    public Vector2 PointOr(Vector2 fallback) => nav?.GetRandomWalkablePoint() ?? fallback;

    /// <summary>The nearest point that keeps a margin from the edges.</summary>
    public Vector2 Inside(Vector2 point, float margin) =>
        new(Clamp(point.X, min.X + margin, max.X - margin), Clamp(point.Y, min.Y + margin, max.Y - margin));

    // On a narrow stage the margins cross, which Math.Clamp refuses.
    private static float Clamp(float value, float low, float high) => value < low ? low : Math.Min(value, high);

    private static float Scatter(float low, float high) =>
        low + SpawnMargin + RandomHelper.Range(0f, Math.Max(high - low - 2 * SpawnMargin, 1));

    private static NavMesh2D? LoadGrid(IFileStore resources, string path, Action onDamaged)
    {
        try
        {
            return resources.Exists(path) ? new NavMesh2D(resources.ReadText(path), fromFile: false) : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[LocalWorld] 加载导航数据失败: {failure}");
            onDamaged();
            return null;
        }
    }
}
