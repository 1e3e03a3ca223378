/*
 * Creates one model for each data table and lists them all for loading. The models exist, empty,
 * as soon as the manager does; LoadFrom and LoadDataTable in the other half of the class walk All
 * to fill them. All builds a new list at each access, but always from the same model instances.
 */
namespace Inkpeak.Game.Tables;

// One member for each table.
public sealed partial class DataTableManager
{
    /// <summary>
    /// These properties have no setter, so each model lives as long as its manager. A reload clears
    /// and refills the same instance: a kept reference to a model stays valid, while a row fetched
    /// earlier may no longer be in it.
    /// </summary>
    public BiaojiDBModel BiaojiDBModel { get; } = new();
    public BossDBModel BossDBModel { get; } = new();
    public chenghaoDBModel chenghaoDBModel { get; } = new();
    public chengjiuDBModel chengjiuDBModel { get; } = new();
    public chibangDBModel chibangDBModel { get; } = new();
    public chibangLevelDBModel chibangLevelDBModel { get; } = new();
    public chibangStarDBModel chibangStarDBModel { get; } = new();
    public clientzoneDBModel clientzoneDBModel { get; } = new();
    /// <summary>
    /// GetDic finds a row here by its own Id, not by diaoluoId, which the entries of one drop group
    /// share.
    /// </summary>
    public DiaoluoDBModel DiaoluoDBModel { get; } = new();
    public dakongDBModel dakongDBModel { get; } = new();
    public guaiDBModel guaiDBModel { get; } = new();
    public guaitujianDBModel guaitujianDBModel { get; } = new();
    public hechengDBModel hechengDBModel { get; } = new();
    public itemDBModel itemDBModel { get; } = new();
    public JiangpinDBModel JiangpinDBModel { get; } = new();
    public jingjieDBModel jingjieDBModel { get; } = new();
    public lvlDBModel lvlDBModel { get; } = new();
    public MenpaiDBModel MenpaiDBModel { get; } = new();
    /// <summary>
    /// A row's id is a skill id, so GetDic takes the skill to find its inscription.
    /// </summary>
    public mingwenDBModel mingwenDBModel { get; } = new();
    /// <summary>
    /// An id without a row gives null, and NpcSys.ClickNpc then does nothing.
    /// </summary>
    public NpcDBModel NpcDBModel { get; } = new();
    public qiandaoDBModel qiandaoDBModel { get; } = new();
    public qiandaoLianxuDBModel qiandaoLianxuDBModel { get; } = new();
    public shangdianDBModel shangdianDBModel { get; } = new();
    /// <summary>
    /// File order matters here, since NpcSys.FindStory takes the first open event of an NPC.
    /// </summary>
    public ShijianDBModel ShijianDBModel { get; } = new();
    public shizhuangDBModel shizhuangDBModel { get; } = new();
    public shoujiDBModel shoujiDBModel { get; } = new();
    public SysConfigDBModel SysConfigDBModel { get; } = new();
    public Sys_AudioDBModel Sys_AudioDBModel { get; } = new();
    public Sys_BGMDBModel Sys_BGMDBModel { get; } = new();
    public Sys_HelpDBModel Sys_HelpDBModel { get; } = new();
    public Sys_minganDBModel Sys_minganDBModel { get; } = new();
    public Sys_TemplateDBModel Sys_TemplateDBModel { get; } = new();
    public Sys_SceneDBModel Sys_SceneDBModel { get; } = new();
    public Sys_shenchuanDBModel Sys_shenchuanDBModel { get; } = new();
    /// <summary>
    /// The one model that takes an argument: the manager's language, which is Chinese for managers
    /// made by LoadFrom.
    /// </summary>
    public Sys_UIFormDBModel Sys_UIFormDBModel { get; } = new(language);
    public tianfuDBModel tianfuDBModel { get; } = new();
    public wugongConfigDBModel wugongConfigDBModel { get; } = new();
    public xiuzhenLianzhiDBModel xiuzhenLianzhiDBModel { get; } = new();
    /// <summary>
    /// A table added here must also be listed in All, or neither loading path would fill it and
    /// GetDic would return null for every id.
    /// </summary>
    public zongtanshangdianDBModel zongtanshangdianDBModel { get; } = new();

    /// <summary>Every table, in loading order.</summary>
    public IReadOnlyList<IDataTable> All =>
    [
        BiaojiDBModel, BossDBModel, chenghaoDBModel, chengjiuDBModel, chibangDBModel, chibangLevelDBModel,
        chibangStarDBModel, clientzoneDBModel, DiaoluoDBModel, dakongDBModel, guaiDBModel, guaitujianDBModel, hechengDBModel,
        itemDBModel, JiangpinDBModel, jingjieDBModel, lvlDBModel, MenpaiDBModel, mingwenDBModel, NpcDBModel, qiandaoDBModel,
        qiandaoLianxuDBModel, shangdianDBModel, ShijianDBModel, shizhuangDBModel, shoujiDBModel, SysConfigDBModel,
        Sys_AudioDBModel, Sys_BGMDBModel, Sys_HelpDBModel, Sys_minganDBModel, Sys_TemplateDBModel, Sys_SceneDBModel,
        Sys_shenchuanDBModel, Sys_UIFormDBModel, tianfuDBModel, wugongConfigDBModel, xiuzhenLianzhiDBModel,
        zongtanshangdianDBModel,
    ];
}
