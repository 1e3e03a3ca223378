namespace Inkpeak.Game.Systems;

// Keeps the bag small while auto-battle fills it: the automatic sale and the automatic merge.
public sealed partial class BagSys
{
    private const int ArrivalsPerMerge = 3;

    private static readonly HashSet<int> DizhiItemIds = [.. SignItems.All];

    private int hechengjici;
    private HashSet<int> m_ShoujiNeedCache = [];
    private int m_ShoujiNeedCacheVersion = -1;

    /// <summary>Whether the player's settings say that this entry is to be sold without asking.</summary>
    public bool Isbujian(ItemCls item)
    {
        var settings = GameEntry.SetSys;
        if (item.ItemType != ItemTypes.Equipment || !item.IsSpare() || RowOf(item.ItemId) is not { } row) return false;
        if (settings.baohuDizhi && IsDizhiItem(item.ItemId)) return false;
        if (settings.baohuShouji && GetShoujiNeedItemIds().Contains(item.ItemId)) return false;
        if (row.Weizhi == EquipSlots.Necklace && item.xingyun > 0) return false;
        return row.lvl < settings.SaleThreshold(row.Weizhi);
    }

    /// <summary>Whether a stem, a branch or a zodiac sign is raised with this item.</summary>
    public bool IsDizhiItem(int itemId) => DizhiItemIds.Contains(itemId);

    /// <summary>The items that the collection book still lacks.</summary>
    public IReadOnlySet<int> GetShoujiNeedItemIds()
    {
        var handedIn = GameEntry.shoujiSys.Yishouji;
        if (m_ShoujiNeedCacheVersion == handedIn.Count) return m_ShoujiNeedCache;
        m_ShoujiNeedCacheVersion = handedIn.Count;
        var wanted = GameEntry.DataTable.shoujiDBModel.GetList().SelectMany(row => CommaList.Ints(row.wupin));
        return m_ShoujiNeedCache = [.. wanted.Except(handedIn)];
    }

    /// <summary>Sells everything that the automatic sale would.</summary>
    public void yijianqingli()
    {
        List<int> ids = [.. ItemList.Where(Isbujian).Select(piece => piece.Id)];
        if (ids.Count > 0) GameEntry.netSvc.SendMsg(CMD.qinglizhuangbei, new Qinglizhuangbei { Ids = ids });
        else TipManager.Instance?.AddTips("背包里没有可清理的装备");
    }

    private void CountTowardsMerge()
    {
        if (!GameEntry.SetSys.zidonghecheng || MergeRules.FirstPair(ItemList, GameEntry.DataTable) is null) return;
        hechengjici = (hechengjici + 1) % ArrivalsPerMerge;
        if (hechengjici == 0) YijianHecheng();
    }
}
