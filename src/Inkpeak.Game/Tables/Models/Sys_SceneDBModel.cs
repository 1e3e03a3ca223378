/*
 * Finds the stages that share a scene name, as a new list that is empty when none match.
 */
namespace Inkpeak.Game.Tables;

/// <summary>The stages.</summary>
public sealed class Sys_SceneDBModel : DataTableDBModelBase<Sys_SceneDBModel, Sys_SceneEntity>
{
    public List<Sys_SceneEntity> GetListBySceneName(string sceneName) => GetList().FindAll(row => row.SceneName == sceneName);
}
