using System.Collections.Concurrent;

namespace Inkpeak.Engine;

/// <summary>Assets by kind and name. Each is made when first asked for, and kept.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<(Type Kind, string Name), Lazy<object>> entries = [];

    // Kept apart, so that the entries never change while another thread looks for a slow asset among them.
    private readonly ConcurrentDictionary<(Type Kind, string Name), object> madeInFolders = [];
    private readonly List<(Type Kind, string Folder, Func<string, object> Make)> folders = [];

    public void Add<T>(string name, Func<T> make) where T : class => entries.Add((typeof(T), name), new Lazy<object>(make));

    /// <summary>Adds a sprite under its own name, or as "atlas/name". A sprite costs nothing until it is drawn.</summary>
    public void Add(Sprite sprite, string? atlas = null) =>
        Add(atlas is null ? sprite.Name : $"{atlas}/{sprite.Name}", () => sprite);

    /// <summary>Adds a folder whose assets cannot be listed beforehand: each is made from its name without the folder.</summary>
    public void AddFolder<T>(string folder, Func<string, T> make) where T : class => folders.Add((typeof(T), folder + "/", make));

    public bool Has<T>(string name) where T : class => entries.ContainsKey((typeof(T), name));

    public T? Find<T>(string name) where T : class
    {
        if (entries.TryGetValue((typeof(T), name), out var entry)) return (T)entry.Value;
        foreach (var (kind, folder, make) in folders)
        {
            if (kind != typeof(T) || !name.StartsWith(folder, StringComparison.Ordinal)) continue;
            if (!madeInFolders.TryGetValue((kind, name), out var asset))
                asset = madeInFolders.GetOrAdd((kind, name), make(name[folder.Length..]));
            return (T)asset;
        }
        return null;
    }

    /// <summary>For names written in code, where a miss is a bug.</summary>
    public T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is named '{name}'.");

    public IEnumerable<string> Names<T>() where T : class =>
        entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Name);
}
