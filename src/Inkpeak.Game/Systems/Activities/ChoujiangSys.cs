namespace Inkpeak.Game.Systems;

/// <summary>The lottery: the prizes on the wheel, today's counters, and the four requests.</summary>
public sealed class ChoujiangSys : ILogic
{
    private readonly HashSet<int> drawnSlots = [];

    /// <summary>The prizes in the order of the slots; null until the server has sent a wheel.</summary>
    public List<ItemCls>? items { get; private set; }

    /// <summary>The wheel's guaranteed prize.</summary>
    public ItemCls? bideItem { get; private set; }

    /// <summary>Draws today.</summary>
    public int choujiangcishu { get; private set; }

    /// <summary>Refreshes today.</summary>
    public int shuaxincishu { get; private set; }

    /// <summary>Draws from this wheel.</summary>
    public int dangqianchoujiangcishu { get; private set; }

    public bool HasFreeDraw { get; private set; }

    public IReadOnlySet<int> DrawnSlots => drawnSlots;

    public void Init()
    {
        GameEntry.netSvc.RegistHandler<ChoujiangFlashrsp>(CMD.choujiangFlashrsp, choujiangFlashrsp);
        GameEntry.netSvc.RegistHandler<Choujiangrsp>(CMD.choujiangrsp, choujiangrsp);
        GameEntry.netSvc.RegistHandler<ChoujiangPsh>(CMD.choujiangPsh, choujiangPsh);
    }

    public void SendChoujiang() => GameEntry.netSvc.SendMsg(CMD.choujiang);

    public void SendchoujiangReq() => GameEntry.netSvc.SendMsg(CMD.choujiangReq);

    public void SendChoujiangFlash() => GameEntry.netSvc.SendMsg(CMD.choujiangFlash);

    /// <summary>Draws with every key at once.</summary>
    public void YjianChousuoyou() => GameEntry.netSvc.SendMsg(CMD.yijianChoujiang);

    private void choujiangFlashrsp(ChoujiangFlashrsp wheel)
    {
        (items, bideItem, shuaxincishu) = (wheel.items, wheel.bideItem, wheel.yishuaxincishu);
        drawnSlots.Clear();
        drawnSlots.UnionWith(wheel.drawnSlots);
        GameEntry.EvtSvc.SendEvt(EvtID.FlashJiangchi, wheel.items, wheel.yishuaxincishu);
    }

    private void choujiangrsp(Choujiangrsp draw)
    {
        dangqianchoujiangcishu = draw.yichoujiangcishu;
        if (draw.index != LotteryRules.NoSlot) drawnSlots.Add(draw.index);
        GameEntry.EvtSvc.SendEvt(EvtID.Flashchoujiangjieshu, draw.index, draw.yichoujiangcishu);
    }

    private void choujiangPsh(ChoujiangPsh push)
    {
        (choujiangcishu, shuaxincishu) = (push.choujiangcishu, push.shuaxincishu);
        (dangqianchoujiangcishu, HasFreeDraw) = (push.benlunchoujiangcishu, push.hasFreeDraw);
        GameEntry.EvtSvc.SendEvt(EvtID.Flashchoujiangcishu);
    }
}
