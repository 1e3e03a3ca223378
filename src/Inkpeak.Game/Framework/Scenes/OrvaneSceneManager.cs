namespace Inkpeak.Game.Framework;

/// <summary>Switches the stage from one logical scene to another; each stands for all the table's rows of its name.</summary>
public sealed class OrvaneSceneManager
{
    private List<string> m_CurrScenePaths = [];
    private (string SceneName, Action? OnComplete)? waiting;

    /// <summary>The scene that was loaded last or is being loaded.</summary>
    public string? CurrLoadSceneName { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>Of the switches asked for while one runs, the latest follows it; the others never complete.</summary>
    public void LoadSceneAction(string sceneName, Action? onComplete = null)
    {
        if (IsLoading)
        {
            GameEntry.LogError(LogCategory.Framework, "场景正在加载中: {0}", CurrLoadSceneName ?? "");
            waiting = (sceneName, onComplete);
            return;
        }

        waiting = null;
        if (sceneName == CurrLoadSceneName)
        {
            GameEntry.LogError(LogCategory.Framework, "重复加载场景: {0}", sceneName);
            onComplete?.Invoke();
            return;
        }

        UnLoadAllScene();
        (CurrLoadSceneName, IsLoading) = (sceneName, true);
        LoadNewScene(sceneName, onComplete);
    }

    public GameTask LoadScene(string sceneName)
    {
        var task = GameTask.Create();
        LoadSceneAction(sceneName, task.SetResult);
        return task;
    }

    public void UnLoadAllScene()
    {
        m_CurrScenePaths.ForEach(SceneLoaderRoutine.UnLoadScene);
        m_CurrScenePaths = [];
        CurrLoadSceneName = null;
    }

    private void LoadNewScene(string sceneName, Action? onComplete)
    {
        // Several stages may share a scene, which is still loaded only once.
        var rows = GameEntry.DataTable.Sys_SceneDBModel.GetListBySceneName(sceneName);
        var paths = m_CurrScenePaths = [.. rows.Select(row => row.ScenePath).Distinct()];
        var missing = paths.Count;
        foreach (var path in paths) SceneLoaderRoutine.LoadScene(path, CountOne);
        if (paths.Count > 0) return;
        Log.Error($"[SceneManager] 找不到场景配置: {sceneName}");
        FinishLoad(onComplete);

        void CountOne()
        {
            if (--missing > 0) return;
            // Everything was unloaded while these were on their way.
            if (paths != m_CurrScenePaths) paths.ForEach(SceneLoaderRoutine.UnLoadScene);
            App.Scenes.Active = App.Scenes.Find(SceneLoaderRoutine.PathToSceneName(sceneName)) ?? App.Scenes.Active;
            FinishLoad(onComplete);
        }
    }

    private void FinishLoad(Action? onComplete)
    {
        // Behind the loading form is the one moment at which a collection goes unnoticed.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized);
        IsLoading = false;
        try
        {
            GameEntry.Event.Common.Dispatch(CommonEventId.LoadingSceneUpdate, 1f);
            onComplete?.Invoke();
        }
        finally
        {
            if (waiting is var (sceneName, next) && !IsLoading) LoadSceneAction(sceneName, next);
        }
    }
}
