namespace Inkpeak.Game.Systems;

/// <summary>The bestiary: how many of each monster were slain, and whether its reward was claimed.</summary>
public sealed class GuaitujiSys : ILogic
{
    /// <summary>By monster id. Each push brings a new dictionary, and raises no event.</summary>
    public Dictionary<int, TujiCls> guaitujiDic { get; private set; } = [];

    public void Init() => GameEntry.netSvc.RegistHandler<PshTujian>(CMD.PshTujian, PshTujian);

    public void ReqTuji() => GameEntry.netSvc.SendMsg(CMD.reqtujian);

    public void SendLingqu(int xuanzhong) => GameEntry.netSvc.SendMsg(CMD.tujianlingqu, new Tujianlingqu { guaiId = xuanzhong });

    public int KillsOf(int monsterId) => guaitujiDic.GetValueOrDefault(monsterId)?.yishageshu ?? 0;

    public bool IsClaimed(int monsterId) => guaitujiDic.GetValueOrDefault(monsterId) is { Islingqu: true };

    public bool IsClaimable(guaitujianEntity row) => CollectionRules.IsDue(row, guaitujiDic.GetValueOrDefault(row.Id));

    private void PshTujian(PshTujian push) => guaitujiDic = push.GuaitujiDic;
}
