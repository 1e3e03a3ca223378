namespace Inkpeak.Game.Frontend;

/// <summary>
/// Names a node by the names above it, as in "Canvas/UIHUDGroup/FormMain/背包". Nodes without a name are only layout and
/// are left out, so a path outlives a rearranged form.
/// </summary>
public static class NodePath
{
    private const char Separator = '/';

    public static string Of(Node node)
    {
        var path = node.Name;
        for (var above = node.Parent; above is not null && above != App.Root; above = above.Parent)
        {
            if (above.Name.Length > 0) path = above.Name + Separator + path;
        }
        return path;
    }

    /// <summary>The first live node at the path.</summary>
    public static Node? Find(string? path) => string.IsNullOrEmpty(path) ? null : FindBelow(App.Root, path);

    private static Node? FindBelow(Node parent, ReadOnlySpan<char> path)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (Follow(parent.Children[i], path) is { } found) return found;
        }
        return null;
    }

    private static Node? Follow(Node node, ReadOnlySpan<char> path)
    {
        if (!node.IsLive || !path.StartsWith(node.Name)) return null;
        if (node.Name.Length == 0) return FindBelow(node, path);
        var rest = path[node.Name.Length..];
        return rest.IsEmpty ? node : rest[0] == Separator ? FindBelow(node, rest[1..]) : null;
    }
}
