/*
 * Sends auction requests and passes on the two pushed lists, storing nothing itself. Local and
 * cross-zone auctions run side by side on separate commands: a sale, a list request or a bid goes
 * straight to the server, unchecked and without a callback. Once Init has run, the local list goes
 * directly to its form, while the cross-zone list goes out as an event.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The auctions of this zone and across zones. The forms check the bids and keep the lists.</summary>
public sealed class PaimaiSys : ILogic
{
    public void Init()
    {
        GameEntry.netSvc.RegistHandler<PshPaimai>(CMD.PshPamai, PshPamai);
        GameEntry.netSvc.RegistHandler<PshPaimai>(CMD.PshKuafuPaimai, PshKuafuPaimai);
    }

    public void SendPaimai(ItemCls itemcls, int num, int yuanbao) =>
        GameEntry.netSvc.SendMsg(CMD.SendPamai, new SendPaimai { item = itemcls, num = num, yuanbao = yuanbao });

    public void ReqPaimaiList() => GameEntry.netSvc.SendMsg(CMD.ReqPaimai);

    public void chujia(int chujia, Paimaicls item) =>
        GameEntry.netSvc.SendMsg(CMD.paimaichujia, new Paimaichujia { jiage = chujia, item = item });

    public void SendKuafuPaimai(ItemCls itemcls, int num, int yuanbao) =>
        GameEntry.netSvc.SendMsg(CMD.SendKuafu, new SendKuafu { item = itemcls, num = num, yuanbao = yuanbao });

    public void ReqKuafuPaimaiList() => GameEntry.netSvc.SendMsg(CMD.ReqKuafuPaimai);

    public void kuafuchujia(int chujia, Paimaicls item) =>
        GameEntry.netSvc.SendMsg(CMD.KuafuChujia, new KuafuChujia { jiage = chujia, item = item });

    /// <summary>
    /// Reaches only a form that exists; otherwise the list is dropped, and a form opened later has
    /// to ask with ReqPaimaiList.
    /// </summary>
    private static void PshPamai(PshPaimai push) => GameEntry.UI.GetUIForm<FormPaimai>()?.Flash(push.Paimaicls);

    private static void PshKuafuPaimai(PshPaimai push) => GameEntry.EvtSvc.SendEvt(EvtID.FlashKuafuPaimai, push.Paimaicls);
}
