namespace Inkpeak.Game.Framework;

/// <summary>Small operations on nodes: their components, their place in the drawing order and their pictures.</summary>
public static class SceneObjectUtil
{
    public static T GetOrCreatComponent<T>(Node node) where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>Moves an actor, and the active ones below it, to a layer of the stage.</summary>
    public static void SetLayer(Actor actor, StageLayer layer)
    {
        actor.Layer = layer;
        foreach (var child in actor.Children.OfType<Actor>().Where(child => child.Active)) SetLayer(child, layer);
    }

    /// <summary>What is below the node is drawn with it, and so moves too.</summary>
    public static void SetEffectOrder(Node node, int order) => node.Order = order;

    /// <summary>Leaves the image as it is when there is no path.</summary>
    public static void AutoLoadTexture(Image? image, string? path, bool isSetNativeSize = false)
    {
        if (image is not null && !string.IsNullOrEmpty(path)) AutoLoadSprite(image, path, isSetNativeSize);
    }

    public static void AutoLoadSprite(Image image, string path, bool isSetNativeSize = false)
    {
        image.Sprite = Load(path);
        if (isSetNativeSize && image.Sprite is { Size: var size }) image.Sized(size.Width, size.Height);
    }

    public static void LoadTexture(string path, Action<Sprite> onComplete)
    {
        if (Load(path) is { } sprite) onComplete(sprite);
    }

    private static Sprite? Load(string path) => GameEntry.Resource.ResourceLoaderManager.LoadMainAsset<Sprite>(path);
}
