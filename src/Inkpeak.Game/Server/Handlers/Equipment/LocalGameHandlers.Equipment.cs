/*
 * Works on items found in the bag by id. Salvaging and smelting turn them into gold, locking sets
 * a flag on a piece, and bulk blessing spends oil to raise the luck of what is worn. The handlers
 * change the data first, then push it to the client and save.
 */
namespace Inkpeak.Game.Server;

/// <summary>Single pieces of equipment: locking, salvaging, smelting and blessing them.</summary>
public sealed partial class LocalGameHandlers
{
    private const int GoldPerSmeltedUnit = 10;

    private void HandleSuodingItem(SuodingZhuangbei request)
    {
        if (Bag.FindPiece(request.zhuangbeiid) is not { } piece) return;

        piece.Issuoding = request.Issuoding;
        Send(CMD.suodingItem, request);
        PushBag();
        Save();
    }

    private void HandleQinglizhuangbei(Qinglizhuangbei request)
    {
        List<int> levels = [];
        long gold = 0;
        foreach (var id in request.Ids)
        {
            // An id without a piece, or a piece that is not spare, is passed over without stopping
            // the rest of the clean-up.
            if (Bag.FindPiece(id) is not { } piece || !piece.IsSpare()) continue;

            var price = SaleRules.PiecePrice(piece.jiahao);
            server.AddGold(price);
            gold += price;
            // A piece whose item has no table row counts as level 0 in the summary.
            levels.Add(Tables.itemDBModel.GetDic(piece.ItemId)?.lvl ?? 0);
            server.RemovePiece(piece);
        }

        PushJinbi();
        PushBag();
        Save();
        Tip(CleanUpSummary(levels, gold));
    }

    /// <summary>One line for the whole clean-up: how many pieces, of which levels, for how much.</summary>
    private static string CleanUpSummary(List<int> levels, long gold)
    {
        // Has to come first, because Min and Max throw on an empty list. Levels 10, 30 and 20 give
        // 10至30级, while equal levels give a single figure.
        if (levels.Count == 0) return "没有装备被清理";
        var (lowest, highest) = (levels.Min(), levels.Max());
        var range = lowest == highest ? $"{lowest}级" : $"{lowest}至{highest}级";
        return $"已清理装备{levels.Count}件（{range}），获得金币{gold}";
    }

    private void HandleRongluItem(RongluItem request)
    {
        if (Bag.Find(entry => entry.Id == request.itemId) is not { } smelted) return;
        // Refusing counts below 1 also keeps the gold paid out below from turning negative.
        if (Refused(request.shuliang < 1, "数量错误") || Refused(request.shuliang > smelted.ItemNum, "数量不足")) return;
        if (Refused(smelted.Iszhuangbei, "请先卸下装备")) return;

        // The cast comes before the product, so it is worked out as a long: 300,000,000 units give
        // 3,000,000,000 gold, which an int cannot hold.
        server.AddGold((long)GoldPerSmeltedUnit * request.shuliang);
        if (smelted.ItemType == ItemTypes.Equipment) server.RemovePiece(smelted);
        else Bag.Reduce(smelted, request.shuliang);
        PushJinbi();
        PushBag();
        Save();
    }

    private void HandleYijianzhufuyou(Yijianzhufuyou request)
    {
        var target = Math.Min(request.dianshu, LuckRules.MaxLuck);
        var worn = Bag.FindAll(entry => entry.Iszhuangbei);
        if (Refused(worn.Count == 0, "请先穿戴装备")
            || Refused(worn.TrueForAll(piece => piece.xingyun >= target), $"身上装备的幸运都已达到{target}点"))
        {
            return;
        }

        var stock = Bag.FindStack(ItemIds.BlessingOil)?.ItemNum ?? 0;
        var used = 0;
        foreach (var piece in worn)
        {
            // The counter used runs on across the pieces, so oil goes to one piece until it
            // reaches the target and only then to the next. With 5 oils and a first piece that
            // takes 3, the second gets 2 at most. Each call of BlessInBulk uses up one oil,
            // whatever luck it returns.
            for (; piece.xingyun < target && used < stock; used++)
            {
                piece.xingyun += LuckRules.BlessInBulk(piece.xingyun, odds => RandomHelper.Range(0, odds));
            }
        }

        var oil = Cost.Item(ItemIds.BlessingOil, used);
        // Charged once for the whole loop, which stops at the stock counted above.
        Pay(oil);
        if (worn.Exists(piece => piece.xingyun < target)) Tip(oil.Refusal);
        if (worn is [var first, ..]) server.PushPiece(first);
        FinishPieceChange();
    }
}
