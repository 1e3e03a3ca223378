namespace Inkpeak.Game.Framework;

/// <summary>The hub's door to the assets.</summary>
public sealed class AssetManager
{
    public ResourceLoaderManager ResourceLoaderManager { get; } = new(new AssetLoader(ArtLibrary.Assets, Templates.Catalog));
}
