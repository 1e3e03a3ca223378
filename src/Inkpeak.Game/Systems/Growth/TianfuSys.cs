namespace Inkpeak.Game.Systems;

/// <summary>Talents: those that are lit, the free points, and the requests to light one or take it back.</summary>
public sealed class TianfuSys : ILogic
{
    /// <summary>Free talent points.</summary>
    public int Tianfudian { get; private set; }

    /// <summary>The lit talents.</summary>
    public List<int> TianfuList { get; private set; } = [];

    public void Init() => GameEntry.netSvc.RegistHandler<PshTianfu>(CMD.PshTianfu, pshTianfu);

    /// <summary>Lights a talent.</summary>
    public void dianliang(int weizhi)
    {
        if (Exists(weizhi)) GameEntry.netSvc.SendMsg(CMD.ReqTianfu, new ReqTianfu { weizhi = weizhi });
    }

    /// <summary>Takes a lit talent back, for gold bars, and says whether the request left.</summary>
    public bool shouhui(int weizhi)
    {
        if (!Exists(weizhi)) return false;
        var bars = GameEntry.BagSys.StackSize(ItemIds.GoldBar);
        var refusal = bars < TalentRules.TakeBackBars ? $"需要{TalentRules.TakeBackBars}根金条"
            : !TianfuList.Contains(weizhi) ? "先点亮天赋"
            : null;
        if (refusal is null) GameEntry.netSvc.SendMsg(CMD.ShouhuiTianfu, new ShouhuiTianfu { weizhi = weizhi });
        else FormDialog.ShowForm(refusal);
        return refusal is null;
    }

    private static bool Exists(int weizhi) => weizhi != 0 && GameEntry.DataTable.tianfuDBModel.GetDic(weizhi) is not null;

    private void pshTianfu(PshTianfu push)
    {
        (TianfuList, Tianfudian) = (push.TianfuList, push.Tianfudian);
        GameEntry.EvtSvc.SendEvt(EvtID.TianfuFlash);
    }
}
