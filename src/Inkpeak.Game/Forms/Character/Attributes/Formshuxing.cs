namespace Inkpeak.Game.Forms;

/// <summary>The player's own panel: worn pieces, attributes, the one-click blessing and the draw of a martial art.</summary>
public sealed partial class Formshuxing : UIFormBase
{
    private const int LowestLuckTarget = 4;

    private static RoleSYS roleSys => GameEntry.RoleSYS;

    private static BagSys bagSys => GameEntry.BagSys;

    private int LuckTarget => dropdown.Value + LowestLuckTarget;

    public void Flash()
    {
        var role = RoleProfile.Of(roleSys, bagSys);
        doll.Show(role);
        figures.Show(role.Stats);
        wornTable.Show(role);
        ShowGauges();

        var oil = bagSys.StackSize(ItemIds.BlessingOil);
        oilCell.Show(ItemIds.BlessingOil).CountText = RichText.Coloured(ShortNumber.Of(oil), Tone.OfNeed(oil > 0));
        yijianzhufuyou.Interactable = oil > 0 && role.Worn.Any(piece => piece?.xingyun < LuckTarget);
        ShowTitle();
    }

    protected override void OnCreate()
    {
        dropdown.Changed += _ => Flash();
        RedrawOn(Flash, EvtID.Flashshuxing, EvtID.Flashchiyao, EvtID.FlashChenghao);
        RedrawOn(ShowGauges, EvtID.FlashHpMp, EvtID.FlashExp);
    }

    protected override void OnShow()
    {
        doll.Figure.ShowRole();
        Flash();
    }

    private void ShowTitle()
    {
        var worn = GameEntry.DataTable.chenghaoDBModel.GetDic(GameEntry.chenghaoSys.currentChenghaoId);
        titleBadge.Sprite = worn is null ? MenuIcon(MenuIcons.Titles) : chenghaoitem.BadgeOf(worn);
        titleLabel.Text = worn is null ? "佩戴称号，名号会显示在头顶" : chenghaoitem.BonusesOf(worn);
        titlesButton.Interactable = FeatureGate.Titles.IsPassed();
    }

    private void ShowGauges()
    {
        xue.Show(roleSys.hp, roleSys.basehp);
        lan.Show(roleSys.mp, roleSys.basemp);
        jingyan.Show(roleSys.exp, GameEntry.DataTable.lvlDBModel.GetDic(roleSys.level)?.jingyan ?? roleSys.exp);
    }
}
