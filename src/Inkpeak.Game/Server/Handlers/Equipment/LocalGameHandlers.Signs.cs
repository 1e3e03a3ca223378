/*
 * Raises one sign by one level per request, at the price of a spare piece of the matching item.
 * The upgrade handlers choose a list of fields, a list of items and a push, and RaiseSign does the
 * rest: it checks the level, takes the piece, stores the new level and finishes. The query
 * handlers only push the current levels.
 */
namespace Inkpeak.Game.Server;

/// <summary>Raising the earthly branches, the heavenly stems and the zodiac, each with a piece of its own.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleReqShengxiaoChaxun() => PushShengxiao();

    private void HandleReqdizhiChaxun() => PushDizhi();

    private void HandleReqdizhiShengji(ReqdizhiShengji request)
    {
        var branches = RoleFields.DizhiFields.Count;
        // One position number covers both groups, branches first and stems after them: with twelve
        // branches, position 14 is stem 2. Both use PushDizhi, whose message holds the two groups
        // together.
        if (request.weizhi <= branches) RaiseSign(request.weizhi, RoleFields.DizhiFields, SignItems.DizhiItemIds, PushDizhi);
        else RaiseSign(request.weizhi - branches, RoleFields.TianganFields, SignItems.TianganItemIds, PushDizhi);
    }

    private void HandleReqShengxiaoShengji(ReqShengxiaoShengji request) =>
        RaiseSign(request.weizhi, RoleFields.ShengxiaoFields, SignItems.ShengxiaoItemIds, PushShengxiao);

    /// <summary>
    /// The two lists run in parallel: entry number - 1 of itemIds pays for entry number - 1 of
    /// fields, so they must keep the same order and length.
    /// </summary>
    private void RaiseSign(int number, IReadOnlyList<string> fields, IReadOnlyList<int> itemIds, Action push)
    {
        // Numbers count from 1. Zero, a negative number or one past the end gives null here and
        // ends the request without a tip.
        if (fields.ElementAtOrDefault(number - 1) is not { } field) return;
        var level = Shuxing.GetShuxingFieldInt(field);
        // The piece needs at least the plus level that the sign has now: raising a sign from 4 to
        // 5 takes a piece of +4 or higher. The level test runs first, so no piece is lost at the
        // top.
        if (Refused(level >= SignItems.TopLevel, "已满级") || !DelItemWithJiahao(itemIds[number - 1], level)) return;
        Shuxing.SetShuxingFieldInt(field, level + 1);
        FinishUpgrade(push);
    }

    /// <summary>Takes the least spare piece of this item that has at least this plus level.</summary>
    private bool DelItemWithJiahao(int itemId, int jiahao) => Bag.LeastSpare(itemId, jiahao) is { } piece && Bag.Remove(piece);

    /// <summary>
    /// Mind the capitals: Yij and Wuj are read here, while the lower-case yij and wuj of the same
    /// object are levels of equipment slots.
    /// </summary>
    private void PushDizhi() => Send(CMD.Pshdizhi, new Pshdizhi
    {
        zij = Shuxing.Zij,
        chouj = Shuxing.Chouj,
        yingj = Shuxing.Yingj,
        mouj = Shuxing.Mouj,
        chenj = Shuxing.Chenj,
        yij = Shuxing.Yij,
        wuj = Shuxing.Wuj,
        weij = Shuxing.Weij,
        shenj = Shuxing.Shenj,
        youj = Shuxing.Youj,
        xuj = Shuxing.Xuj,
        haij = Shuxing.Haij,
        jiad = Shuxing.jiad,
        yid = Shuxing.yid,
        bingd = Shuxing.bingd,
        dingd = Shuxing.dingd,
        wud = Shuxing.wud,
        jid = Shuxing.jid,
        gengd = Shuxing.gengd,
        xind = Shuxing.xind,
        rend = Shuxing.rend,
        guid = Shuxing.guid,
    });

    private void PushShengxiao() => Send(CMD.PshShengxiao, new PshShengxiao
    {
        sx1 = Shuxing.Sx1,
        sx2 = Shuxing.Sx2,
        sx3 = Shuxing.Sx3,
        sx4 = Shuxing.Sx4,
        sx5 = Shuxing.Sx5,
        sx6 = Shuxing.Sx6,
        sx7 = Shuxing.Sx7,
        sx8 = Shuxing.Sx8,
        sx9 = Shuxing.Sx9,
        sx10 = Shuxing.Sx10,
        sx11 = Shuxing.Sx11,
        sx12 = Shuxing.Sx12,
    });
}
