namespace Inkpeak.Engine;

/// <summary>A named recipe for a node with its children and components.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>The template of a plain node that carries one component, which lays out the rest.</summary>
    public static Template Of<T>(string? name = null) where T : Component, new() =>
        new(name ?? typeof(T).Name, () => new Node().AddComponent<T>().Node);

    public Node Instantiate(Node? parent = null)
    {
        var node = build();
        node.Name = Name;
        return parent?.Add(node) ?? node;
    }
}
