namespace Inkpeak.Game.Systems;

// What the player asks of the server about items; the answers come as pushes.
public sealed partial class BagSys
{
    public void UseItem(ItemCls item, int num, ItemUseType useType)
    {
        var isPiece = item.ItemType == ItemTypes.Equipment;
        if (useType == ItemUseType.zhuangbei && !isPiece) FormDialog.ShowForm("非装备");
        else if (useType == ItemUseType.shiyong && isPiece) FormDialog.ShowForm("不可使用此类物品");
        else if (PieceRefusal(item, useType) is { } refusal) TipManager.Instance?.AddTips(refusal);
        else if (Enum.IsDefined(useType))
        {
            GameEntry.netSvc.SendMsg(CMD.item_use, new ItemUse
            {
                itemUseType = useType,
                ItemType = item.ItemType,
                itemId = isPiece ? item.Id : item.ItemId,
                num = useType == ItemUseType.zhuangbei ? 1 : num,
            });
        }
    }

    /// <summary>Merges every pair that can be merged.</summary>
    public void YijianHecheng() => GameEntry.netSvc.SendMsg(CMD.yijianhecheng);

    /// <summary>Merges two pieces.</summary>
    public void Zhuangbeihecheng(int id1, int id2)
    {
        if (MergeRefusal(ItemList.FindPiece(id1), ItemList.FindPiece(id2)) is { } refusal) FormDialog.ShowForm(refusal);
        else GameEntry.netSvc.SendMsg(CMD.zhuangbeihecheng, new Zhuangbeihecheng { zhuangbei1Id = id1, zhuangbei2Id = id2 });
    }

    /// <summary>Locks a piece, or unlocks it.</summary>
    public void Suoding(ItemCls item)
    {
        var request = new SuodingZhuangbei { zhuangbeiid = item.Id, Issuoding = !item.Issuoding };
        if (item.ItemType != ItemTypes.Equipment) Log.Info("非装备无法锁定");
        else GameEntry.netSvc.SendMsg(CMD.suodingItem, request);
    }

    /// <summary>Smelts. The server wants the instance id, which a new stack learns only from a refresh.</summary>
    public void ronglu(ItemCls item, int num)
    {
        if (item.Id != 0)
        {
            GameEntry.netSvc.SendMsg(CMD.rongluItem, new RongluItem { itemId = item.Id, shuliang = num });
            return;
        }

        BagChanged += SmeltOnceKnown;
        GameEntry.netSvc.SendMsg(CMD.FlashBag);

        void SmeltOnceKnown()
        {
            var stack = ItemList.FindStack(item.ItemId);
            if (stack?.Id == 0) return;

            BagChanged -= SmeltOnceKnown;
            if (stack is not null) ronglu(stack, num);
        }
    }

    public void BuyItem(int shangchengId, int shuliang) =>
        GameEntry.netSvc.SendMsg(CMD.buy_item, new BuyItem { ShangchengId = shangchengId, shuliang = shuliang });

    /// <summary>Uses blessing oil until the luck of every worn piece reaches this figure.</summary>
    public void Yijianzhufuyou(int v) => GameEntry.netSvc.SendMsg(CMD.yijianzhufuyou, new Yijianzhufuyou { dianshu = v });

    /// <summary>Picks up a drop.</summary>
    public void GetDiaoluo(long Uid) => GameEntry.netSvc.SendMsg(CMD.getDiaoluo, new GetDiaoluo { Uid = Uid });

    /// <summary>What the server would refuse of a piece: selling it while it is locked, or wearing it below its level.</summary>
    private static string? PieceRefusal(ItemCls item, ItemUseType useType) => useType switch
    {
        ItemUseType.chushou when item.Issuoding => SaleRules.LockedTip,
        ItemUseType.zhuangbei when !item.Iszhuangbei && !WearRules.Admits(RowOf(item.ItemId), GameEntry.RoleSYS.level) =>
            WearRules.TooLowTip,
        _ => null,
    };

    private static string? MergeRefusal(ItemCls? first, ItemCls? second)
    {
        if (first is null || second is null) return "物品不存在";
        if (first.jiahao != second.jiahao) return "不同加号不能合成";
        if (GameEntry.RoleSYS.jinbi < MergeRules.Gold(first.jiahao)) return "你的金币不足，无法进行合成！";
        return MergeRules.Admits(RowOf(first.ItemId)) ? null : MergeRules.LevelTip;
    }
}
