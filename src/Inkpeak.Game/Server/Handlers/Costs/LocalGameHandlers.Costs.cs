/*
 * Checks and takes what requests cost. Pay runs CanPay over the whole list and calls Take only
 * when every cost is covered, so a shortage cannot leave a request half paid; CostItem, PayItems,
 * CostGold and CostYuanbao are short forms of it. Take checks nothing itself and must follow
 * CanPay with the same costs. PayFromAllStacks bypasses these and does its own check.
 */
namespace Inkpeak.Game.Server;

/// <summary>Paying: all of a request's costs, or none of them.</summary>
public sealed partial class LocalGameHandlers
{
    /// <summary>Takes every cost, or shows the refusal of the first that is short and takes nothing. The caller pushes.</summary>
    public bool Pay(params ReadOnlySpan<Cost> costs)
    {
        if (!CanPay(costs)) return false;
        foreach (var cost in costs) Take(cost);
        return true;
    }

    /// <summary>The check of <see cref="Pay"/> alone, for a request that tests something else before it pays.</summary>
    public bool CanPay(params ReadOnlySpan<Cost> costs)
    {
        var owed = new Dictionary<(CostKind, int), long>();
        foreach (var cost in costs)
        {
            // A negative amount is refused because taking it would add to what the role holds.
            if (cost.Amount < 0) return server.Refuse("数量错误");
            // Costs of the same kind and item are tested as a running total. With 4 of an item
            // held, two costs of 3 pass at 3 and fail at 6, though each alone would pass.
            var total = owed[(cost.Kind, cost.ItemId)] = owed.GetValueOrDefault((cost.Kind, cost.ItemId)) + cost.Amount;
            if (!Holds(cost with { Amount = total })) return server.Refuse(cost.Refusal);
        }

        return true;
    }

    public bool CostItem(int itemId, long num) => Pay(Cost.Item(itemId, num));

    public bool PayItems(IEnumerable<(int ItemId, int Count)> items) =>
        Pay([.. items.Select(item => Cost.Item(item.ItemId, item.Count))]);

    public bool CostGold(long n) => Pay(Cost.Gold(n));

    public bool CostYuanbao(long n) => Pay(Cost.Yuanbao(n));

    /// <summary>Takes a material that may lie in several stacks, the first stack first.</summary>
    private bool PayFromAllStacks(int itemId, int num)
    {
        if (Refused(GetItemCount(itemId) < num, Cost.Item(itemId, num).Refusal)) return false;
        foreach (var stack in Bag.FindAll(entry => entry.ItemId == itemId))
        {
            // Paying 7 from stacks of 5 and 4 takes 5 from the first and 2 from the second.
            var taken = Math.Min(num, stack.ItemNum);
            Bag.Reduce(stack, taken);
            num -= taken;
        }
        return true;
    }

    /// <summary>
    /// The last arm also catches any kind added later, testing it against bound ingots, while Take
    /// would take nothing for it; a new kind needs an arm in both.
    /// </summary>
    private bool Holds(Cost cost) => cost.Kind switch
    {
        CostKind.Item => server.HasItem(cost.ItemId, cost.Amount),
        CostKind.Gold => Shuxing.jinbi >= cost.Amount,
        CostKind.Yuanbao => Shuxing.yuanbao >= cost.Amount,
        _ => Shuxing.bangdingyuanbao >= cost.Amount,
    };

    private void Take(Cost cost)
    {
        var amount = (int)cost.Amount;
        switch (cost.Kind)
        {
            case CostKind.Item:
                foreach (var entry in Bag.Spendable(cost.ItemId, amount)!) Bag.Reduce(entry, Math.Min(amount, entry.ItemNum));
                break;
            case CostKind.Gold:
                Shuxing.jinbi -= amount;
                if (!cost.IsCounted) break;
                // The total is raised first because the achievement check is given the new value.
                Shuxing.jinbiXiaofeiZhi = Amounts.Add(Shuxing.jinbiXiaofeiZhi, amount);
                CheckValueAchievement(AchievementIds.GoldSpent, Shuxing.jinbiXiaofeiZhi);
                break;
            case CostKind.Yuanbao:
                Shuxing.yuanbao -= amount;
                if (!cost.IsCounted) break;
                Shuxing.xiaofeizhi = Amounts.Add(Shuxing.xiaofeizhi, amount);
                CheckValueAchievement(AchievementIds.YuanbaoSpent, Shuxing.xiaofeizhi);
                break;
            // Bound ingots have no spending total, so IsCounted makes no difference here.
            case CostKind.Bangdingyuanbao:
                Shuxing.bangdingyuanbao -= amount;
                break;
        }
    }
}
