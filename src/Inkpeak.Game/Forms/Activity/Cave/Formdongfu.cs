/*
 * Keeps one BuildingRow for each building and redraws them all on showing and on the cave's event.
 * While the form is shown it polls the cave system for its state; the form runs no countdown of
 * its own.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The cave dwelling: five buildings to upgrade and to harvest.</summary>
public sealed class Formdongfu : UIFormBase
{
    private const int HelpId = 229;

    private readonly BuildingRow[] rows =
    [
        new(DongfuType.shenyao, "神药园", "药水、药草"),
        new(DongfuType.cangshu, "藏书阁", "书页、技能书"),
        new(DongfuType.gongju, "工具坊", "矿镐、杂项材料"),
        new(DongfuType.fuyuan, "福缘亭", "书页、宝箱"),
        new(DongfuType.xiuzhen, "修真塔", "灵石、珍稀材料"),
    ];

    /// <summary>
    /// The arms run from the largest unit down, and smaller remainders are cut off: 3725 gives
    /// 1小时2分, 125 gives 2分5秒. Zero and below read as finished.
    /// </summary>
    public static string FormatTime(int seconds) => seconds switch
    {
        <= 0 => "已完成",
        >= 3600 => $"{seconds / 3600}小时{seconds % 3600 / 60}分",
        >= 60 => $"{seconds / 60}分{seconds % 60}秒",
        _ => $"{seconds}秒",
    };

    protected override Node Layout() => Sheet("洞府",
        Column(Banner(CavePicture.Sprite, height: 410), Scrolling(Column(Space.Small, rows))),
        HelpId);

    protected override void OnCreate()
    {
        RedrawOn(Flash, EvtID.Dongfu);
        PollWhileShown(1000, GameEntry.dongfuSys.ReqDongfu);
    }

    protected override void OnShow() => Flash();

    private void Flash()
    {
        foreach (var row in rows) row.Flash();
    }
}
