/*
 * Shows what the next rebirth and the next breakthrough ask for, and sends either request once the
 * player confirms it. ZhuanshengFlash rewrites the figures on show, on EvtID.Zhuansheng and by
 * polling, which picks up gold, level and bag changes that come without that event. The colours
 * only inform; the buttons are not turned off here.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Rebirth and cultivation: what the next of each asks for, and the way to ask for it.</summary>
public sealed partial class Formzhuansheng : UIFormBase
{
    private const int Wan = 10_000;

    private static ZhuanshengSys Rebirths => GameEntry.zhuanshengSys;

    protected override void OnCreate()
    {
        RedrawOn(ZhuanshengFlash, EvtID.Zhuansheng);
        // The flare hangs on the event alone, so polling or opening the form does not play it.
        RedrawOn(flare.Play, EvtID.Zhuansheng);
        PollWhileShown(Poller.BagMilliseconds, ZhuanshengFlash);
    }

    protected override void OnShow() => ZhuanshengFlash();

    private static void ConfirmRebirth() => FormDialog.Confirm("是否转生？", Rebirths.Zhuansheng, "转生");

    private static void ConfirmBreakthrough() => FormDialog.Confirm("是否突破？", Rebirths.xiuzhenTupo, "突破");

    private static void ShowNeed(Label label, string text, bool isMet) =>
        (label.Text, label.Colour) = (text, Tone.OfNeed(isMet));

    /// <summary>
    /// A count of 0 gives 无; one without a table row, say 12, gives 修真12层.
    /// </summary>
    private static string RealmName(int breakthroughs) =>
        breakthroughs <= 0 ? "无" : GameEntry.DataTable.jingjieDBModel.GetDic(breakthroughs)?.name ?? $"修真{breakthroughs}层";

    /// <summary>
    /// Cuts down to tenths of ten thousand: 12,999 / 1,000 is 12, then 1.2, shown as 1.2W. Two
    /// equal texts can therefore hide a small shortage, which is why the colour is taken from the
    /// exact gold.
    /// </summary>
    private static string InWan(long gold) => $"{gold / (Wan / 10) / 10m:0.#}W";

    private void ZhuanshengFlash()
    {
        var (role, done) = (GameEntry.RoleSYS, Rebirths.Zhuanshengcishu);
        var (level, stoneId, stones) = RebirthRules.Needs(done);
        DangqiancishuTxt.Text = $"当前转生次数：{done}";
        var gold = RebirthRules.Gold(done);
        ShowNeed(jinbishuliangTxt, $"{InWan(role.jinbi)}/{InWan(gold)}", role.jinbi >= gold);
        zhuangshengshiImage.Show(stoneId);
        zhuanshengshiName.Text = ItemLook.NameOf(stoneId);
        zhuanshenshishuliangTxt.Text = CostText.OfItem(stoneId, stones);
        ShowNeed(levelLabel, $"需要{level}级，当前{role.level}级", role.level >= level);

        const int rebirths = RebirthRules.RebirthsForBreakthrough;
        Xiuzhenjingjie.Text = RealmName(Rebirths.Xiuzhencishu);
        lingshiNum.Text = CostText.OfItem(ItemIds.SpiritStone, RebirthRules.SpiritStones(Rebirths.Xiuzhencishu));
        ShowNeed(rebirthsLabel, $"需要{rebirths}转，当前{done}转", done >= rebirths);
    }
}
