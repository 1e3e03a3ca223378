/*
 * Raises the level of one equipment slot, by enhancement on the first tab and deification on the
 * second. IsShenhua, read from the current tab, decides which picker, level, cost, bonus and
 * request apply. A tab change, a pick or a game event leads to FlashQianghua, which redraws
 * everything from qianghuaSys. Raise only passes the slot on to qianghuaSys, and the display
 * follows by event.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Enhancement and deification: two tabs, each raising a level of the slot chosen on it.</summary>
public sealed partial class Formqianghua : UIFormBase
{
    private bool IsShenhua => tabSwitcher.Current == 1;

    private SlotPicker Picker => IsShenhua ? shenhuaweizhi : qianghuaweizhi;

    protected override void OnCreate()
    {
        tabSwitcher.Changed += _ => FlashQianghua();
        qianghuaweizhi.Picked += FlashQianghua;
        shenhuaweizhi.Picked += FlashQianghua;
        // FlashQianghua also plays the flare, while Flashchiyao redraws without it.
        RedrawOn(FlashQianghua, EvtID.FlashQianghua, EvtID.Flashchiyao);
        RedrawOn(flare.Play, EvtID.FlashQianghua);
    }

    protected override void OnShow() => FlashQianghua();

    /// <summary>
    /// The caption is set first because the title and Xianshishuxing both read it back from the
    /// button. The deification tab shows its warning until the same slot's enhancement has reached
    /// TopLevel.
    /// </summary>
    private void FlashQianghua()
    {
        var level = LevelOf(Picker.Slot);
        actionButton.Caption = IsShenhua ? "神化" : "强化";
        actionButton.Invite(level < EnhancementRules.TopLevel);
        Shell?.TitleLabel.Text = $"装备{actionButton.Caption}";
        Picker.Redraw(slot => $"+{LevelOf(slot)}");
        Picker.ShowChosen(xuanzhongImage);
        XuanzhongTxt.Text = Picker.SlotName;
        hintLabel.Text = IsShenhua && GameEntry.qianghuaSys.LevelsOf(Picker.Slot).Qianghua < EnhancementRules.TopLevel
            ? RichText.Coloured("需先强化满级", Tone.Bad)
            : "等级随部位，换装不丢失";
        // At level 3 this compares +3 with +4; at TopLevel there is no next level, so null is
        // passed instead.
        shuomingTxt.Show(Xianshishuxing(level), level < EnhancementRules.TopLevel ? Xianshishuxing(level + 1) : null);
        xianshixuyao(level);
    }

    private void xianshixuyao(int level) =>
        costs.Show(IsShenhua ? EnhancementRules.ShenhuaCost(level) : EnhancementRules.QianghuaCost(level));

    /// <summary>
    /// Reads the figure of the open tab, so the same slot can show +7 on one tab and +2 on the
    /// other.
    /// </summary>
    private int LevelOf(int slot)
    {
        var levels = GameEntry.qianghuaSys.LevelsOf(slot);
        return IsShenhua ? levels.Shenhua : levels.Qianghua;
    }

    private (string Title, string Lines) Xianshishuxing(int level)
    {
        var bonus = IsShenhua ? GrowthBonus.Shenhua(level) : GrowthBonus.Qianghua(level);
        return ($"{actionButton.Caption} +{level}", string.Join('\n',
            $"攻击下限+{bonus.Gongji.Min}",
            $"攻击上限+{bonus.Gongji.Max}",
            $"魔御下限+{bonus.Moyu.Min}",
            $"防御下限+{bonus.Fangyu.Min}",
            $"魔御上限+{bonus.Moyu.Max}",
            $"血量上限+{bonus.MaxHp}",
            $"蓝量上限+{bonus.MaxMp}"));
    }

    private void Raise()
    {
        if (IsShenhua) GameEntry.qianghuaSys.Shenhua(Picker.Slot);
        else GameEntry.qianghuaSys.Qianghua(Picker.Slot);
    }
}
