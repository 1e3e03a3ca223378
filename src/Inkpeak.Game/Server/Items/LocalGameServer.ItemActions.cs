namespace Inkpeak.Game.Server;

/// <summary>What the bag and warehouse forms do with one entry: sell, store, take out, wear, use.</summary>
public sealed partial class LocalGameServer
{
    private void HandleItemUse(ItemUse request)
    {
        switch (request.itemUseType)
        {
            case ItemUseType.chushou: HandleItemChushou(request); break;
            case ItemUseType.cuncang: HandleItemCuncang(request); break;
            case ItemUseType.quchu: HandleItemQuchu(request); break;
            case ItemUseType.zhuangbei: Handlers.HandleItemUseEquip(request.itemId); break;
            case ItemUseType.shiyong: HandleItemShiyong(request); break;
        }
    }

    private void HandleItemChushou(ItemUse request)
    {
        if (Movable(Bag, request) is not { } entry) return;
        var isPiece = entry.ItemType == ItemTypes.Equipment;
        if (isPiece && entry.Issuoding)
        {
            SendTip(SaleRules.LockedTip);
            return;
        }

        var price = isPiece ? SaleRules.PiecePrice(entry.jiahao) : SaleRules.UnitPrice(Tables.itemDBModel.GetDic(entry.ItemId));
        AddGold((long)price * request.num);
        if (isPiece) RemovePiece(entry);
        else TakeFromBagStack(entry, request.num);
        PushJinbi();
        PushBag();
        SaveRoleData();
    }

    private void HandleItemCuncang(ItemUse request)
    {
        if (Movable(Bag, request) is not { } entry) return;
        if (entry.ItemType == ItemTypes.Equipment)
        {
            RemovePiece(entry);
            Warehouse.Add(entry);
            Send(CMD.QianzhuangAddzhuangbei, new QianzhuangAddzhuangbei { itemCls = entry });
        }
        else
        {
            var moved = AddToStack(Warehouse, entry.ItemId, request.num);
            TakeFromBagStack(entry, moved);
            var stored = Warehouse.FindStack(entry.ItemId)!;
            Send(CMD.QianzhuangAddcailiaoanddaoju, new QianzhuangAddcailiaoanddaoju { Itemcls = stored, num = moved });
        }

        SaveRoleData();
    }

    private void HandleItemQuchu(ItemUse request)
    {
        if (Movable(Warehouse, request) is not { } entry) return;
        if (entry.ItemType == ItemTypes.Equipment)
        {
            Warehouse.Remove(entry);
            Send(CMD.QianzhuangDelzhuangbei, new QianzhuangDelzhuangbei { zhuangbeiId = entry.Id });
            AddPiece(entry);
        }
        else
        {
            var moved = AddToStack(Bag, entry.ItemId, request.num);
            Warehouse.Reduce(entry, moved);
            Send(CMD.QianzhuangDelcailiaoanddaoju, new QianzhuangDelcailiaoanddaoju { ItemId = entry.ItemId, num = moved });
            Send(CMD.Addcailiaoanddaoju, new Addcailiaoanddaoju { ItemId = entry.ItemId, num = moved });
        }

        SaveRoleData();
    }

    private void HandleItemShiyong(ItemUse request)
    {
        if (Tables.itemDBModel.GetDic(request.itemId) is not { } row) return;
        var stack = Bag.FindStack(row.Id);
        if (WhyUnusable(row, stack, request.num) is { } refusal)
        {
            SendTip(refusal);
            return;
        }

        ticketStage = null;
        var used = UseUpTo(request.num, row);
        var failed = used < request.num;
        // A refused unit is told of first, then the units used before it; success is told of last.
        if (failed) SendTip("使用物品失败");
        if (used > 0) ConsumeFromStack(stack!, used);
        if (!failed) SendTip("使用物品成功");
        PushShuxing();
        if (used > 0) SaveRoleData();
        if (ticketStage is { } stageId) Teleport(stageId);
    }

    /// <returns>How many units took effect.</returns>
    private int UseUpTo(int num, itemEntity row)
    {
        var pushes = digest = new PushDigest();
        try
        {
            var used = 0;
            while (used < num && ApplyItemEffect(row.Id, row)) used++;
            return used;
        }
        finally
        {
            digest = null;
            foreach (var push in pushes.Kept) SendToClient(push);
        }
    }

    private string? WhyUnusable(itemEntity row, ItemCls? stack, int num)
    {
        if (row.type == ItemTypes.Equipment) return "装备不可使用";
        if (Shuxing.level < row.lvl) return "等级不满足条件";
        if (row.Id == ItemIds.InstanceTimePill && InstancePillsUsedUp) return InstancePillLimitTip;
        if (num < 1) return "数量错误";
        if (num > UseRules.MostPerUse) return $"不得大于{UseRules.MostPerUse}";
        return stack is null || stack.ItemNum < num ? "使用物品数量不足" : null;
    }

    /// <summary>The entry that a request names, if that many of it may leave the list.</summary>
    private ItemCls? Movable(List<ItemCls> list, ItemUse request)
    {
        var entry = request.ItemType == ItemTypes.Equipment ? list.FindPiece(request.itemId) : list.FindStack(request.itemId);
        if (entry is null) return null;
        var refusal = request.num < 1 ? "数量错误"
            : request.num > entry.ItemNum ? "数量不足"
            : entry.Iszhuangbei && list == Bag ? "请先卸下装备"
            : null;
        if (refusal is null) return entry;
        SendTip(refusal);
        return null;
    }

    /// <summary>The client learns of a partly emptied stack as a negative addition.</summary>
    private void TakeFromBagStack(ItemCls stack, int num)
    {
        if (num == stack.ItemNum)
        {
            ConsumeFromStack(stack, num);
            return;
        }

        Bag.Reduce(stack, num);
        Send(CMD.Addcailiaoanddaoju, new Addcailiaoanddaoju { ItemId = stack.ItemId, num = -num });
    }
}
