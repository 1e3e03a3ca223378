/*
 * Builds one catalog by reflection when the class is initialised. Build registers a factory for
 * each concrete type that is marked or derives from UIBase, then lets StageTemplates add its own.
 * Make creates the instance only when a factory's template calls for it.
 */
using System.Reflection;

namespace Inkpeak.Game.Framework;

/// <summary>Every template of the game: the forms by their class names, and the components marked as templates.</summary>
public static class Templates
{
    public static AssetCatalog Catalog { get; } = Build();

    private static AssetCatalog Build()
    {
        var catalog = new AssetCatalog();
        foreach (var type in typeof(Templates).Assembly.GetTypes().Where(type => !type.IsAbstract))
        {
            var mark = type.GetCustomAttribute<TemplateAttribute>();
            if (mark is null && !type.IsSubclassOf(typeof(UIBase))) continue;
            var name = mark?.Name ?? type.Name;
            catalog.Add(name, () => new Template(name, () => Make(type, mark is { OnStage: true })));
        }
        StageTemplates.AddTo(catalog);
        return catalog;
    }

    private static Node Make(Type type, bool onStage)
    {
        // The type needs a public constructor without parameters, and one that is not a Node must
        // be a Component, or the cast below throws.
        var made = Activator.CreateInstance(type)!;
        return made as Node ?? (onStage ? new Actor() : new Node()).Carrying((Component)made);
    }
}
