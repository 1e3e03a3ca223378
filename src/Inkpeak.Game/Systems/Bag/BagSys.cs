namespace Inkpeak.Game.Systems;

/// <summary>The client's copy of the bag and the warehouse, kept current by the server's pushes.</summary>
public sealed partial class BagSys : ILogic
{
    /// <summary>Raised by every push that touches the bag; several may come in one frame.</summary>
    public event Action? BagChanged;

    /// <summary>Likewise for the warehouse.</summary>
    public event Action? WarehouseChanged;

    /// <summary>Names an item that has just been added to the bag.</summary>
    public event Action<int>? ItemArrived;

    /// <summary>The bag in order of arrival, worn pieces included.</summary>
    public List<ItemCls> ItemList { get; private set; } = [];

    /// <summary>The warehouse in order of arrival.</summary>
    public List<ItemCls> QianzhuangItemList { get; private set; } = [];

    public void Init()
    {
        var net = GameEntry.netSvc;
        net.RegistHandler<Addzhuangbei>(CMD.Addzhuangbei, push => Addzhuangbei(push.itemCls));
        net.RegistHandler<Addzhuangbeis>(CMD.Addzhuangbeis, push => addzhuangbeis(push.itemClss));
        net.RegistHandler<Delzhuangbei>(CMD.Delzhuangbei, push => RemovePiece(ItemList, push.zhuangbeiId));
        net.RegistHandler<Delzhuangbeis>(CMD.Delzhuangbeis, push => push.zhuangbeiIds.ForEach(id => RemovePiece(ItemList, id)));
        net.RegistHandler<Addcailiaoanddaoju>(CMD.Addcailiaoanddaoju, addcailiaoanddaoju);
        net.RegistHandler<Delcailiaoanddaoju>(CMD.Delcailiaoanddaoju, push => TakeFromStack(ItemList, push.ItemId, push.num));
        net.RegistHandler<Gaibianzhuangbeizhuangtai>(CMD.gaibianzhuangbeizhuangtai,
            push => ChangePiece(push.zhuangbeiid, piece => piece.Iszhuangbei = push.iszhuangbei));
        net.RegistHandler<SuodingZhuangbei>(CMD.suodingItem,
            push => ChangePiece(push.zhuangbeiid, piece => piece.Issuoding = push.Issuoding));
        net.RegistHandler<Flashzhuangbei>(CMD.FlashZhuangbei,
            push => ChangePiece(push.itemCls.Id, piece => ItemList[ItemList.IndexOf(piece)] = push.itemCls.DeepCopy()));
        net.RegistHandler<FlashBagrsp>(CMD.FlashBagrsp, push => AnnounceStacks(ItemList = push.itemList.DeepCopy()));

        net.RegistHandler<QianzhuangFlashBagrsp>(CMD.FlashQianzhuangrsp,
            push => Announce(QianzhuangItemList = push.QianzhuangItemList.DeepCopy()));
        net.RegistHandler<QianzhuangAddzhuangbei>(CMD.QianzhuangAddzhuangbei, push => AddPiece(QianzhuangItemList, push.itemCls));
        net.RegistHandler<QianzhuangDelzhuangbei>(CMD.QianzhuangDelzhuangbei,
            push => RemovePiece(QianzhuangItemList, push.zhuangbeiId));
        net.RegistHandler<QianzhuangAddcailiaoanddaoju>(CMD.QianzhuangAddcailiaoanddaoju,
            push => AddToStack(QianzhuangItemList, push.Itemcls.ItemId, push.num, push.Itemcls.Id));
        net.RegistHandler<QianzhuangDelcailiaoanddaoju>(CMD.QianzhuangDelcailiaoanddaoju,
            push => TakeFromStack(QianzhuangItemList, push.ItemId, push.num));
    }

    /// <summary>The size of the bag's first stack of an item, which is what the server pays from; 0 without one.</summary>
    public int StackSize(int itemId)
    {
        foreach (var entry in ItemList)
        {
            if (entry.ItemId == itemId) return entry.ItemNum;
        }
        return 0;
    }

    /// <summary>The piece that the role wears in one of <see cref="EquipSlots"/>.</summary>
    public ItemCls? WornIn(int slot) => GameEntry.RoleSYS.WornIn(slot) is not 0 and var id ? ItemList.FindPiece(id) : null;

    /// <summary>Whether the bag holds a spare piece of this item with at least this plus level.</summary>
    public bool Chaxunzhuangbeihejiahaoyishang(int itemId, int jiahao) => ItemList.LeastSpare(itemId, jiahao) is not null;

    /// <summary>Whether the item belongs to a set.</summary>
    public bool IsTaozhuang(int ItemId) => ItemId % 1000 >= 100;

    private static itemEntity? RowOf(int itemId) => GameEntry.DataTable.itemDBModel.GetDic(itemId);

    private void Addzhuangbei(ItemCls piece)
    {
        if (!AddPiece(ItemList, piece)) return;
        ItemArrived?.Invoke(piece.ItemId);
        if (Isbujian(piece)) UseItem(piece, 1, ItemUseType.chushou);
        CountTowardsMerge();
    }

    private void addzhuangbeis(List<ItemCls> pieces)
    {
        foreach (var piece in pieces)
        {
            ItemArrived?.Invoke(piece.ItemId);
            if (Isbujian(piece)) UseItem(piece, 1, ItemUseType.chushou);
            else ItemList.Add(piece.DeepCopy());
        }
        Announce(ItemList);
        CountTowardsMerge();
    }

    private void addcailiaoanddaoju(Addcailiaoanddaoju push)
    {
        AddToStack(ItemList, push.ItemId, push.num);
        if (push.num > 0) ItemArrived?.Invoke(push.ItemId);
    }

    private bool AddPiece(List<ItemCls> list, ItemCls piece)
    {
        if (list.FindPiece(piece.Id) is not null)
        {
            FormDialog.ShowForm("添加装备重复");
            return false;
        }
        list.Add(piece.DeepCopy());
        Announce(list);
        return true;
    }

    private void RemovePiece(List<ItemCls> list, int id)
    {
        if (list.FindPiece(id) is not { } piece) return;
        list.Remove(piece);
        Announce(list);
    }

    private void ChangePiece(int id, Action<ItemCls> change)
    {
        if (ItemList.FindPiece(id) is not { } piece) return;
        change(piece);
        Announce(ItemList);
    }

    private void AddToStack(List<ItemCls> list, int itemId, int num, int id = 0)
    {
        var type = RowOf(itemId)?.type ?? ItemTypes.Material;
        if (list.FindStack(itemId) is { } stack)
        {
            // A partly emptied stack comes as a negative addition, and one that empties it must leave no stack of 0.
            stack.ItemNum = Amounts.Clamp((long)stack.ItemNum + num);
            if (stack.ItemNum < 1) list.Remove(stack);
        }
        else if (num > 0)
        {
            list.Add(new ItemCls { Id = id, ItemId = itemId, ItemNum = num, ItemType = type });
        }
        AnnounceStacks(list);
    }

    private void TakeFromStack(List<ItemCls> list, int itemId, int num)
    {
        if (list.FindStack(itemId) is not { } stack)
        {
            FormDialog.ShowForm("删除道具不存在");
            return;
        }
        list.Reduce(stack, num);
        AnnounceStacks(list);
    }

    private void Announce(List<ItemCls> list) => (list == ItemList ? BagChanged : WarehouseChanged)?.Invoke();

    private void AnnounceStacks(List<ItemCls> list)
    {
        Announce(list);
        GameEntry.EvtSvc.SendEvt(EvtID.Flashchiyao);
    }
}
