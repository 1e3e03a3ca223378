namespace Inkpeak.Engine;

// The components of a node.
public partial class Node
{
    private List<Component>? components;

    public IReadOnlyList<Component> Components => (IReadOnlyList<Component>?)components ?? [];

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component, builds its layout and runs its creation callback.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        (components ??= []).Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>This node itself when it is a T, or else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is T found) return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? AddComponent<T>();

    /// <summary>The first T on this node or below it, inactive nodes included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The nearest T on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public void RemoveComponent(Component component)
    {
        if (components?.Remove(component) == true) component.TearDown();
    }

    private void TearDownComponents()
    {
        foreach (var component in components?.ToArray() ?? []) component.TearDown();
    }
}
