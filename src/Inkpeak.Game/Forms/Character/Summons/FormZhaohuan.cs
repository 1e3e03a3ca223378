/*
 * Pages through the summoned beasts and shows the levels and upgrade cost of the mount's tack. The
 * beast page hangs on currentIndex: every change goes through TurnTo, which stores it and redraws
 * the page from the live list in ZhaohuanshouSys. The mount page has no state here and is redrawn
 * whole by Flashzuoqi, on showing, on its event and by a poll.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The summoned beasts, one to a page, with their orders; and the mount's tack.</summary>
public sealed partial class FormZhaohuan : UIFormBase
{
    /// <summary>
    /// Indexed by the position in mountParts, so it needs a name for each of the MountRules.Parts
    /// parts, in the same order.
    /// </summary>
    private static readonly string[] MountPartNames = ["鞍", "冠", "灯", "镫", "掌"];

    private int currentIndex;

    private static ZhaohuanshouSys Summons => GameEntry.zhaohuanshouSys;

    private static List<ChongwuCls> Beasts => Summons.sUintChongwus;

    protected override void OnCreate()
    {
        RedrawOn(FlashZhaohuanshou, EvtID.FlashZhaohuanshou);
        RedrawOn(Flashzuoqi, EvtID.Flashzuoqi);
        // The flare is tied to the event alone, so neither showing the form nor the poll sets it
        // off.
        RedrawOn(flare.Play, EvtID.Flashzuoqi);
        PollWhileShown(Poller.BagMilliseconds, Flashzuoqi);
    }

    protected override void OnShow()
    {
        TurnTo(0);
        Flashzuoqi();
    }

    private static string FigureOf(ChongwuCls beast) => beast.Score == PetKind.DivineBeast.xingji ? "pet-fox" : "pet-talisman";

    /// <summary>
    /// The page is kept while it still exists. On the third of three beasts, index 2, losing one
    /// leaves a count of 2, so the form goes back to index 0.
    /// </summary>
    private void FlashZhaohuanshou() => TurnTo(currentIndex < Beasts.Count ? currentIndex : 0);

    /// <summary>
    /// Wraps round at the front: of three beasts, index 0 leads to 3 - 1 = 2, and index 2 to 1.
    /// </summary>
    private void Zuofanye() => TurnTo((currentIndex > 0 ? currentIndex : Beasts.Count) - 1);

    private void Youfanye() => TurnTo(currentIndex + 1 < Beasts.Count ? currentIndex + 1 : 0);

    private void TurnTo(int index)
    {
        currentIndex = index;
        UpdateCurrentChongwu();
    }

    private void UpdateCurrentChongwu()
    {
        // Null when there are no beasts, in which case the sheet and the page buttons are hidden
        // and the rest of the method is skipped.
        var beast = Beasts.ElementAtOrDefault(currentIndex);
        beastSheet.Active = fanyeObj.Active = beast is not null;
        noBeastNote.Active = beast is null;
        nameTxt.Text = beast?.Nickname ?? "无召唤兽";
        beastView.Show(beast is null ? null : FigureOf(beast));
        if (beast is null) return;

        dangqianTxt.Text = $"{currentIndex + 1}/{Beasts.Count}";
        zuofanyeBtn.Interactable = youfanyeBtn.Interactable = Beasts.Count > 1;
        foreach (var (mode, button) in modeButtons)
        {
            button.Background = mode == Summons.Mode ? Plates.PrimaryButton : Plates.QuietButton;
        }
        UpdateChongwuInfo(beast);
    }

    private void UpdateChongwuInfo(ChongwuCls chongwu)
    {
        // A skill of 0 means none and is not looked up; an id without a config row also shows as
        // none.
        var skill = chongwu.Skill == 0 ? null : GameEntry.DataTable.wugongConfigDBModel.GetDic(chongwu.Skill);
        LvlTxt.Text = $"等级：{chongwu.Level}";
        gongjiTxt.Text = $"攻击：{chongwu.gongjixx}-{chongwu.gongjisx}";
        fangyuTxt.Text = $"防御：{chongwu.fangyu}";
        HpTxt.Text = $"血量：{chongwu.Hp}";
        SkillTxt.Text = $"技能：{skill?.Name ?? "无"}";
        yisuTxt.Text = $"移动速度：{chongwu.yisu}";
        gongsuTxt.Text = $"攻击速度：{chongwu.gongsu}";
        (strengthNote.Text, strengthNote.Colour) = chongwu.gongjisx > 0
            ? ("攻击随主人的道术下限成长，每次召唤时定下", Tone.Muted)
            : ("主人的道术下限太低：穿上道术装备，再重新召唤", Tone.Bad);
    }

    private void Flashzuoqi()
    {
        var lowest = Summons.LowestMountLevel;
        foreach (var (index, part) in mountParts.Index())
        {
            var level = Summons.MountLevel(index + 1);
            // Highlights the parts that are due next. With levels 2, 2, 1, 1, 1 the last three
            // stand at the lowest level and are marked; once a part is at the top level it is not.
            var isNext = level == lowest && level < MountRules.MaxLevel;
            part.Level.Text = $"{MountPartNames[index]}LV{level}";
            part.Upgrade.Background = isNext ? Plates.SecondaryButton : Plates.QuietButton;
        }

        // At least 1 is shown, even where Price gives 0. The same amount applies to the pills and
        // to the gold bars.
        var held = Math.Max(MountRules.Price(lowest), 1);
        // When even the lowest part has reached the top level there is nothing left to buy, so the
        // costs are hidden.
        mountCost.Active = lowest < MountRules.MaxLevel;
        mountCost.Show((ItemIds.MountPill, held), (ItemIds.GoldBar, held));
        mountNote.Text = (lowest == 0 ? "第一级只需持有材料，不会消耗" : "五件鞍具须依次升级") + "；鞍具不改变人物属性";
    }

    private void Gaibianzhuangtai(Chongwuzhuangtai mode)
    {
        Summons.Gaibianzhuangtai(mode);
        // Giving an order closes the form, so the highlighted mode button is redrawn when it is
        // next shown.
        Close();
    }

    private void shouhui()
    {
        Summons.shouhui();
        Close();
    }
}
