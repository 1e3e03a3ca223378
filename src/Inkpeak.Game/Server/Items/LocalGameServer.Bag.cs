namespace Inkpeak.Game.Server;

/// <summary>Putting things into the bag and taking them out. None of this saves.</summary>
public sealed partial class LocalGameServer
{
    private int nextItemId = 1;

    private List<ItemCls> Bag => Role.bagcls.ItemList;

    private List<ItemCls> Warehouse => Role.bagcls.QianzhuangItemList;

    /// <summary>Hands out an instance id.</summary>
    public int NextItemId() => nextItemId++;

    /// <summary>A new entry of one unit, not yet in any list; without a number, its id is 0 until it is given one.</summary>
    public ItemCls CreateItem(int itemId, bool numbered = true)
    {
        var row = Tables.itemDBModel.GetDic(itemId);
        return new ItemCls
        {
            Id = numbered ? NextItemId() : 0,
            ItemId = itemId,
            ItemNum = 1,
            ItemName = row?.name ?? "",
            ItemType = row?.type ?? ItemTypes.Material,
            weizhi = row?.Weizhi ?? 0,
        };
    }

    /// <summary>Grants any item and tells the client: equipment piece by piece, everything else onto its stack.</summary>
    public void AddMaterial(int itemId, int num)
    {
        if (num < 1) return;
        NoteProgress();
        if (Tables.itemDBModel.GetDic(itemId)?.type == ItemTypes.Equipment)
        {
            for (var i = 0; i < num; i++) AddPiece(CreateItem(itemId));
            return;
        }

        var added = AddToStack(Bag, itemId, num);
        Send(CMD.Addcailiaoanddaoju, new Addcailiaoanddaoju { ItemId = itemId, num = added });
    }

    /// <summary>Grants that many items drawn from a list, and returns the push that shows them.</summary>
    public Pshshengli AddPrizes(IReadOnlyList<int> itemIds, int draws)
    {
        var prizes = new Pshshengli();
        for (var draw = 0; draw < draws; draw++)
        {
            var itemId = Dice.Pick(itemIds);
            AddMaterial(itemId, 1);
            prizes.items.Add(new ItemCls { ItemId = itemId, ItemNum = 1 });
        }

        return prizes;
    }

    /// <summary>Puts a piece of equipment at the end of the bag and tells the client.</summary>
    public void AddPiece(ItemCls piece)
    {
        Bag.Add(piece);
        NoteProgress();
        Send(CMD.Addzhuangbei, new Addzhuangbei { itemCls = piece });
    }

    /// <summary>Takes a piece of equipment out of the bag and tells the client.</summary>
    public void RemovePiece(ItemCls piece)
    {
        Bag.Remove(piece);
        NoteProgress();
        Send(CMD.Delzhuangbei, new Delzhuangbei { zhuangbeiId = piece.Id });
    }

    /// <summary>Whether that many can be spent: from one stack, or as pieces that are neither worn nor locked.</summary>
    public bool HasItem(int itemId, long num) => Bag.Spendable(itemId, num) is not null;

    /// <summary>Spends that many and tells the client; does nothing when they are not there.</summary>
    public void ConsumeItem(int itemId, int num)
    {
        foreach (var entry in Bag.Spendable(itemId, num) ?? [])
        {
            if (entry.ItemType == ItemTypes.Equipment) RemovePiece(entry);
            else ConsumeFromStack(entry, num);
        }
    }

    private void ConsumeFromStack(ItemCls stack, int num)
    {
        Bag.Reduce(stack, num);
        Send(CMD.Delcailiaoanddaoju, new Delcailiaoanddaoju { ItemId = stack.ItemId, num = num });
    }

    /// <summary>Returns how many went in, which is fewer only when the count is at its limit.</summary>
    private int AddToStack(List<ItemCls> list, int itemId, int num)
    {
        if (list.FindStack(itemId) is not { } stack)
        {
            stack = CreateItem(itemId);
            stack.ItemNum = 0;
            list.Add(stack);
        }

        var before = stack.ItemNum;
        stack.ItemNum = Amounts.Add(before, num);
        return stack.ItemNum - before;
    }
}
