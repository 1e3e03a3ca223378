namespace Inkpeak.Game.Systems;

/// <summary>Asks for the reroll of a worn piece, and passes the result on to the form.</summary>
public sealed class XilianSys : ILogic
{
    public static string GetAttrName(int attrIndex) => PieceBound.Numbered(attrIndex)?.Name ?? "未知";

    public static int GetAttrValue(ItemCls item, int attrIndex) => PieceBound.Numbered(attrIndex)?.Read(item) ?? 0;

    public void Init() => GameEntry.netSvc.RegistHandler<XilianResult>(CMD.Pshxilian, Pshxilian);

    /// <param name="lockIndex">The bound to leave alone, from 1; 0 for none.</param>
    public void Xilian(int weizhi, int lockIndex)
    {
        var bag = GameEntry.BagSys;
        if (bag.StackSize(ItemIds.GoldOre) < RerollRules.OreSpent)
        {
            FormDialog.ShowForm("金矿石不足！");
        }
        else if (bag.StackSize(ItemIds.GoldBar) < RerollRules.GoldBarsNeeded(lockIndex))
        {
            FormDialog.ShowForm(lockIndex > 0 ? "金条不足！(锁定需额外消耗1个)" : "金条不足！");
        }
        else
        {
            GameEntry.netSvc.SendMsg(CMD.Xilian, new Xilian { weizhi = weizhi, lockIndex = lockIndex });
        }
    }

    private static void Pshxilian(XilianResult result) => GameEntry.EvtSvc.SendEvt(EvtID.FlashXilian, result);
}
