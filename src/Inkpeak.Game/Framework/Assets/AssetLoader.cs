/*
 * Looks assets up by name in the given catalogs and caches up to 200 of them, ordered by last use.
 * LoadAsset goes through the cache, while Search and LoadSubAsset read the catalogs directly. The
 * cache has no lock, so LoadAsset and UnloadUnusedAssets belong on one thread.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Finds an asset by its name, with or without its folder, and remembers the ones used last.</summary>
public sealed class AssetLoader(params AssetCatalog[] catalogs)
{
    public const int MaxCacheSize = 200;

    /// <summary>
    /// The empty prefix comes first, so a name that already holds its folder is found before a
    /// folder is put in front of it.
    /// </summary>
    private static readonly string[] Folders =
        ["", "Templates/", "Sprites/", "Animators/", "Atlases/", "Audio/", "Materials/", "DataTable/"];

    private readonly OrderedDictionary<(Type Kind, string Name), object> cache = [];

    public T? LoadAsset<T>(string? assetName) where T : class
    {
        if (string.IsNullOrEmpty(assetName)) return null;
        var key = (typeof(T), assetName);
        // A hit is taken out and added again below, which moves it to the end and leaves the least
        // recently used asset at index 0.
        if (!cache.Remove(key, out var asset)) asset = Search<T>(assetName);
        if (asset is null) return null;

        if (cache.Count == MaxCacheSize) cache.RemoveAt(0);
        cache.Add(key, asset);
        return (T)asset;
    }

    public T? LoadSubAsset<T>(string assetName, string subAssetName) where T : class => Find<T>($"{assetName}/{subAssetName}");

    /// <summary>
    /// The added slash keeps the name "Item" from matching a sprite under "Items/".
    /// </summary>
    public bool HasAtlas(string name) =>
        catalogs.Any(catalog => catalog.Names<Sprite>().Any(sprite => sprite.StartsWith(name + "/", StringComparison.Ordinal)));

    public void UnloadUnusedAssets()
    {
        foreach (var sprite in cache.Values.OfType<Sprite>()) sprite.Release();
        cache.Clear();
    }

    /// <summary>Goes past the cache, so any thread may call it.</summary>
    internal T? Search<T>(string name) where T : class =>
        Folders.Select(folder => Find<T>(folder + name)).FirstOrDefault(asset => asset is not null);

    private T? Find<T>(string path) where T : class
    {
        foreach (var catalog in catalogs)
        {
            if (catalog.Find<T>(path) is { } asset) return asset;
        }
        return null;
    }
}
