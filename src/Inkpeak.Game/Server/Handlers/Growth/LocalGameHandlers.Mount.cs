/*
 * Raises one part of the tack by one level and keeps the parts balanced. The levels are copied
 * into an array, checked and changed there, and written back to the role before the push.
 */
namespace Inkpeak.Game.Server;

/// <summary>Raising the five parts of the mount's tack.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleShengjizuoqi(Shengjizuoqi request)
    {
        if (request.leixing is < 1 or > MountRules.Parts) return;
        // The order is that of leixing, from 1, and the write-back below must repeat it.
        int[] levels = [Shuxing.maan, Shuxing.maguan, Shuxing.madeng, Shuxing.mazui, Shuxing.mazhang];
        var level = levels[request.leixing - 1];
        // A part may rise only while none is lower: at 2, 2, 3, 2, 2 the third part has to wait
        // until the others reach 3.
        if (Refused(level >= MountRules.MaxLevel, "已满级") || Refused(level > levels.Min(), "需均衡升级")) return;

        // The first level is free, but only to a role that holds both materials.
        var price = MountRules.Price(level);
        if (!CanPay(Cost.Item(ItemIds.MountPill, 1), Cost.Item(ItemIds.GoldBar, 1))) return;
        if (!Pay(Cost.Item(ItemIds.MountPill, price), Cost.Item(ItemIds.GoldBar, price))) return;

        levels[request.leixing - 1]++;
        (Shuxing.maan, Shuxing.maguan, Shuxing.madeng) = (levels[0], levels[1], levels[2]);
        (Shuxing.mazui, Shuxing.mazhang) = (levels[3], levels[4]);
        FinishUpgrade(PushZuoqi);
    }

    private void PushZuoqi() => Send(CMD.pshzuoqi, new Pshzuoqi
    {
        maan = Shuxing.maan,
        maguan = Shuxing.maguan,
        madeng = Shuxing.madeng,
        mazui = Shuxing.mazui,
        mazhang = Shuxing.mazhang,
    });
}
