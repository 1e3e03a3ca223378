namespace Inkpeak.Engine;

/// <summary>
/// One object of the scene tree: it has children, carries components, takes a place in the layout and may paint.
/// This file is the tree; the other parts of the class are its components, its layout and its drawing.
/// </summary>
public partial class Node : IDestroyable
{
    private readonly List<Node> children = [];
    private bool active = true;
    private int order;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node is not drawn, takes no room and no input, and its components rest.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Parent?.Invalidate();
            RefreshLiveness();
        }
    }

    /// <summary>Whether this node and all above it are active, up to the application's root.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Siblings stand in rising order, and those of equal order as they were added. Later ones draw on top.</summary>
    public int Order
    {
        get => order;
        set
        {
            order = value;
            Parent?.Add(this);
        }
    }

    internal static Node CreateRoot() => new("Root") { IsLive = true };

    /// <summary>Appends a child, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        var index = children.Count;
        while (index > 0 && (children[index - 1] == child || children[index - 1].order > child.order)) index--;
        return Insert(index, child);
    }

    public void AddRange(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) Add(node);
    }

    public T Insert<T>(int index, T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        if (child.Parent == this && children.IndexOf(child) < index) index--;
        child.Unlink();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        Invalidate();
        child.RefreshLiveness();
        return child;
    }

    /// <summary>Takes the node out of the tree without destroying it.</summary>
    public void Detach()
    {
        Unlink();
        RefreshLiveness();
    }

    /// <summary>Ends the node and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Detach();
        TearDownComponents();
        Clear();
    }

    /// <summary>Destroys every child.</summary>
    public void Clear()
    {
        while (children.Count > 0)
        {
            var child = children[^1];
            child.Detach();
            child.Destroy();
        }
    }

    /// <summary>The direct child of that name, or else the first one found further down.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
        }
        foreach (var child in children)
        {
            if (child.Find(name) is { } found) return found;
        }
        return null;
    }

    public Node? FindByTag(string tag) => Subtree().FirstOrDefault(node => node.Tag == tag);

    /// <summary>This node and all below it, inactive ones too, each parent before its children.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    /// <summary>Whether this node is the other one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    private void Unlink()
    {
        if (Parent is null) return;
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.Invalidate();
        Parent = null;
    }

    private void RefreshLiveness()
    {
        var live = active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive) return;
        IsLive = live;
        // A callback may remove components or move siblings; going over them again is harmless.
        for (var i = 0; i < components?.Count; i++)
        {
            var component = components[i];
            component.RefreshLiveness();
            if (i >= components.Count || components[i] != component) i = -1;
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshLiveness();
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
