namespace Inkpeak.Game.Systems;

/// <summary>The alchemy furnace: starting a brew and collecting it.</summary>
public sealed class LiandanSys : ILogic
{
    /// <summary>Seconds left of the brew.</summary>
    public int Liandanshengyushijian { get; private set; }

    /// <summary>The success rate, in percent.</summary>
    public float Liandanchenggonglv { get; private set; }

    /// <summary>Stays set until a finished brew is collected.</summary>
    public bool IsLiandanzhong { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler<PshDanyao>(CMD.PshDanyao, pshDanyao);

    public void ReqLiandan()
    {
        if (IsLiandanzhong) FormDialog.ShowForm("正在炼丹中");
        else GameEntry.netSvc.SendMsg(CMD.reqLiandan);
    }

    public void Shouhuo()
    {
        if (!IsLiandanzhong) FormDialog.ShowForm("当前未在炼丹");
        else if (Liandanshengyushijian > 0) FormDialog.ShowForm($"剩余时间 {Liandanshengyushijian} 秒，尚未炼制完成");
        else GameEntry.netSvc.SendMsg(CMD.reqHuoqudanyao);
    }

    private void pshDanyao(PshDanyao push)
    {
        Liandanshengyushijian = push.Liandanshengyushijian;
        Liandanchenggonglv = push.Liandanchenggonglv;
        IsLiandanzhong = push.IsLiandanzhong;
        GameEntry.EvtSvc.SendEvt(EvtID.Wakuang);
    }
}
