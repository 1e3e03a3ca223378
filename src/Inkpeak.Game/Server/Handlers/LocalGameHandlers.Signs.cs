/*
 * Raises branches, stems and zodiac signs by one level for one bag piece each. The handlers turn
 * the requested position into a number within one family, and RaiseSign does the rest with that
 * family's field names, item ids and push. Levels are read and written by field name, so the
 * entries in RoleFields must name real fields of the role.
 */
namespace Inkpeak.Game.Server;

/// <summary>Raising the earthly branches, the heavenly stems and the zodiac, each with a piece of its own.</summary>
public sealed partial class LocalGameHandlers
{
    partial void RegisterDizhi()
    {
        On<ReqdizhiShengji>(CMD.ReqdizhiShengji, HandleReqdizhiShengji);
        On<ReqShengxiaoShengji>(CMD.ReqShengxiaoShengji, HandleReqShengxiaoShengji);
        On(CMD.ReqdizhiChaxun, PushDizhi);
        On(CMD.ReqShengxiaoChaxun, PushShengxiao);
    }

    private void HandleReqdizhiShengji(ReqdizhiShengji request)
    {
        var branches = RoleFields.DizhiFields.Count;
        // Positions run on from branches to stems: with twelve branches, 12 is the last branch and
        // 13 becomes stem number 1.
        if (request.weizhi <= branches) RaiseSign(request.weizhi, RoleFields.DizhiFields, SignItems.DizhiItemIds, PushDizhi);
        else RaiseSign(request.weizhi - branches, RoleFields.TianganFields, SignItems.TianganItemIds, PushDizhi);
    }

    private void HandleReqShengxiaoShengji(ReqShengxiaoShengji request) =>
        RaiseSign(request.weizhi, RoleFields.ShengxiaoFields, SignItems.ShengxiaoItemIds, PushShengxiao);

    private void RaiseSign(int number, IReadOnlyList<string> fields, IReadOnlyList<int> itemIds, Action push)
    {
        // Numbers count from 1. Zero, negative or too large ones find no field and end the request
        // without a tip.
        if (fields.ElementAtOrDefault(number - 1) is not { } field) return;
        var level = Shuxing.GetShuxingFieldInt(field);
        // The level cap is tested first, so a full sign costs no piece. The piece needs a plus
        // level of at least the sign's level: at level 3, a spare +3 is taken before a +5. The
        // item ids must line up with the fields by index.
        if (Refused(level >= SignItems.TopLevel, "已满级") || !DelItemWithJiahao(itemIds[number - 1], level)) return;
        Shuxing.SetShuxingFieldInt(field, level + 1);
        push();
        FinishForging();
    }

    /// <summary>Takes the least spare piece of this item that has at least this plus level.</summary>
    private bool DelItemWithJiahao(int itemId, int jiahao) =>
        Bag.Where(entry => entry.ItemId == itemId && entry.jiahao >= jiahao && entry.IsSpare()).MinBy(entry => entry.jiahao)
            is { } piece && Bag.Remove(piece);
}
