namespace Inkpeak.Engine;

/// <summary>The scenes that are loaded on the stage, side by side. Unloading one destroys all that stands in it.</summary>
public sealed class SceneSet(Stage stage)
{
    private readonly List<Node> loaded = [];

    /// <summary>The root of each scene, named after it, in the order of loading.</summary>
    public IReadOnlyList<Node> Loaded => loaded;

    /// <summary>The scene that things of the current place belong in; null while there is none.</summary>
    public Node? Active { get; set; }

    public Node? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>A scene without a template, or whose template fails, is an empty actor.</summary>
    public Node Load(string name, Template? template)
    {
        Node? scene = null;
        if (template is not null) Guard.Run(template, recipe => scene = recipe.Instantiate());
        scene ??= new Actor();
        scene.Name = name;
        loaded.Add(scene);
        return stage.Add(scene);
    }

    public void Unload(Node scene)
    {
        loaded.Remove(scene);
        if (Active == scene) Active = null;
        scene.Destroy();
    }
}
