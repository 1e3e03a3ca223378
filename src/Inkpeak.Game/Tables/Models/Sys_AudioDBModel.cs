/*
 * Indexes the sound effects by their full asset path; a lookup needs that exact path and gives
 * null for an unknown one.
 */
namespace Inkpeak.Game.Tables;

/// <summary>The sound effects, by path.</summary>
public sealed class Sys_AudioDBModel : DataTableDBModelBase<Sys_AudioDBModel, Sys_AudioEntity>
{
    private const byte MiddlePriority = 128;

    private Dictionary<string, Sys_AudioEntity> m_NameByEntityDic = [];

    public Sys_AudioEntity? GetEntity(string name) => m_NameByEntityDic.GetValueOrDefault(name);

    protected override void OnLoadListComple()
    {
        // Changes the rows in place, so a stored 0 reads as 128 from here on.
        foreach (var row in GetList().Where(row => row.Priority == 0)) row.Priority = MiddlePriority;
        m_NameByEntityDic = IndexBy(row => row.AssetPath, row => $"Sys_Audio有名称重复! == {row.AssetPath}");
    }
}
