namespace Inkpeak.Game.Systems;

/// <summary>The cave dwelling: its five buildings as last pushed, and the requests to upgrade and harvest one.</summary>
public sealed class DongfuSys : ILogic
{
    private Pshdongfu cave = new();

    /// <summary>The building that the next upgrade or harvest request names.</summary>
    public DongfuType dongfuType { get; set; }

    public void Init() => GameEntry.netSvc.RegistHandler(CMD.Pshdongfu, pshdongfu);

    public (int Level, int UpgradeSeconds, int HarvestSeconds) StateOf(DongfuType building) => building switch
    {
        DongfuType.shenyao => (cave.shenyaolvl, cave.shenyaosjsj, cave.shenyaoshsj),
        DongfuType.cangshu => (cave.cangkulvl, cave.cangkusjsj, cave.cangkushsj),
        DongfuType.gongju => (cave.gongjulvl, cave.gongjusjsj, cave.gongjushsj),
        DongfuType.fuyuan => (cave.fuyuanlvl, cave.fuyuansjsj, cave.fuyuanshsj),
        _ => (cave.xiuzhenlvl, cave.xiuzhensjsj, cave.xiuzhenshsj),
    };

    public void ReqDongfu() => GameEntry.netSvc.SendMsg(CMD.reqDongfu);

    public void ReqDongfuShengji() => GameEntry.netSvc.SendMsg(CMD.dongfushengji, new Dongfushengji { dongfuType = dongfuType });

    public void ReqDongfuShouhuo() => GameEntry.netSvc.SendMsg(CMD.dongfushouhuo, new Dongfushouhuo { dongfuType = dongfuType });

    private void pshdongfu(NetMsg msg)
    {
        if (msg.GetBody<Pshdongfu>() is not { } push) return;
        cave = push;
        GameEntry.EvtSvc.SendEvt(EvtID.Dongfu);
    }
}
