/*
 * Keeps the collection book and the bestiary. Items are handed in from the bag into YishoujiList,
 * and a completed set pays gold once, its id then being kept in YilingquList. The bestiary pays
 * once per monster when its entry is due, with Islingqu as the record of the claim.
 */
namespace Inkpeak.Game.Server;

/// <summary>The collection book and the bestiary.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleSendshoujiTouru(SendshoujiTouru request)
    {
        if (Refused(Shuxing.YishoujiList.Contains(request.ItemId), "该物品已收集")) return;
        // The cost is built only for its refusal text; HandIn takes the piece.
        if (Refused(Bag.LeastSpare(request.ItemId) is null, Cost.Item(request.ItemId, 1).Refusal)) return;
        HandIn([request.ItemId]);
    }

    private void HandleSendYiJianShouji(SendYiJianShouji request) => HandIn(request.ItemIds);

    /// <summary>
    /// Handles single and bulk requests alike. An id listed twice is taken once, because the first
    /// pass has already put it in YishoujiList. The pushes and the save follow even when nothing
    /// was handed in.
    /// </summary>
    private void HandIn(List<int> itemIds)
    {
        foreach (var itemId in itemIds)
        {
            if (Shuxing.YishoujiList.Contains(itemId) || Bag.LeastSpare(itemId) is not { } entry) continue;
            Bag.Reduce(entry, 1);
            Shuxing.YishoujiList.Add(itemId);
        }

        PushShouji();
        PushBag();
        Save();
    }

    private void HandleSendshoujiLingqu(SendshoujiLingqu request)
    {
        // A repeated claim ends silently, before the set is looked up.
        if (Shuxing.YilingquList.Contains(request.LingquId)) return;
        if (Tables.shoujiDBModel.GetDic(request.LingquId) is not { } set) return;
        if (Refused(!CollectionRules.IsComplete(set, Shuxing.YishoujiList), "尚未集齐")) return;
        Shuxing.YilingquList.Add(request.LingquId);
        server.AddGold(CollectionRules.SetGold);
        PushShouji();
        PushJinbi();
        PushShuxing();
        Save();
    }

    private void HandleReqtujian() => PushTujian();

    private void HandleTujianlingqu(Tujianlingqu request)
    {
        if (Tables.guaitujianDBModel.GetDic(request.guaiId) is not { } row) return;
        var entry = Shuxing.guaitujiDic.GetValueOrDefault(request.guaiId);
        // The order matters: a missing or already claimed entry leaves without a tip, and only
        // then is IsDue given an entry that is known to exist.
        if (entry is null or { Islingqu: true } || Refused(!CollectionRules.IsDue(row, entry), "击杀数量不足")) return;
        entry.Islingqu = true;
        PushTujian();
        // Rows marked as Ingots pay ingots; every other type pays gold.
        if (row.type == RewardKinds.Ingots)
        {
            server.AddYuanbao(row.jiangli);
            PushYuanbao();
        }
        else
        {
            server.AddGold(row.jiangli);
            PushJinbi();
        }

        Save();
    }

    private void PushShouji() =>
        Send(CMD.Pshshouji, new Pshshouji { Yishouji = Shuxing.YishoujiList, Yilingqu = Shuxing.YilingquList });

    public void PushTujian() => Send(CMD.PshTujian, new PshTujian { GuaitujiDic = Shuxing.guaitujiDic });
}
