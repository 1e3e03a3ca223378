namespace Inkpeak.Game.Forms;

/// <summary>Rebirth and cultivation: what the next of each asks for, and the way to ask for it.</summary>
public sealed partial class Formzhuansheng : UIFormBase
{
    private const int Wan = 10_000;

    private static ZhuanshengSys Rebirths => GameEntry.zhuanshengSys;

    protected override void OnCreate()
    {
        RedrawOn(ZhuanshengFlash, EvtID.Zhuansheng);
        RedrawOn(flare.Play, EvtID.Zhuansheng);
        PollWhileShown(Poller.BagMilliseconds, ZhuanshengFlash);
    }

    protected override void OnShow()
    {
        LoadMaterialIcons();
        ZhuanshengFlash();
    }

    private static void ConfirmRebirth() => FormDialog.Confirm("是否转生？", Rebirths.Zhuansheng, "转生");

    private static void ConfirmBreakthrough() => FormDialog.Confirm("是否突破？", Rebirths.xiuzhenTupo, "突破");

    private static void ShowNeed(Label label, string text, bool isMet) =>
        (label.Text, label.Colour) = (text, isMet ? Tone.Good : Tone.Bad);

    private static string RealmName(int breakthroughs) =>
        breakthroughs <= 0 ? "无" : GameEntry.DataTable.jingjieDBModel.GetDic(breakthroughs)?.name ?? $"修真{breakthroughs}层";

    private void LoadMaterialIcons()
    {
        jinbiImg.ShowPicture(ItemLook.IconOf(ItemIds.GoldBar));
        lingshiImg.Show(ItemIds.SpiritStone);
    }

    private void ZhuanshengFlash()
    {
        var (role, bag, done) = (GameEntry.RoleSYS, GameEntry.BagSys, Rebirths.Zhuanshengcishu);
        var (level, stoneId, stones) = RebirthRules.Needs(done);
        DangqiancishuTxt.Text = $"当前转生次数：{done}";
        ShowNeed(jinbishuliangTxt, $"{RebirthRules.Gold(done) / Wan}W", role.jinbi >= RebirthRules.Gold(done));
        zhuangshengshiImage.Show(stoneId);
        zhuanshengshiName.Text = ItemLook.NameOf(stoneId);
        ShowNeed(zhuanshenshishuliangTxt, $"{stones}", bag.StackSize(stoneId) >= stones);
        ShowNeed(levelLabel, $"需要{level}级，当前{role.level}级", role.level >= level);

        const int rebirths = RebirthRules.RebirthsForBreakthrough;
        var spiritStones = RebirthRules.SpiritStones(Rebirths.Xiuzhencishu);
        Xiuzhenjingjie.Text = RealmName(Rebirths.Xiuzhencishu);
        ShowNeed(lingshiNum, $"{spiritStones}", bag.StackSize(ItemIds.SpiritStone) >= spiritStones);
        ShowNeed(rebirthsLabel, $"需要{rebirths}转，当前{done}转", done >= rebirths);
    }
}
