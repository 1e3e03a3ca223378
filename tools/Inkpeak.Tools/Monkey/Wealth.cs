/*
 * Keeps a tally of a role's possessions, so that what the client was told can be compared with
 * what the role has. Of takes a snapshot from a role, and Told replays messages over a copy of
 * one. WithGold, Paying and WithItems give the wealth expected after a change, and Against words
 * the differences. The public methods leave the instance they are called on as it was; the private
 * ones that change a wealth work on a new one or a copy.
 */
namespace Inkpeak.Tools;

/// <summary>What a role owns: its three currencies, and its units of each item in the bag and in the warehouse.</summary>
internal sealed class Wealth
{
    private const char InBag = 'b';
    private const char InWarehouse = 'w';

    /// <summary>
    /// Add drops an entry that reaches zero, so a missing key means none. The sorting makes Against
    /// list this wealth's bag before its warehouse, by rising item id, and then the keys that only
    /// the other has.
    /// </summary>
    private readonly SortedDictionary<(char Place, int ItemId), long> units = [];

    // Which item each piece is, so that a message naming only the piece can be counted.
    private readonly Dictionary<(char Place, int Id), int> pieces = [];

    private long gold;
    private long yuanbao;
    private long bound;

    public static Wealth Of(RoleData role)
    {
        var wealth = new Wealth();
        wealth.Take(role);
        return wealth;
    }

    /// <summary>
    /// Fills new dictionaries rather than sharing them, because the callers go on to change the
    /// copy.
    /// </summary>
    public Wealth Copy()
    {
        var copy = new Wealth { gold = gold, yuanbao = yuanbao, bound = bound };
        foreach (var (key, count) in units) copy.units[key] = count;
        foreach (var (key, itemId) in pieces) copy.pieces[key] = itemId;
        return copy;
    }

    /// <summary>The wealth that the client is told of once these messages have arrived.</summary>
    public Wealth Told(IEnumerable<NetMsg> messages)
    {
        var told = Copy();
        // Order matters: some messages replace a total and others add to or take from it.
        foreach (var message in messages) told.Hear(message.GetBody<object>());
        return told;
    }

    /// <summary>
    /// Goes through Amounts.Add, which takes the present gold as an int, so the gold held must fit
    /// in one.
    /// </summary>
    public Wealth WithGold(long change) => Changed(copy => copy.gold = Amounts.Add((int)gold, change));

    /// <summary>
    /// Subtracts without a floor, so a cost beyond what is held leaves a negative amount, which
    /// Against then shows.
    /// </summary>
    public Wealth Paying(long goldCost, long yuanbaoCost, long boundCost) => Changed(copy =>
    {
        copy.gold -= goldCost;
        copy.yuanbao -= yuanbaoCost;
        copy.bound -= boundCost;
    });

    /// <summary>A stack stops at the most that a count can hold.</summary>
    public Wealth WithItems(int itemId, long inBag, long inWarehouse = 0) => Changed(copy =>
    {
        // Adds no more than there is room for: with 2147483640 held, adding 10 adds 7. A negative
        // amount passes through Min unchanged and takes units away.
        copy.Add(InBag, itemId, Math.Min(inBag, int.MaxValue - units.GetValueOrDefault((InBag, itemId))));
        copy.Add(InWarehouse, itemId, Math.Min(inWarehouse, int.MaxValue - units.GetValueOrDefault((InWarehouse, itemId))));
    });

    /// <summary>What differs from another wealth, as "gold 10 against 20, bag item 3 5 against 6"; null when nothing.</summary>
    public string? Against(Wealth other)
    {
        List<string> differences = [];
        Compare("gold", gold, other.gold);
        Compare("ingots", yuanbao, other.yuanbao);
        Compare("bound ingots", bound, other.bound);
        // An item that only one side holds counts as zero on the other. Piece ids are not
        // compared, only the units of each item.
        foreach (var key in units.Keys.Union(other.units.Keys).Distinct())
        {
            var place = key.Place == InBag ? "bag" : "warehouse";
            Compare($"{place} item {key.ItemId}", units.GetValueOrDefault(key), other.units.GetValueOrDefault(key));
        }
        return differences.Count == 0 ? null : string.Join(", ", differences);

        void Compare(string what, long mine, long theirs)
        {
            if (mine != theirs) differences.Add($"{what} {mine} against {theirs}");
        }
    }

    private Wealth Changed(Action<Wealth> change)
    {
        var copy = Copy();
        change(copy);
        return copy;
    }

    private void Take(RoleData role)
    {
        var stats = role.shuxingcls;
        (gold, yuanbao, bound) = (stats.jinbi, stats.yuanbao, stats.bangdingyuanbao);
        TakeList(InBag, role.bagcls.ItemList);
        TakeList(InWarehouse, role.bagcls.QianzhuangItemList);
    }

    private void TakeList(char place, List<ItemCls> list)
    {
        // A full list replaces what was known of its own place and leaves the other place alone.
        // ToList is needed because a SortedDictionary must not change while its keys are being
        // enumerated.
        foreach (var key in units.Keys.Where(key => key.Place == place).ToList()) units.Remove(key);
        foreach (var key in pieces.Keys.Where(key => key.Place == place).ToList()) pieces.Remove(key);
        foreach (var entry in list)
        {
            if (entry.ItemType == ItemTypes.Equipment) pieces[(place, entry.Id)] = entry.ItemId;
            // Stacks of the same item add up: entries of 3 and 4 give 7 units.
            Add(place, entry.ItemId, entry.ItemNum);
        }
    }

    private void Add(char place, int itemId, long count)
    {
        // The total may fall below zero, when more is taken away than was known of; such an entry
        // stays, so that the mismatch shows.
        var total = units.GetValueOrDefault((place, itemId)) + count;
        if (total == 0) units.Remove((place, itemId));
        else units[(place, itemId)] = total;
    }

    private void AddPiece(char place, ItemCls piece)
    {
        // A known id is overwritten here while the count still rises, so a piece that is being
        // replaced has to go through RemovePiece first.
        pieces[(place, piece.Id)] = piece.ItemId;
        Add(place, piece.ItemId, 1);
    }

    private void RemovePiece(char place, int id)
    {
        // The message names only the piece, so its item comes from pieces; an unknown id changes
        // nothing.
        if (pieces.Remove((place, id), out var itemId)) Add(place, itemId, -1);
    }

    private void Hear(object? body)
    {
        // A null body or a message of another type matches no case and leaves the wealth alone.
        // Currencies arrive as new totals, whole lists replace their place, and the add and delete
        // messages carry only the change.
        switch (body)
        {
            case PshRoleDatas whole: Take(whole.roleDatas); break;
            case Pshshuxing stats: (gold, yuanbao, bound) = (stats.jinbi, stats.yuanbao, stats.bangdingyuanbao); break;
            case Pshjingbi push: gold = push.jinbi; break;
            case Pshyuanbao push: (yuanbao, bound) = (push.yuanbao, push.bangdingyuanbao); break;
            case FlashBagrsp whole: TakeList(InBag, whole.itemList); break;
            case QianzhuangFlashBagrsp whole: TakeList(InWarehouse, whole.QianzhuangItemList); break;
            case Addcailiaoanddaoju push: Add(InBag, push.ItemId, push.num); break;
            case Delcailiaoanddaoju push: Add(InBag, push.ItemId, -push.num); break;
            case Addzhuangbei push: AddPiece(InBag, push.itemCls); break;
            case Addzhuangbeis push: push.itemClss.ForEach(piece => AddPiece(InBag, piece)); break;
            case Delzhuangbei push: RemovePiece(InBag, push.zhuangbeiId); break;
            case Delzhuangbeis push: push.zhuangbeiIds.ForEach(id => RemovePiece(InBag, id)); break;
            // Removing before adding keeps the count level, and moves the unit over if the piece
            // now has another ItemId. A piece not known to be in the bag is passed over, or it
            // would be counted as a gain.
            case Flashzhuangbei push when pieces.ContainsKey((InBag, push.itemCls.Id)):
                RemovePiece(InBag, push.itemCls.Id);
                AddPiece(InBag, push.itemCls);
                break;
            // The amount is the message's own num, not the ItemNum of the stack it carries.
            case QianzhuangAddcailiaoanddaoju push: Add(InWarehouse, push.Itemcls.ItemId, push.num); break;
            case QianzhuangDelcailiaoanddaoju push: Add(InWarehouse, push.ItemId, -push.num); break;
            case QianzhuangAddzhuangbei push: AddPiece(InWarehouse, push.itemCls); break;
            case QianzhuangDelzhuangbei push: RemovePiece(InWarehouse, push.zhuangbeiId); break;
        }
    }
}
