namespace Inkpeak.Game.Framework;

/// <summary>Loads assets by name and reports the ones that are missing, for which it returns null.</summary>
public sealed class ResourceLoaderManager(AssetLoader loader)
{
    public T? LoadMainAsset<T>(string assetFullName) where T : class
    {
        var asset = loader.LoadAsset<T>(assetFullName);
        if (asset is null) Log.Error($"[ResourceLoader] 资源加载失败=={assetFullName}");
        return asset;
    }

    /// <summary>The awaitable form; it is complete before it returns.</summary>
    public GameTask<T?> LoadMainAssetyibu<T>(string assetFullName) where T : class =>
        GameTask<T?>.FromResult(LoadMainAsset<T>(assetFullName));

    /// <summary>Makes a slow asset on another thread, so that loading it afterwards is quick.</summary>
    public Task MakeInBackground<T>(string assetFullName) where T : class => Task.Run(() => loader.Search<T>(assetFullName));

    public T? LoadZiImage<T>(string assetFullName, string ziName) where T : class
    {
        var asset = loader.LoadSubAsset<T>(assetFullName, ziName);
        if (asset is null) GameEntry.LogError(LogCategory.Resource, $"资源加载失败=={assetFullName}");
        return asset;
    }

    public Sprite? LoadSpriteFromAtlas(string atlasName, string spriteName)
    {
        if (loader.LoadSubAsset<Sprite>(atlasName, spriteName) is { } sprite) return sprite;
        var report = loader.HasAtlas(atlasName) ? $"精灵获取失败: 图集={atlasName}, 精灵名={spriteName}" : $"图集加载失败=={atlasName}";
        GameEntry.LogError(LogCategory.Resource, report);
        return null;
    }

    public Sprite? LoadItemIcon(string iconName) => LoadSpriteFromAtlas(ArtLibrary.ItemAtlas, iconName);

    public void XiezaiAsset() => loader.UnloadUnusedAssets();
}
