/*
 * Finds a music track by its bare file name; an unknown name is logged and gives null.
 */
namespace Inkpeak.Game.Tables;

/// <summary>The music tracks, by file name without folders and extension.</summary>
public sealed class Sys_BGMDBModel : DataTableDBModelBase<Sys_BGMDBModel, Sys_BGMEntity>
{
    public Dictionary<string, Sys_BGMEntity> NameByDic { get; private set; } = [];

    public Sys_BGMEntity? GetEntity(string name)
    {
        if (!NameByDic.TryGetValue(name, out var row)) Log.Warning($"没有找到资源, Name=={name}");
        return row;
    }

    protected override void OnLoadListComple() => NameByDic = IndexBy(NameOf, row => $"名称有重复! =={NameOf(row)}");

    /// <summary>
    /// Cuts the whole path at its first dot, then takes the last segment: "Audio/town.mp3" gives
    /// "town".
    /// </summary>
    private static string NameOf(Sys_BGMEntity row) => GameUtil.GetLastPathName(row.AssetPath.Split('.')[0]);
}
