/*
 * Mirrors the beasts, their order and the five tack levels from the server's pushes, and sends the
 * player's requests. Beasts and tack arrive in separate pushes, and each raises its own event
 * after storing. An upgrade of the tack first passes MountRefusal, which returns the text to show,
 * or null when the request may go out.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The summoned beasts and their orders, and the five parts of the mount's tack.</summary>
public sealed class ZhaohuanshouSys : ILogic
{
    /// <summary>
    /// Indexed by part number less one, in the order of the five properties below. All levels are 0
    /// until the first push, and MountRules.Parts must be at least 5 because mazhang reads index 4.
    /// </summary>
    private int[] mountLevels = new int[MountRules.Parts];

    public List<ChongwuCls> sUintChongwus { get; private set; } = [];

    /// <summary>The order that all beasts obey.</summary>
    public Chongwuzhuangtai Mode { get; private set; }

    public int maan => mountLevels[0];
    public int maguan => mountLevels[1];
    public int madeng => mountLevels[2];
    public int mazui => mountLevels[3];
    public int mazhang => mountLevels[4];

    /// <summary>Only a part of this level may rise.</summary>
    public int LowestMountLevel => mountLevels.Min();

    public void Init()
    {
        var net = GameEntry.netSvc;
        net.RegistHandler<Pshzhaohuanshou>(CMD.pshzhaohuanshou, pshzhaohuanshou);
        net.RegistHandler<Ishaszhaohuanshou>(CMD.isHaszhaohuanshou, isHaszhaohuanshou);
        net.RegistHandler<Pshzuoqi>(CMD.pshzuoqi, pshzuoqi);
    }

    /// <param name="part">Counted from 1; any other part has level 0.</param>
    public int MountLevel(int part) => mountLevels.ElementAtOrDefault(part - 1);

    /// <summary>Recalls the beasts.</summary>
    public void shouhui() => GameEntry.netSvc.SendMsg(CMD.zhaohuanshouhui);

    public void Gaibianzhuangtai(Chongwuzhuangtai chongwuzhuangtai) => GameEntry.netSvc.SendMsg(
        CMD.zhuanghuanshouzhuangtai, new Zhuanghuanshouzhuangtai { chongwuzhuangtai = chongwuzhuangtai });

    /// <summary>Buys room for one more guardian.</summary>
    public void tishengRenshu() => GameEntry.netSvc.SendMsg(CMD.tishengRenshu);

    /// <summary>Raises a part of the tack.</summary>
    public void zuoqishengji(int v)
    {
        if (MountRefusal(MountLevel(v)) is { } refusal) FormDialog.ShowForm(refusal);
        else GameEntry.netSvc.SendMsg(CMD.shengjizuoqi, new Shengjizuoqi { leixing = v });
    }

    /// <summary>
    /// The flag is kept by RoleSYS, and no event is raised here.
    /// </summary>
    private static void isHaszhaohuanshou(Ishaszhaohuanshou push) => GameEntry.RoleSYS.IshasZhaohuanshou = push.Ishas;

    private string? MountRefusal(int level)
    {
        if (level >= MountRules.MaxLevel) return "最高10级！";
        // Keeps the parts in step: with levels 3, 3, 2, 3, 3 the lowest is 2, so only the third
        // part may rise, and then all of them may.
        if (level > LowestMountLevel) return "需各个部件依次升级！";
        var (pills, bars) = (GameEntry.BagSys.StackSize(ItemIds.MountPill), GameEntry.BagSys.StackSize(ItemIds.GoldBar));
        // An empty stack gets the joint message; after this both stacks hold something, and the
        // price decides which one is named as short.
        if (pills == 0 || bars == 0) return "丹药或者金条不足！";
        if (bars < MountRules.Price(level)) return "金条不足！";
        return pills < MountRules.Price(level) ? "坐骑丹不足！" : null;
    }

    private void pshzhaohuanshou(Pshzhaohuanshou push)
    {
        (sUintChongwus, Mode) = (push.Chongwus, push.chongwuzhuangtai);
        GameEntry.EvtSvc.SendEvt(EvtID.FlashZhaohuanshou);
    }

    private void pshzuoqi(Pshzuoqi push)
    {
        // The order must match the indices that the properties maan to mazhang read.
        mountLevels = [push.maan, push.maguan, push.madeng, push.mazui, push.mazhang];
        GameEntry.EvtSvc.SendEvt(EvtID.Flashzuoqi);
    }
}
