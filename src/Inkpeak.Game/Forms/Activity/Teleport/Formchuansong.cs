namespace Inkpeak.Game.Forms;

/// <summary>Travel: lists the stages that the role may enter, by kind, and offers the lines of the one picked.</summary>
public sealed class Formchuansong : UIFormBase
{
    private const int HelpId = 245;
    private const int NeverListed = 1;

    private readonly List<chuansongTemplate> rows = [];
    private readonly StageThumbnails thumbnails = new();

    /// <summary>A tab's index is the type of its stages.</summary>
    private TabBar tabs;
    private ScrollView scrollRect;
    private Label nextLabel;
    private Label pickedLabel;
    private ScrollView fenxianScrollRect;

    public static bool CanEnterMap(Sys_SceneEntity map) =>
        map.Admits(GameEntry.RoleSYS.level, GameEntry.zhuanshengSys.Zhuanshengcishu, GameEntry.zhuanshengSys.Xiuzhencishu);

    /// <summary>Hides the rebirth and cultivation tabs from a role that has not got that far.</summary>
    public void UpdateButtonVisibility()
    {
        tabs.Tabs[StageTypes.Rebirth].Active = GameEntry.zhuanshengSys.Zhuanshengcishu > 0;
        tabs.Tabs[StageTypes.Cultivation].Active = GameEntry.zhuanshengSys.Xiuzhencishu > 0;
    }

    protected override Node Layout() => Sheet("传送",
        Column(
            Banner(FerryPicture.Sprite, height: 300),
            tabs = new TabBar("安全", "危险", "特殊", "转生", "修真"),
            scrollRect = ScrollList("这一类中还没有能去的地方"),
            nextLabel = Note().CentredText().OneLine(),
            LacquerPanel(
                Row(
                    Icon(MenuIcon("teleport"), ControlHeight),
                    pickedLabel = Body().OneLine().Growing(),
                    fenxianScrollRect = new ScrollView(Row(Space.Small), Axis.Horizontal).Sized(280, ControlHeight)))),
        HelpId);

    protected override void OnCreate() => tabs.Changed += _ =>
    {
        scrollRect.Offset = 0;
        Flash();
    };

    protected override void OnShow() => Flash();

    protected override void OnBeforDestroy() => thumbnails.Release();

    private void Flash()
    {
        var stages = GameEntry.DataTable.Sys_SceneDBModel.GetList().FindAll(stage =>
            stage.isxianshi != NeverListed && stage.type == tabs.Current && stage.Id != GameEntry.RoleSYS.DangqianStageId);
        rows.Clear();
        rows.AddRange(stages.Where(CanEnterMap)
            .Select(stage => new chuansongTemplate(stage, thumbnails.Of(stage.ScenePath), () => XianshiBtn(stage))));
        scrollRect.Refill(rows);

        var next = stages.Where(stage => !CanEnterMap(stage)).MinBy(stage => stage.lvl);
        nextLabel.Active = next is not null;
        if (next is not null) nextLabel.Text = $"达到 {chuansongTemplate.Requirement(next)} 后可前往{next.stageName}";
        pickedLabel.Text = "请选择要去的地方";
        fenxianScrollRect.Refill([]);
    }

    private void XianshiBtn(Sys_SceneEntity stage)
    {
        rows.ForEach(row => row.ShowPicked(row.chengshiId == stage.Id));
        pickedLabel.Text = $"前往{stage.stageName}，请选线路";
        fenxianScrollRect.Refill(Enumerable.Range(0, Math.Max(0, stage.xianlu))
            .Select(line => PrimaryButton($"{line}线", () => 传送(line, stage.Id)).Compact().Growing()));
    }

    private void 传送(int xianlu, int stageID)
    {
        GameEntry.GuankaSYS.OnEnterStage(xianlu, stageID);
        Close();
    }
}
