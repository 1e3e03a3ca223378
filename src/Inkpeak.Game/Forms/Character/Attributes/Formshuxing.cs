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
        oilCell.Show(ItemIds.BlessingOil).CountText = RichText.Coloured(ShortNumber.Of(oil), oil > 0 ? Tone.Good : Tone.Bad);
        yijianzhufuyou.Interactable = oil > 0 && role.Worn.Any(piece => piece?.xingyun < LuckTarget);
        titlesButton.Interactable = FeatureGate.Titles.IsPassed();
    }

    protected override void OnCreate()
    {
        dropdown.Changed += _ => Flash();
        RedrawOn(Flash, EvtID.Flashshuxing, EvtID.Flashchiyao);
        RedrawOn(ShowGauges, EvtID.FlashHpMp, EvtID.FlashExp);
    }

    protected override void OnShow()
    {
        doll.Figure.ShowRole();
        Flash();
    }

    private void ShowGauges()
    {
        xue.Show(roleSys.hp, roleSys.basehp);
        lan.Show(roleSys.mp, roleSys.basemp);
        jingyan.Show(roleSys.exp, GameEntry.DataTable.lvlDBModel.GetDic(roleSys.level)?.jingyan ?? roleSys.exp);
    }
}
