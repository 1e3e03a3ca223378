/*
 * Mirrors the pushed wings by id, together with the worn one, and sends the requests to level,
 * star and wear them. The dictionary changes only through a push or UnInit, and FlashChibang
 * follows once a push is stored. CalculateChibangAttr stands apart from that state: it works from
 * the wing it is given and the data table.
 */
namespace Inkpeak.Game.Systems;

/// <summary>Wings: those owned, with their levels and stars, and the one worn.</summary>
public sealed class ChibangSys : ILogic
{
    public Dictionary<int, ChibangCls> chibangDict { get; private set; } = [];

    /// <summary>The wing worn; 0 for none.</summary>
    public int currentChibangId { get; private set; }

    /// <summary>A wing's bonuses under the keys "attack", "defense", "hp" and "mp"; empty for an unknown wing.</summary>
    public static Dictionary<string, int> CalculateChibangAttr(ChibangCls? chibangCls)
    {
        // A null wing or one without a table row gives an empty dictionary, so callers can't count
        // on the four keys being there.
        if (chibangCls is null || GameEntry.DataTable.chibangDBModel.GetDic(chibangCls.chibangId) is not { } row) return [];
        var gain = GrowthBonus.Chibang(row, chibangCls);
        // Attack and defense carry only the Max of their bonus.
        return new() { ["attack"] = gain.Gongji.Max, ["defense"] = gain.Fangyu.Max, ["hp"] = gain.MaxHp, ["mp"] = gain.MaxMp };
    }

    public void Init() => GameEntry.netSvc.RegistHandler<PshChibangData>(CMD.PshChibangData, OnPshChibangData);

    public void UnInit() => chibangDict = [];

    public void ReqChibangInfo() => GameEntry.netSvc.SendMsg(CMD.ReqChibangInfo, new ReqChibangInfo());

    public void ReqLevelUpChibang(int chibangId) =>
        GameEntry.netSvc.SendMsg(CMD.ReqLevelUpChibang, new ReqLevelUpChibang { chibangId = chibangId });

    public void ReqStarUpChibang(int chibangId, bool useAutoBless) =>
        GameEntry.netSvc.SendMsg(CMD.ReqStarUpChibang,
            new ReqStarUpChibang { chibangId = chibangId, useAutoBless = useAutoBless });

    public void ReqEquipChibang(int chibangId) =>
        GameEntry.netSvc.SendMsg(CMD.ReqEquipChibang, new ReqEquipChibang { chibangId = chibangId });

    public ChibangCls? GetChibang(int chibangId) => chibangDict.GetValueOrDefault(chibangId);

    /// <summary>
    /// Gives null when nothing is worn, and also when the worn id has no entry in chibangDict.
    /// </summary>
    public ChibangCls? GetCurrentChibang() => currentChibangId > 0 ? GetChibang(currentChibangId) : null;

    public bool IsChibangActivated(int chibangId) => chibangDict.ContainsKey(chibangId);

    private void OnPshChibangData(PshChibangData push)
    {
        (chibangDict, currentChibangId) = (push.chibangDict, push.currentChibangId);
        GameEntry.EvtSvc.SendEvt(EvtID.FlashChibang);
    }
}
