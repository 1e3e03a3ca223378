/*
 * Lists the boss stages as BossLairRow cards and takes the player into the one whose button is
 * pressed. The cards are made anew on every show, so each works out its advice again.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The seven lairs of the special bosses, the easiest first.</summary>
public sealed class FormBoss : UIFormBase
{
    private const int HelpId = 238;

    private static readonly int[] Lairs =
    [
        StageIds.CorpseBirdKing, StageIds.RebirthStoneBoss, StageIds.SkillPageBoss, StageIds.DiamondSandBoss,
        StageIds.VoucherBoss, StageIds.SuperFragmentBoss, StageIds.CultivationCave,
    ];

    private ScrollView list;

    protected override Node Layout() => Sheet("首领", Column(list = ScrollList("妖王们都不在巢中")), HelpId);

    /// <summary>
    /// OfType drops the ids that have no table entry; stages of equal level keep their order in
    /// Lairs.
    /// </summary>
    protected override void OnShow() => list.Refill(
        Lairs.Select(GameEntry.DataTable.Sys_SceneDBModel.GetDic)
            .OfType<Sys_SceneEntity>()
            .OrderBy(stage => stage.lvl)
            .Select(stage => new Node().Carrying(new BossLairRow(stage, () => Enter(stage.Id)))));

    private void Enter(int stageId)
    {
        GameEntry.GuankaSYS.OnEnterStage(0, stageId);
        Close();
    }
}
