namespace Inkpeak.Game.Forms;

/// <summary>The tower: shows the next floor and sends the role into it.</summary>
public sealed partial class FormPata : UIFormBase
{
    public const int PATA_STAGE_ID = StageIds.Tower;

    /// <summary>Only its picture is used: it stands for the floor's random prizes.</summary>
    private const int BAOXIANG_ITEM_ID = ItemIds.Chest;

    protected override void OnCreate() => RedrawOn(PataFlash, EvtID.Pata);

    protected override void OnShow() => PataFlash();

    private static guaiEntity? FirstGuard() =>
        CommaList.Groups(GameEntry.DataTable.Sys_SceneDBModel.GetDic(PATA_STAGE_ID)?.shuaguai) is [var first, ..]
            ? GameEntry.DataTable.guaiDBModel.GetDic(first.Id)
            : null;

    private static string FormatNumber(long num) => num < 10_000 ? $"{num}" : $"{num / 10_000}W";

    private void PataFlash()
    {
        var cleared = GameEntry.pataSys.Cengshu;
        var next = new TowerFloor(cleared + 1);
        PataText.Text = $"层数：{cleared}层";
        nextFloorLabel.Text = $"第{next.Number}层守关";
        UpdateMonsterStats(next);
        UpdateRewards(next);
    }

    private void UpdateMonsterStats(TowerFloor floor)
    {
        var guard = FirstGuard();
        guardView.ShowMonster(guard);
        gongjiTxt.Text = guard is null ? "攻击：0" : $"攻击：{floor.MinAttack}-{floor.MaxAttack}";
        fangyuTxt.Text = $"防御：{(guard is null ? 0 : floor.Defence)}";
        HpTxt.Text = $"生命：{(guard is null ? 0 : guard.hp + floor.ExtraHitPoints)}";
    }

    private void UpdateRewards(TowerFloor floor)
    {
        jiangli1Obj.ShowPicture(ItemLook.Gold, FormatNumber(floor.Gold));
        var chest = ItemLook.IconOf(BAOXIANG_ITEM_ID);
        jiangli2Obj.ShowPicture(chest, $"{TowerFloor.Prizes}").Active = chest is not null;
        jiangli1Obj.Reacts = jiangli2Obj.Reacts = false;
    }

    private void Pata()
    {
        GameEntry.pataSys.Pata();
        Close();
    }
}
