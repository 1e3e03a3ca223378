/*
 * Shows the treasure's level against a cap that depends on rebirths and xiuzhen, and lets the
 * player ask for the next level. Flash derives everything from fabaoSys and zhuanshengSys: the
 * bar, the description, the button and the fragment list. It runs on showing, on both events and
 * on a poll, which keeps the fragment counts current. Pressing the button only sends a request;
 * the display changes when Flash next reads the progress.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The magic treasure: its level, its bonus to experience, and how far it may be raised for now.</summary>
public sealed class FormFabao : UIFormBase
{
    private const int HelpId = 220;

    private TrackBanner ExpSlider;
    private Label desTxt;
    private CostList fragments;
    private Button shengjiBtn;

    public static int GetMaxFabaoLvl(int zhuanshenCishu, int xiuzhenCishu) => TreasureRules.Cap(zhuanshenCishu, xiuzhenCishu);

    protected override Node Layout() => Sheet("法宝",
        Column(
            ExpSlider = new TrackBanner(TreasurePictures.Treasure),
            LacquerPanel(Flourished(Heading("听山钟")), desTxt = Body().CentredText()),
            fragments = new CostList("拥有/升级所需，不足也可先投入"),
            CentredRow(shengjiBtn = PrimaryButton("升级", Shengji))),
        HelpId);

    protected override void OnCreate()
    {
        RedrawOn(Flash, EvtID.FlashFabao, EvtID.Zhuansheng);
        PollWhileShown(Poller.BagMilliseconds, Flash);
    }

    protected override void OnShow() => Flash();

    private static void Shengji() => GameEntry.fabaoSys.Reqsehngji();

    private static string GetItemName(int itemId) => GameEntry.DataTable.itemDBModel.GetDic(itemId)?.name ?? $"物品{itemId}";

    /// <summary>
    /// Reached with a level of at least 1, as UpdateDesTxt handles level 0 itself. Below the cap it
    /// names the next fragment; at the cap it names what lifts it: rebirths until
    /// RebirthsForBreakthrough is reached, then xiuzhen, until the cap is the highest level.
    /// </summary>
    private static string Outlook(int lvl, int maxLvl, int zhuanshenCishu)
    {
        if (lvl < maxLvl) return $"下一级需要：{GetItemName(TreasureRules.FragmentOf(lvl))}";
        if (zhuanshenCishu < RebirthRules.RebirthsForBreakthrough)
        {
            return $"已达当前上限，{TreasureRules.RebirthsFor(lvl + 1)}转可继续升级\n60转后可通过修真达到10级";
        }

        return maxLvl >= TreasureRules.MaxLevel
            ? "已达最高等级10级"
            : $"已达当前上限，修真{TreasureRules.BreakthroughsFor(maxLvl + 1)}层可继续升级";
    }

    private void Flash()
    {
        var (progress, rebirths) = (GameEntry.fabaoSys.Progress, GameEntry.zhuanshengSys.Zhuanshengcishu);
        var (level, cap) = (progress.Level, GetMaxFabaoLvl(rebirths, GameEntry.zhuanshengSys.Xiuzhencishu));
        // Show comes first because ShowBar then replaces the bar's text and fill in the special
        // cases. The test for cap 0 must lead: level 0 with cap 0 would otherwise be offered a
        // free first level.
        ExpSlider.Show($"等级：{level}", progress);
        // A treasure that is not open yet offers no level, so its bar says so rather than invite a press.
        if (cap == 0) ExpSlider.ShowBar("尚未开启", 0);
        else if (level == 0) ExpSlider.ShowBar("点击升级直接获得1级", 0);
        else if (level >= cap) ExpSlider.ShowBar("已达当前上限", 1);
        UpdateDesTxt(level, cap, rebirths);

        shengjiBtn.Invite(level < cap);
        // The first level costs no fragments and a capped treasure takes none, so the list is
        // hidden in both cases. With cap 5, level 0 shows only the button, level 3 shows both, and
        // level 5 shows no list.
        fragments.Active = level > 0 && level < cap;
        if (!fragments.Active) return;
        // The count covers what is still missing to the next level, with the experience already
        // gained taken into account.
        fragments.Show((TreasureRules.FragmentOf(level), progress.PiecesToReach(level + 1, TreasureRules.FragmentExp)));
    }

    private void UpdateDesTxt(int lvl, int maxLvl, int zhuanshenCishu) => desTxt.Text =
        zhuanshenCishu < TreasureRules.LeastRebirths ? "法宝未开启\n开启条件：转生次数>=10"
        : lvl == 0 ? $"开启法宝可获得{GrowthBonus.Fabao(1).ExpPercent}%经验加成\n当前上限{maxLvl}级，点击直接升级"
        : $"法宝{lvl}级，经验加成{GrowthBonus.Fabao(lvl).ExpPercent}%\n{Outlook(lvl, maxLvl, zhuanshenCishu)}";
}
