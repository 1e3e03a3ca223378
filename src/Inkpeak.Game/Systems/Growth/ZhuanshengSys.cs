/*
 * Keeps two pushed counters and checks the conditions for raising them before asking the server.
 * Both requests take their needs from RebirthRules by the current counter, show the first
 * condition that fails, and send only when none does. The counters themselves move only in
 * pshzhuansheng.
 */
namespace Inkpeak.Game.Systems;

/// <summary>Rebirth and cultivation: the two counters, and the requests that raise them.</summary>
public sealed class ZhuanshengSys : ILogic
{
    /// <summary>Rebirths done.</summary>
    public int Zhuanshengcishu { get; private set; }

    /// <summary>Cultivation breakthroughs done.</summary>
    public int Xiuzhencishu { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler(CMD.Pshzhuansheng, pshzhuansheng);

    public void Zhuansheng()
    {
        var (level, stoneId, stones) = RebirthRules.Needs(Zhuanshengcishu);
        var role = GameEntry.RoleSYS;
        // The general minimum comes first, then the level that this particular rebirth needs, so
        // the dialog names the lower bar until it is met.
        if (role.level < RebirthRules.LeastLevel) FormDialog.ShowForm($"需要{RebirthRules.LeastLevel}级以上！");
        else if (role.level < level) FormDialog.ShowForm($"需要{level}级以上！");
        else if (GameEntry.BagSys.StackSize(stoneId) < stones) FormDialog.ShowForm("您的道具不足！");
        else if (role.jinbi < RebirthRules.Gold(Zhuanshengcishu)) FormDialog.ShowForm("您的金币不足！");
        else GameEntry.netSvc.SendMsg(CMD.SendZhuangsheng);
    }

    public void xiuzhenTupo()
    {
        const int rebirths = RebirthRules.RebirthsForBreakthrough;
        var stones = RebirthRules.SpiritStones(Xiuzhencishu);
        if (Zhuanshengcishu < rebirths) FormDialog.ShowForm($"转生次数需要达到{rebirths}！");
        else if (GameEntry.BagSys.StackSize(ItemIds.SpiritStone) < stones) FormDialog.ShowForm($"需要灵石{stones}个！");
        else GameEntry.netSvc.SendMsg(CMD.SendXiuzhen);
    }

    private void pshzhuansheng(NetMsg msg)
    {
        // A message whose body can't be read as Pshzhuansheng leaves the counters as they are and
        // raises no event.
        if (msg.GetBody<Pshzhuansheng>() is not { } push) return;
        (Zhuanshengcishu, Xiuzhencishu) = (push.Zhuanshengcishu, push.Xiuzhencishu);
        GameEntry.EvtSvc.SendEvt(EvtID.Zhuansheng);
    }
}
