/*
 * Checks scene switching through GameEntry.Scene, using rows that the constructor adds to the
 * scene table. One scene name can have several rows, each with a path to load. Loaded lists what
 * App.Scenes holds, and completed records the names whose callbacks have run, in order.
 */
namespace Inkpeak.Game.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    private readonly List<string> completed = [];

    public SceneTests()
    {
        // Gives the hill path a known node, pine, whose survival tells a kept scene from a
        // reloaded one.
        FixtureTemplates.Register(SceneLoaderRoutine.Folder + "hill", () => new Actor().Containing(new Actor("pine")));
        (string Name, string Path)[] rows =
            [("hill", "sky"), ("hill", "hill"), ("hill", "hill"), ("cave", "a/cave.scene"), ("sea", "sea")];
        GameEntry.DataTable.Sys_SceneDBModel.Add(
            rows.Select((row, i) => new Sys_SceneEntity { Id = 9000 + i, SceneName = row.Name, ScenePath = row.Path }));
    }

    private static IEnumerable<string> Loaded => App.Scenes.Loaded.Select(scene => scene.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_replaces_all_the_scenes_behind_the_loading_form()
    {
        var form = game.Open<FormLoading>();
        Load("hill");
        Assert.True(game.Step().Shows("加载进度 60%"));
        game.Settle();
        Assert.False(form.IsActive);
        // The name has three rows, but the path repeated in them loads once, and the order is that
        // of the rows.
        Assert.Equal(["sky", "hill"], Loaded);
        var pine = App.Scenes.Active!.Find("pine")!;

        // Asking for the scene that is already there completes without reloading it, so pine lives
        // on until cave replaces it.
        Load("hill");
        Assert.True(pine.IsLive);
        Load("cave");
        game.Settle();
        Assert.True(pine.IsDestroyed);
        // The row's path is a/cave.scene; the scene goes by the bare name, without folder or
        // extension.
        Assert.Equal(["cave"], Loaded);
        Assert.Equal(["hill", "hill", "cave"], completed);
    }

    [Fact]
    public void Of_the_switches_asked_for_during_another_the_latest_follows()
    {
        Load("hill");
        Load("cave");
        Load("sea");
        game.Run(1);
        // cave was overtaken by sea while hill was still loading, so it is never loaded and its
        // callback never runs.
        Assert.Equal(["hill", "sea"], completed);
        Assert.Equal(["sea"], Loaded);
    }

    [Fact]
    public void Unloading_during_a_load_leaves_nothing_behind()
    {
        Load("hill");
        // Called in mid-load, this must also stop the scenes still to come. The second load shows
        // that hill is not taken for the current scene afterwards.
        GameEntry.Scene.UnLoadAllScene();
        game.Settle();
        Assert.Empty(Loaded);
        Load("hill");
        game.Settle();
        Assert.Equal(["sky", "hill"], Loaded);
    }

    [Fact]
    public void An_unknown_scene_is_reported_and_still_completes()
    {
        Load("nowhere");
        Assert.Contains("找不到场景配置: nowhere", Assert.Single(game.TakeErrors()));
        // No frame is run here: the error and the callback both come within the call, so a caller
        // waiting for completion is not left hanging.
        Assert.Equal(["nowhere"], completed);
    }

    private void Load(string name) => GameEntry.Scene.LoadSceneAction(name, () => completed.Add(name));
}
