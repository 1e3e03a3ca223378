/*
 * Maps a form's class name to its row. The names are chosen by language when the index is built,
 * and GetIdByName then searches that index.
 */
namespace Inkpeak.Game.Tables;

/// <summary>The forms, by class name.</summary>
public sealed class Sys_UIFormDBModel(OrvaneLanguage language) : DataTableDBModelBase<Sys_UIFormDBModel, Sys_UIFormEntity>
{
    public Dictionary<string, Sys_UIFormEntity> NameByDic { get; private set; } = [];

    /// <summary>-1 when no form has this name.</summary>
    public int GetIdByName(string name)
    {
        if (NameByDic.TryGetValue(name, out var row)) return row.Id;
        Log.Warning($"没有找到Template, name=={name}");
        return -1;
    }

    protected override void OnLoadListComple() => NameByDic = IndexBy(NameOf, row => $"UIForm名称有重复! =={NameOf(row)}");

    /// <summary>
    /// The order of the arms matters: English with a blank English path fails the first guard and
    /// falls to the Chinese path.
    /// </summary>
    private string NameOf(Sys_UIFormEntity row) => language switch
    {
        OrvaneLanguage.English when !string.IsNullOrWhiteSpace(row.AssetPath_English) => row.AssetPath_English,
        OrvaneLanguage.English or OrvaneLanguage.Chinese => row.AssetPath_Chinese,
        _ => "",
    };
}
