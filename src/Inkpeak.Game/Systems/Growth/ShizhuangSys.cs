/*
 * Mirrors the pushed costumes by id, and answers what is owned, worn and still valid by comparing
 * expiry times with the clock. EquipShizhuang, UnEquipShizhuang and BuyShizhuang check this copy
 * first and end in Refuse or Send, so their result tells whether a request left, not whether the
 * server granted it. OnShizhuangInfo stores a push and then raises FlashShizhuang.
 */
namespace Inkpeak.Game.Systems;

/// <summary>Costumes: those owned, the one worn, and the resonance between them. Times are Unix seconds.</summary>
public sealed class ShizhuangSys : ILogic
{
    private const long Permanent = CostumeRules.Permanent;
    /// <summary>
    /// Must differ from Permanent, because both are returned as a remaining time.
    /// </summary>
    private const long Lapsed = -1;

    public Dictionary<int, ShizhuangCls> ShizhuangDict { get; private set; } = [];

    /// <summary>The costume worn; 0 for none.</summary>
    public int CurrentShizhuangId { get; private set; }

    public long GongmingExpireTime { get; private set; }

    public bool IsGongmingActive => GongmingExpireTime >= Now;

    /// <summary>
    /// Read afresh on each use, so a costume can expire between two pushes without any event being
    /// raised.
    /// </summary>
    private static long Now => App.Clock.GetUtcNow().ToUnixTimeSeconds();

    public void Init() => GameEntry.netSvc.RegistHandler<PshShizhuangInfo>(CMD.PshShizhuangInfo, OnShizhuangInfo);

    public void UnInit() => ShizhuangDict = [];

    public void ReqShizhuangInfo() => Send(CMD.ReqShizhuangInfo, new ReqShizhuangInfo());

    /// <summary>
    /// Ownership is tested first because IsShizhuangExpired is also true for a costume that is not
    /// owned, and would give the wrong reason.
    /// </summary>
    public bool EquipShizhuang(int shizhuangId) =>
        !HasShizhuang(shizhuangId) ? Refuse("未拥有该时装")
        : IsShizhuangExpired(shizhuangId) ? Refuse("该时装已过期")
        : Send(CMD.ReqEquipShizhuang, new ReqEquipShizhuang { shizhuangId = shizhuangId });

    public bool UnEquipShizhuang() =>
        CurrentShizhuangId == 0 ? Refuse("当前未穿戴时装") : Send(CMD.ReqUnEquipShizhuang, new ReqUnEquipShizhuang());

    /// <param name="duration">Seconds; 0 buys it for good.</param>
    public bool BuyShizhuang(int shizhuangId, int duration)
    {
        // Only a permanent costume stops the purchase; one owned for a limited time, lapsed or
        // not, can be bought again.
        if (GetShizhuangData(shizhuangId) is { expireTime: Permanent }) return Refuse("已拥有该时装");
        var price = CostumeRules.Price(duration);
        return GameEntry.RoleSYS.yuanbao < price
            ? Refuse($"元宝不足，需要{price}元宝")
            : Send(CMD.ReqBuyShizhuang, new ReqBuyShizhuang { shizhuangId = shizhuangId, duration = duration });
    }

    /// <summary>Resonance is not open: this says so, and sends nothing.</summary>
    public bool ActivateGongming() => Refuse(CostumeRules.ResonanceClosed);

    public bool HasShizhuang(int shizhuangId) => ShizhuangDict.ContainsKey(shizhuangId);

    public ShizhuangCls? GetShizhuangData(int shizhuangId) => ShizhuangDict.GetValueOrDefault(shizhuangId);

    /// <summary>
    /// A costume that is not owned counts as expired, so callers that need to tell the two apart
    /// must ask HasShizhuang.
    /// </summary>
    public bool IsShizhuangExpired(int shizhuangId) =>
        GetShizhuangData(shizhuangId) is not { } owned || CostumeRules.HasExpired(owned.expireTime, Now);

    /// <summary>Seconds left; 0 for a permanent costume, and -1 for one that has lapsed or is not owned.</summary>
    public long GetShizhuangRemainingTime(int shizhuangId) => GetShizhuangData(shizhuangId) switch
    {
        null => Lapsed,
        { expireTime: Permanent } => Permanent,
        var owned => SecondsUntil(owned.expireTime),
    };

    /// <summary>Seconds left, or -1.</summary>
    public long GetGongmingRemainingTime() => SecondsUntil(GongmingExpireTime);

    public int GetActiveShizhuangCount() => ShizhuangDict.Keys.Count(id => !IsShizhuangExpired(id));

    /// <summary>
    /// A time of 1000 gives 10 when it is 990, and -1 from 1000 on. It never gives 0, which callers
    /// would read as permanent.
    /// </summary>
    private static long SecondsUntil(long time) => time - Now is > 0 and var left ? left : Lapsed;

    private static bool Refuse(string why)
    {
        FormDialog.ShowForm(why);
        return false;
    }

    private static bool Send(CMD cmd, IRecord body)
    {
        GameEntry.netSvc.SendMsg(cmd, body);
        return true;
    }

    private void OnShizhuangInfo(PshShizhuangInfo push)
    {
        ShizhuangDict = push.shizhuangDict;
        CurrentShizhuangId = push.currentShizhuangId;
        GongmingExpireTime = push.gongmingExpireTime;
        GameEntry.EvtSvc.SendEvt(EvtID.FlashShizhuang);
    }
}
