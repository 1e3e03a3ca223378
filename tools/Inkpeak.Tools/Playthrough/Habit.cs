namespace Inkpeak.Tools;

/// <summary>One thing that the player does now and then, through the client systems and knowing only what they know.</summary>
public abstract class Habit(Player player, int everySeconds)
{
    private TimeSpan due;

    /// <summary>A careless player lacks the habits that make a role stronger.</summary>
    public virtual bool IsGrowth => true;

    protected static RoleSYS Role => GameEntry.RoleSYS;

    protected static BagSys Bag => GameEntry.BagSys;

    protected static DataTableManager Tables => GameEntry.DataTable;

    protected static int Rebirths => GameEntry.zhuanshengSys.Zhuanshengcishu;

    protected Player Player => player;

    /// <summary>The level at which the feature menu lets a player in.</summary>
    protected virtual int FromLevel => 1;

    public void PractiseIfDue()
    {
        if (player.Played < due || Role.level < FromLevel) return;
        Practise();
        due = player.Played + TimeSpan.FromSeconds(everySeconds);
    }

    protected abstract void Practise();

    protected static int Count(int itemId) => Bag.StackSize(itemId);

    protected static itemEntity RowOf(ItemCls entry) => Tables.itemDBModel.GetDic(entry.ItemId)!;

    protected void Do(string feature, Action request) => player.Do(feature, request);

    /// <summary>Uses that many of an item, or all, if the role has them and is of their level.</summary>
    protected bool Use(string feature, int itemId, int? count = null)
    {
        if (Bag.ItemList.FindStack(itemId) is not { } stack || RowOf(stack).lvl > Role.level) return false;
        Do(feature, () => Bag.UseItem(stack, count ?? stack.ItemNum, ItemUseType.shiyong));
        return true;
    }
}
