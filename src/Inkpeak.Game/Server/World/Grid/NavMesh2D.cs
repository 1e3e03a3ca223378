/*
 * Parses a grid map once, in the constructor, into two views of the same cells: a dictionary by
 * column and row that answers IsWalkable, and a list from which GetRandomWalkablePoint draws. Both
 * methods convert between cells and world points through Origin and NodeSize, with a cell's z
 * running along the world's Y.
 */
using System.Text.Json;

namespace Inkpeak.Game.Server;

/// <summary>The walkable cells of a stage, on which the player and the monsters are placed.</summary>
public sealed class NavMesh2D
{
    private static readonly JsonSerializerOptions Lenient = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
    };

    private readonly Dictionary<(int X, int Z), bool> cells = [];
    private readonly List<NodeData> walkable = [];
    private readonly Random random = new(RandomHelper.Range(0, int.MaxValue));

    /// <exception cref="JsonException">The text is no grid map.</exception>
    public NavMesh2D(string jsonOrPath, bool fromFile = true)
    {
        var grid = JsonSerializer.Deserialize<GridGraphJson>(fromFile ? File.ReadAllText(jsonOrPath) : jsonOrPath, Lenient);
        // The text "null" parses without error, so it is turned into the exception that
        // StageGround.LoadGrid catches.
        if (grid?.nodes is null) throw new JsonException("The grid map has no nodes.");

        (NodeSize, Width, Depth, Origin) = (grid.nodeSize, grid.width, grid.depth, grid.origin);
        cells.EnsureCapacity(grid.nodes.Length);
        foreach (var node in grid.nodes)
        {
            cells[(node.x, node.z)] = node.walkable;
            if (node.walkable) walkable.Add(node);
        }
    }

    public float NodeSize { get; }

    public int Width { get; }

    public int Depth { get; }

    public Vec2 Origin { get; }

    /// <summary>The centre of a random walkable cell; (0, 0) when there is none.</summary>
    public Vector2 GetRandomWalkablePoint()
    {
        if (walkable.Count == 0) return Vector2.Zero;
        var cell = walkable[random.Next(walkable.Count)];
        return new Vector2(Origin.x + NodeSize * (cell.x + 0.5f), Origin.y + NodeSize * (cell.z + 0.5f));
    }

    public bool IsWalkable(Vector2 point)
    {
        // Floor, not a bare cast, which rounds towards zero: with origin 10 and cell side 2, point
        // 9 gives -0.5, hence column -1 and not 0.
        var x = (int)MathF.Floor((point.X - Origin.x) / NodeSize);
        var z = (int)MathF.Floor((point.Y - Origin.y) / NodeSize);
        // A cell that the file leaves out counts as blocked.
        return x >= 0 && x < Width && z >= 0 && z < Depth && cells.GetValueOrDefault((x, z));
    }
}
