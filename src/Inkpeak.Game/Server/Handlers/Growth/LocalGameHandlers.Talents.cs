/*
 * Spends talent points to light talents and gives the points back for gold bars. The lit ids live
 * in Shuxing.TianfuList and the unspent points in Shuxing.Tianfudian, and the two handlers move
 * both in opposite directions by the talent's dianshu. Each handler makes its checks before it
 * changes the role, then reports through ReportTalents and saves.
 */
namespace Inkpeak.Game.Server;

/// <summary>Lighting talents with points, and taking them back for gold bars.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleReqTianfu(ReqTianfu request)
    {
        if (Tables.tianfuDBModel.GetDic(request.weizhi) is not { } talent) return;
        var lit = Shuxing.TianfuList;
        if (Refused(lit.Contains(talent.Id), "请勿重复激活")) return;
        // A qianzhi of 0 marks a talent without a prerequisite, so it skips this check.
        if (Refused(talent.qianzhi != 0 && !lit.Contains(talent.qianzhi), "请先激活前置")) return;
        if (Refused(Shuxing.Tianfudian < talent.dianshu, "天赋点不足")) return;

        Shuxing.Tianfudian -= talent.dianshu;
        lit.Add(talent.Id);
        Tianjiashuzhi(AchievementIds.TalentsLit);
        ReportTalents();
        Save();
    }

    private void HandleShouhuiTianfu(ShouhuiTianfu request)
    {
        if (Tables.tianfuDBModel.GetDic(request.weizhi) is not { } talent) return;
        var lit = Shuxing.TianfuList;
        var bars = Cost.Item(ItemIds.GoldBar, TalentRules.TakeBackBars);
        // A lit talent that names this one as its qianzhi blocks the take-back, so a chain has to
        // be undone from its far end.
        var isNeeded = Tables.tianfuDBModel.GetList().Any(other => other.qianzhi == talent.Id && lit.Contains(other.Id));
        if (Refused(!lit.Contains(talent.Id), "请先点亮天赋") || !CanPay(bars) || Refused(isNeeded, "请按顺序收回")) return;

        Pay(bars);
        Shuxing.Tianfudian += talent.dianshu;
        lit.Remove(talent.Id);
        ReportTalents();
        PushBag();
        Save();
    }

    private void ReportTalents()
    {
        Tip("成功");
        PushTianfu();
        PushShuxing();
    }

    public void PushTianfu() =>
        Send(CMD.PshTianfu, new PshTianfu { TianfuList = Shuxing.TianfuList, Tianfudian = Shuxing.Tianfudian });
}
