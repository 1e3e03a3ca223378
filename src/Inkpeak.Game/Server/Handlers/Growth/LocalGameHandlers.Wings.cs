/*
 * Raises the level and stars of owned wings and picks the pair that is worn. Wings are held in
 * Shuxing.chibangDict by id, and the handlers change the entry in place, so the following
 * PushChibang already shows the new values. Levels cost spirit stones, while stars depend on a
 * roll helped by a growing blessing value.
 */
namespace Inkpeak.Game.Server;

/// <summary>Raising and wearing the wings that the role owns.</summary>
public sealed partial class LocalGameHandlers
{
    private const string WingNotOwned = "未拥有翅膀";

    private void HandleReqChibangInfo() => PushChibang();

    private void HandleReqLevelUpChibang(ReqLevelUpChibang request)
    {
        if (Refused(!Shuxing.chibangDict.ContainsKey(request.chibangId), WingNotOwned)) return;
        var wing = Shuxing.chibangDict[request.chibangId];
        if (Refused(wing.level >= WingRules.TopLevel, "已满级")) return;
        // The price is read from the level before the increase below.
        if (!CostItem(ItemIds.SpiritStone, WingRules.SpiritStones(wing.level))) return;

        wing.exp = 0;
        wing.level++;
        FinishUpgrade(PushChibang);
    }

    private void HandleReqStarUpChibang(ReqStarUpChibang request)
    {
        if (!Shuxing.chibangDict.TryGetValue(request.chibangId, out var wing)) return;
        if (Refused(wing.star >= WingRules.TopStar, "已满星")) return;

        var isLucky = Dice.Percent(WingRules.StarPercent(wing.blessingValue));
        // The roll above uses the old blessing; the full-bar test below uses the raised one. A
        // wing one step short of FullBlessing therefore gains its star whatever the roll, and the
        // bar restarts at 0.
        wing.blessingValue += WingRules.BlessingPerFailure;
        if (isLucky || wing.blessingValue >= WingRules.FullBlessing)
        {
            wing.star++;
            wing.blessingValue = 0;
        }

        PushChibang();
        PushShuxing();
        Save();
    }

    private void HandleReqEquipChibang(ReqEquipChibang request)
    {
        // Id 0 passes without an ownership check because it means wearing no wings.
        if (Refused(request.chibangId != 0 && !Shuxing.chibangDict.ContainsKey(request.chibangId), WingNotOwned)) return;

        Shuxing.currentChibangId = request.chibangId;
        PushChibang();
        ShowNewLook();
    }

    private void PushChibang() => Send(CMD.PshChibangData, new PshChibangData
    {
        chibangDict = Shuxing.chibangDict,
        currentChibangId = Shuxing.currentChibangId,
    });
}
