/*
 * Indexes the templates by the last segment of their path, so equal last segments in different
 * folders collide, and the message shows the full path to tell them apart.
 */
namespace Inkpeak.Game.Tables;

/// <summary>The pooled templates, by the last segment of their path.</summary>
public sealed class Sys_TemplateDBModel : DataTableDBModelBase<Sys_TemplateDBModel, Sys_TemplateEntity>
{
    private Dictionary<string, Sys_TemplateEntity> m_NameByEntityDic = [];

    public Sys_TemplateEntity? GetEntity(string name) => m_NameByEntityDic.GetValueOrDefault(name);

    protected override void OnLoadListComple() =>
        m_NameByEntityDic = IndexBy(
            row => GameUtil.GetLastPathName(row.AssetPath), row => $"Sys_Template有名称重复! == {row.AssetPath}");
}
