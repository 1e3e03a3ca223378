namespace Inkpeak.Game.Framework;

/// <summary>Loads or unloads one scene of the stage over a few frames.</summary>
public static class SceneLoaderRoutine
{
    /// <summary>A scene is the template of this folder that is named after its path.</summary>
    public const string Folder = "Scenes/";

    // Building a scene holds up its frame, so the loading form is given these to appear in first.
    private static readonly float[] ProgressBeforeBuilding = [0.3f, 0.6f];

    public static void LoadScene(string scenePath, Action onLoadSceneComplete) =>
        GameEntry.Instance.StartRoutine(Loading(scenePath, onLoadSceneComplete));

    public static void UnLoadScene(string scenePath)
    {
        if (App.Scenes.Find(PathToSceneName(scenePath)) is { } scene) App.Scenes.Unload(scene);
    }

    internal static string PathToSceneName(string pathOrName) => Path.GetFileNameWithoutExtension(pathOrName);

    private static IEnumerable<Wait> Loading(string scenePath, Action onComplete)
    {
        foreach (var progress in ProgressBeforeBuilding)
        {
            GameEntry.Event.Common.Dispatch(CommonEventId.LoadingSceneUpdate, progress);
            yield return Wait.Frame;
        }

        var template = Templates.Catalog.Find<Template>(Folder + scenePath);
        if (template is null) Log.Warning($"There is no scene '{scenePath}'; an empty one stands in for it.");
        App.Scenes.Load(PathToSceneName(scenePath), template);
        GameEntry.Event.Common.Dispatch(CommonEventId.LoadingSceneUpdate, 1f);
        yield return Wait.Frame;
        onComplete();
    }
}
