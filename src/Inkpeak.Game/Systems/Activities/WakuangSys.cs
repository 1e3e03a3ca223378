namespace Inkpeak.Game.Systems;

/// <summary>The mine: hiring a miner, starting a dig and collecting it.</summary>
public sealed class WakuangSys : ILogic
{
    /// <summary>The stars of the hired miner's ore; 0 without a miner.</summary>
    public int dangqiankuang { get; private set; }

    /// <summary>Seconds left of the dig.</summary>
    public int shengyushijian { get; private set; }

    /// <summary>Stays set until a finished dig is collected.</summary>
    public bool IsWakuangzhong { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler<PshKuangshan>(CMD.PshKuangshan, pshKuangshan);

    public void Kuangshan(int zhiling)
    {
        if (IsWakuangzhong) FormDialog.ShowForm("正在挖矿中，请稍后再试！");
        else if (zhiling is MiningRules.OrdinaryMiner or MiningRules.SeniorMiner) Hire(zhiling);
    }

    public void Kaiwa()
    {
        if (dangqiankuang == 0) FormDialog.ShowForm("请先刷新矿工");
        else if (IsWakuangzhong) FormDialog.ShowForm("正在挖矿中");
        else GameEntry.netSvc.SendMsg(CMD.reqKuangshankaiwa);
    }

    public void Shouhuo()
    {
        if (!IsWakuangzhong) FormDialog.ShowForm("当前未在挖矿");
        else if (shengyushijian > 0) FormDialog.ShowForm($"剩余时间 {shengyushijian} 秒，尚未挖完");
        else GameEntry.netSvc.SendMsg(CMD.reqShouhuo);
    }

    public void ReqWakuangInfo() => GameEntry.netSvc.SendMsg(CMD.reqkuangshanchaxun);

    private static void Hire(int miner)
    {
        if (GameEntry.BagSys.StackSize(MiningRules.PickFor(miner)) < 1) FormDialog.ShowForm("矿稿不足！");
        else GameEntry.netSvc.SendMsg(CMD.reqKuangshan, new ReqKuangshan { zhiling = miner });
    }

    private void pshKuangshan(PshKuangshan push)
    {
        (dangqiankuang, shengyushijian, IsWakuangzhong) = (push.dangqiankuang, push.shengyushijian, push.IsWakuangzhong);
        GameEntry.EvtSvc.SendEvt(EvtID.Wakuang);
    }
}
