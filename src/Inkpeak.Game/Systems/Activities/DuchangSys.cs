namespace Inkpeak.Game.Systems;

/// <summary>The gambling hall: its state as last pushed, trading in its goods and betting on its die. No form shows it.</summary>
public sealed class DuchangSys : ILogic
{
    public const int Buy = 1;
    public const int Sell = 2;

    /// <summary>The holdings and prices of the ten goods.</summary>
    public DuchangPsh Hall { get; private set; } = new();

    public void Init()
    {
        GameEntry.netSvc.RegistHandler<DuchangPsh>(CMD.duchangPsh, duchangPsh);
        GameEntry.netSvc.RegistHandler<Rspxiazhu>(CMD.rspxiazhu, rspxiazhu);
    }

    public void ReqDuchang() => GameEntry.netSvc.SendMsg(CMD.reqDuchang);

    /// <summary>Trades in one good; <paramref name="cz"/> is <see cref="Buy"/> or <see cref="Sell"/>.</summary>
    public void caozuo(int shuliang, int cz, int weizhi)
    {
        if (cz == Buy) GameEntry.netSvc.SendMsg(CMD.duchanggoumai, new Duchanggoumai { weizhi = weizhi, shuliang = shuliang });
        if (cz == Sell) GameEntry.netSvc.SendMsg(CMD.duchangmaichu, new Duchangmaichu { weizhi = weizhi, shuliang = shuliang });
    }

    public void Xiazhu(int xiazhuNum, int daxiao)
    {
        if (GameEntry.RoleSYS.yuanbao < xiazhuNum) FormDialog.ShowForm("您的元宝不足，无法进行下注！");
        else GameEntry.netSvc.SendMsg(CMD.xiazhucaidaxiao, new Xiazhu { xiazhuNum = xiazhuNum, xiazhuType = daxiao });
    }

    private static void rspxiazhu(Rspxiazhu roll) => GameEntry.EvtSvc.SendEvt(EvtID.FlashXiazhu, roll.dianshu);

    private void duchangPsh(DuchangPsh push)
    {
        Hall = push;
        GameEntry.EvtSvc.SendEvt(EvtID.FlashDuchang);
    }
}
