namespace Inkpeak.Game.Forms;

/// <summary>Travel: lists the stages that the role may enter, by kind, and offers the lines of the one picked.</summary>
public sealed class Formchuansong : UIFormBase
{
    private const int NeverListed = 1;
    private const int RowsOnAPage = 4;
    private const float DimmedOpacity = 0.72f;
    private const string NoneOpen = "这一类中还没有能去的地方";

    private static readonly string[] Kinds = ["安全", "危险", "特殊", "转生", "修真"];

    private readonly List<chuansongTemplate> rows = [];
    private readonly StageThumbnails thumbnails = new();

    /// <summary>A tab's index is the type of its stages.</summary>
    private TabBar tabs;
    private ScrollView scrollRect;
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
            tabs = new TabBar(Kinds),
            scrollRect = ScrollList(NoneOpen),
            LacquerPanel(
                Row(
                    Icon(MenuIcon("teleport"), ControlHeight),
                    pickedLabel = Body().OneLine().Growing(),
                    fenxianScrollRect = new ScrollView(Row(Space.Small), Axis.Horizontal).Sized(280, ControlHeight)))));

    protected override void OnCreate() => tabs.Changed += _ =>
    {
        scrollRect.Offset = 0;
        Flash();
    };

    protected override void OnShow() => Flash();

    protected override void OnBeforDestroy() => thumbnails.Release();

    private static bool GoesByLevel(int type) => type is >= 0 and < StageTypes.Rebirth;

    private void Flash()
    {
        var stages = GameEntry.DataTable.Sys_SceneDBModel.GetList()
            .FindAll(stage => stage.isxianshi != NeverListed && stage.Id != GameEntry.RoleSYS.DangqianStageId);
        var open = stages.FindAll(stage => stage.type == tabs.Current && CanEnterMap(stage));
        rows.Clear();
        rows.AddRange(open.Select(stage => new chuansongTemplate(stage, CardOf(stage), () => XianshiBtn(stage))));
        scrollRect.Refill([.. rows, .. Outlook(stages)]);

        pickedLabel.Text = NoneOpen;
        fenxianScrollRect.Refill([]);
        if (open.Count > 0) XianshiBtn(open[0]);
    }

    /// <summary>What opens next, as much as fills the page. The kinds that go by level share one outlook.</summary>
    private IEnumerable<Node> Outlook(List<Sys_SceneEntity> stages)
    {
        var coming = stages
            .Where(stage => !CanEnterMap(stage))
            .Where(stage => stage.type == tabs.Current || (GoesByLevel(stage.type) && GoesByLevel(tabs.Current)))
            .OrderBy(stage => stage.lvl)
            .Take(Math.Max(1, RowsOnAPage - rows.Count))
            .Select(stage => CardOf(stage, stage.type == tabs.Current ? "" : $" · {Kinds[stage.type]}"))
            .Select(card => card.Padded(Space.Medium).On(Plates.Card).Margined(new Edges(Space.Medium, 0)))
            .ToList();
        coming.ForEach(card => card.Opacity = DimmedOpacity);
        return coming.Count == 0 ? [] : [Flourished(Heading("即将开放").OfSize(TextSize.Body)).Sized(height: 100), .. coming];
    }

    private Node CardOf(Sys_SceneEntity stage, string remark = "") => StageCard.Of(stage, thumbnails.Of(stage.ScenePath), remark);

    // The server counts lines from 1, and so does the HUD.
    private void XianshiBtn(Sys_SceneEntity stage)
    {
        rows.ForEach(row => row.ShowPicked(row.chengshiId == stage.Id));
        pickedLabel.Text = $"前往{stage.stageName}，请选线路";
        fenxianScrollRect.Refill(Enumerable.Range(GuankaSYS.FirstLine, Math.Max(0, stage.xianlu))
            .Select(line => PrimaryButton($"{line}线", () => 传送(line, stage.Id)).Compact().Growing()));
    }

    private void 传送(int xianlu, int stageID)
    {
        GameEntry.GuankaSYS.OnEnterStage(xianlu, stageID);
        Close();
    }
}
