namespace Inkpeak.Game.Systems;

/// <summary>The player's guild and the guild requests. Its pushes go straight to the guild form, open or pooled.</summary>
public sealed class zuzhiSys : ILogic
{
    /// <summary>Null while the player is in no guild.</summary>
    public zuzhicls? zuzhi { get; private set; }

    private static Formzuzhi? Form => GameEntry.UI.GetUIForm<Formzuzhi>();

    private bool IsLeader => zuzhi?.huizhangName == GameEntry.RoleSYS.Name;

    public void Init()
    {
        GameEntry.netSvc.RegistHandler<Pshzuzhi>(CMD.pshzuzhi, PshZuZhi);
        GameEntry.netSvc.RegistHandler<PshAllzuzhi>(CMD.pshAllzuzhi, pshAllzuzhi);
        GameEntry.netSvc.RegistHandler(CMD.rsptuichuzuzhi, rsptuichuzuzhi);
    }

    /// <summary>Asks for the list of guilds.</summary>
    public void shuaxin() => GameEntry.netSvc.SendMsg(CMD.reqAllzuzhi);

    public void Creatzuzhi(string text) => GameEntry.netSvc.SendMsg(CMD.creatzuzhi, new Creatzuzhi { zuzhiName = text });

    /// <summary>Asks to join.</summary>
    public void jiaru(zuzhicls zuzhi) => GameEntry.netSvc.SendMsg(CMD.jiaruzuzhi, new Jiaruzuzhi { zuzhiName = zuzhi.zuzhiName });

    /// <summary>Leaves the guild, which its leader cannot do.</summary>
    public void tuichuzuzhi()
    {
        if (IsLeader) FormDialog.ShowForm("会长只能解散，无法退出");
        else if (zuzhi is not null) GameEntry.netSvc.SendMsg(CMD.tuichuzuzhi);
    }

    /// <summary>Disbands the guild.</summary>
    public void jiesan() => SendAsLeader(CMD.jiesanzuzhi);

    /// <summary>Removes a member.</summary>
    public void tichuzuzhu(long indexUid) => SendAsLeader(CMD.tichuzuzhi, new Tichuzuzhi { Uid = indexUid });

    /// <summary>Donates ingots.</summary>
    public void juanxian(int num) => GameEntry.netSvc.SendMsg(CMD.zuzhijuanxian, new Zuzhijuanxian { yuanbao = num });

    /// <param name="itemId">A row of the guild shop.</param>
    /// <param name="intValue">How many.</param>
    public void BuyItem(int itemId, int intValue) =>
        GameEntry.netSvc.SendMsg(CMD.zuzhiduihuan, new Zuzhiduihuan { duihuanId = itemId, num = intValue });

    /// <summary>Signs in for the day.</summary>
    public void Qiandao() => GameEntry.netSvc.SendMsg(CMD.zuzhiqiandao);

    /// <summary>The guild's three parallel lists as one; empty without a guild.</summary>
    public IEnumerable<(long Uid, string Name, int Contribution)> Members() =>
        zuzhi?.zuzhirenyuanUids.Zip(zuzhi.zuzhirenyuannames, zuzhi.zuzhirenyuangongxians) ?? [];

    public int OwnContribution() => Members().FirstOrDefault(member => member.Uid == GameEntry.RoleSYS.uid).Contribution;

    private static void pshAllzuzhi(PshAllzuzhi push) => Form?.pshAllzuzhi(push.zuzhiclsList);

    private void SendAsLeader(CMD cmd, IRecord? body = null)
    {
        if (IsLeader) GameEntry.netSvc.SendMsg(cmd, body);
        else if (zuzhi is not null) FormDialog.ShowForm("只能会长解散");
    }

    private void PshZuZhi(Pshzuzhi push)
    {
        zuzhi = push.zuzhicls;
        Form?.Flashzuzhi();
        ShowNameOverhead();
    }

    private void rsptuichuzuzhi(NetMsg reply)
    {
        zuzhi = null;
        Form?.ShowCurrentView();
        ShowNameOverhead();
    }

    private void ShowNameOverhead()
    {
        if (GameEntry.RoleSYS.OwnView is not { } view) return;
        view.zuzhiName = zuzhi?.zuzhiName ?? "";
        view.Flash();
    }
}
