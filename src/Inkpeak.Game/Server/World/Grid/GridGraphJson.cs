namespace Inkpeak.Game.Server;

/// <summary>A stage's grid-map file. Members that are not listed here are ignored.</summary>
public sealed class GridGraphJson
{
    public string sceneName { get; set; } = "";
    public int width { get; set; }
    public int depth { get; set; }

    /// <summary>The side of a cell, in world units.</summary>
    public float nodeSize { get; set; }

    /// <summary>The outer corner of cell (0, 0).</summary>
    public Vec2 origin { get; set; }

    public NodeData[]? nodes { get; set; }

    /// <summary>Where a stage's grid map lies among the resources.</summary>
    public static string PathOf(Sys_SceneEntity scene) => $"MapData/m{scene.ScenePath}.json";
}
