namespace Inkpeak.Engine;

/// <summary>Assets by kind and name. Each is made when first asked for, and kept.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<(Type Kind, string Name), Lazy<object>> entries = [];

    public void Add<T>(string name, Func<T> make) where T : class => entries.Add((typeof(T), name), new Lazy<object>(make));

    /// <summary>Adds a sprite under its own name, or as "atlas/name". A sprite costs nothing until it is drawn.</summary>
    public void Add(Sprite sprite, string? atlas = null) => Add(atlas is null ? sprite.Name : $"{atlas}/{sprite.Name}", () => sprite);

    public bool Has<T>(string name) where T : class => entries.ContainsKey((typeof(T), name));

    public T? Find<T>(string name) where T : class => entries.TryGetValue((typeof(T), name), out var entry) ? (T)entry.Value : null;

    /// <summary>For names written in code, where a miss is a bug.</summary>
    public T Get<T>(string name) where T : class => Find<T>(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is named '{name}'.");

    public IEnumerable<string> Names<T>() where T : class => entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Name);
}
