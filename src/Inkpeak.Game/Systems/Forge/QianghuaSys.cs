/*
 * Stores two levels for eight equipment slots and asks the server to raise them. pshQianghua
 * overwrites all sixteen properties from one push and then raises FlashQianghua, while LevelsOf
 * turns a slot into its pair. Qianghua and Shenhua differ only in message and materials, and both
 * go through Request, which looks into the bag first.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The enhancement and deification levels of the eight slots that have them, and the requests that raise them.</summary>
public sealed class QianghuaSys : ILogic
{
    // Enhancement: head, weapon, neck, wrist, clothes, ring, shoes, belt.
    public int touj { get; private set; }
    public int wuj { get; private set; }
    public int jingj { get; private set; }
    public int shouzhuoj { get; private set; }
    public int yij { get; private set; }
    public int jiej { get; private set; }
    public int xiej { get; private set; }
    public int yaodaij { get; private set; }

    // Deification, likewise.
    public int stouj { get; private set; }
    public int swuj { get; private set; }
    public int sjingj { get; private set; }
    public int sshouzhuoj { get; private set; }
    public int syij { get; private set; }
    public int sjiej { get; private set; }
    public int sxiej { get; private set; }
    public int syaodaij { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler<PshQianghua>(CMD.PshQianghua, pshQianghua);

    /// <summary>
    /// With wuj at 7 and swuj at 2, the weapon slot gives (7, 2); a slot that has no levels here
    /// gives (0, 0).
    /// </summary>
    public (int Qianghua, int Shenhua) LevelsOf(int slot) => slot switch
    {
        EquipSlots.Head => (touj, stouj),
        EquipSlots.Necklace => (jingj, sjingj),
        EquipSlots.Weapon => (wuj, swuj),
        EquipSlots.Wrist => (shouzhuoj, sshouzhuoj),
        EquipSlots.Clothes => (yij, syij),
        EquipSlots.Ring => (jiej, sjiej),
        EquipSlots.Shoes => (xiej, sxiej),
        EquipSlots.Belt => (yaodaij, syaodaij),
        _ => (0, 0),
    };

    public void Qianghua(int qianghuaweizhi) =>
        Request(CMD.Qianghua, new Qianghua { weizhi = qianghuaweizhi }, ItemIds.EnhancementMaterial, ItemIds.GoldBar);

    public void Shenhua(int shenhuaweizhi) =>
        Request(CMD.Shenhua, new Shenhua { weizhi = shenhuaweizhi }, ItemIds.DeificationMaterial, ItemIds.SpiritStone);

    /// <summary>
    /// Tests only that the bag has at least one of each material, not the price of the upgrade.
    /// With 5 of the first and 0 of the second, All fails and the dialog opens instead of a message
    /// being sent.
    /// </summary>
    private static void Request(CMD cmd, IRecord body, params int[] materials)
    {
        if (materials.All(itemId => GameEntry.BagSys.StackSize(itemId) > 0)) GameEntry.netSvc.SendMsg(cmd, body);
        else FormDialog.ShowForm("您的道具不足！");
    }

    private void pshQianghua(PshQianghua push)
    {
        (touj, wuj, jingj, shouzhuoj) = (push.touj, push.wuj, push.jingj, push.shouzhuoj);
        (yij, jiej, xiej, yaodaij) = (push.yij, push.jiej, push.xiej, push.yaodaij);
        (stouj, swuj, sjingj, sshouzhuoj) = (push.stouj, push.swuj, push.sjingj, push.sshouzhuoj);
        (syij, sjiej, sxiej, syaodaij) = (push.syij, push.sjiej, push.sxiej, push.syaodaij);
        GameEntry.EvtSvc.SendEvt(EvtID.FlashQianghua);
    }
}
