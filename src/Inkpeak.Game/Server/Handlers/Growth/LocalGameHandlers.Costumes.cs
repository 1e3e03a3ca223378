namespace Inkpeak.Game.Server;

/// <summary>Buying and wearing costumes; their resonance is not open.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleReqShizhuangInfo() => PushShizhuang();

    private void HandleReqEquipShizhuang(ReqEquipShizhuang request)
    {
        var id = request.shizhuangId;
        if (Refused(!Shuxing.shizhuangDict.ContainsKey(id), "未拥有时装")) return;
        if (Refused(CostumeRules.HasExpired(Shuxing.shizhuangDict[id].expireTime, server.UnixNow), "时装已过期")) return;
        WearCostume(id);
    }

    private void HandleReqUnEquipShizhuang() => WearCostume(0);

    /// <summary>A rented costume comes off as its time runs out, and does not wait for the next stage.</summary>
    public void TakeOffExpiredCostume()
    {
        if (Shuxing.shizhuangDict.GetValueOrDefault(Shuxing.currentShizhuangId) is not { } worn) return;
        if (CostumeRules.HasExpired(worn.expireTime, server.UnixNow)) WearCostume(0);
    }

    private void HandleReqBuyShizhuang(ReqBuyShizhuang request)
    {
        var (id, duration, now) = (request.shizhuangId, request.duration, server.UnixNow);
        var owned = Shuxing.shizhuangDict.GetValueOrDefault(id);
        if (Refused(Tables.shizhuangDBModel.GetDic(id) is null, "时装不存在")) return;
        if (Refused(duration < 0, "时长错误")) return;
        if (Refused(owned is { expireTime: CostumeRules.Permanent }, "已拥有该时装")) return;
        if (!CostYuanbao(CostumeRules.Price(duration))) return;

        var paidUntil = Math.Max(now, owned?.expireTime ?? now);
        Shuxing.shizhuangDict[id] = new ShizhuangCls
        {
            shizhuangId = id,
            expireTime = duration == CostumeRules.Permanent ? CostumeRules.Permanent : paidUntil + duration,
            obtainTime = now,
        };
        FinishCostumePurchase();
    }

    /// <summary>Resonance is not open, so nothing is taken for it; a resonance that a save already holds runs out.</summary>
    private void HandleReqActivateGongming() => Tip(CostumeRules.ResonanceClosed);

    private void FinishCostumePurchase()
    {
        PushShizhuang();
        PushYuanbao();
        Save();
    }

    private void WearCostume(int costumeId)
    {
        Shuxing.currentShizhuangId = costumeId;
        PushShizhuang();
        ShowNewLook();
    }

    /// <summary>Ends every change of costume, title or wing.</summary>
    private void ShowNewLook()
    {
        PushShuxing();
        server.world.PushAppearance();
        Save();
    }

    private void PushShizhuang() => Send(CMD.PshShizhuangInfo, new PshShizhuangInfo
    {
        shizhuangDict = Shuxing.shizhuangDict,
        currentShizhuangId = Shuxing.currentShizhuangId,
        gongmingExpireTime = Shuxing.shizhuangGongmingExpireTime,
    });
}
