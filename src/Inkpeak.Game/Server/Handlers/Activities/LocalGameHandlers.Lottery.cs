/*
 * Runs two kinds of draw: single draws from a wheel of prizes, and a bulk draw that picks straight
 * from the prize table by weight. A single draw pays first, fills the wheel if it is empty, counts
 * itself and only then draws. FinishLottery writes the wheel back to the role's record, pushes and
 * saves. Both kinds spend the same keys and raise the same counter, Choujiangcishu, so bulk draws
 * also bring the wheel's next pity draw nearer.
 */
namespace Inkpeak.Game.Server;

/// <summary>The lottery: a wheel that lasts until the next refresh, and the draw that spends every key.</summary>
public sealed partial class LocalGameHandlers
{
    private const string NoKeys = "钥匙不足";

    // Read from the save when first needed, since the handlers are made before a role has logged in.
    private LotteryWheel? wheel;

    private LotteryWheel Wheel => wheel ??= LotteryWheel.Restore(Shuxing.lotteryWheel, Tables.JiangpinDBModel.GetDic);

    private IReadOnlyList<JiangpinEntity> PrizeTable => Tables.JiangpinDBModel.GetList();

    private bool HasPrizes => PrizeTable.Any(row => row.jilv >= 1);

    private DateTime UtcNow => server.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The free draw returns when the UTC date changes, not 24 hours after the last one.
    /// </summary>
    private bool HasFreeDraw => Shuxing.lastFreeDrawDate.Date != UtcNow.Date;

    private void HandleChoujiangReq() => PushChoujiangState();

    private void HandleChoujiangFlash()
    {
        // The price depends on the refreshes made so far, so it is taken before FlashZhuanpan
        // raises that count.
        if (!HasPrizes || !CostItem(ItemIds.LotteryKey, LotteryRules.RefreshKeys(Shuxing.Shuaxincishu))) return;
        FlashZhuanpan();
        FinishLottery();
    }

    private void HandleChoujiang()
    {
        if (!PayForDraw())
        {
            Send(CMD.choujiangrsp, new Choujiangrsp { index = LotteryRules.NoSlot, yichoujiangcishu = Shuxing.Choujiangcishu });
            return;
        }

        // Must follow PayForDraw, which reads HasFreeDraw to leave out the key for the draw.
        if (HasFreeDraw) Shuxing.lastFreeDrawDate = UtcNow;
        if (Wheel.Prizes.Count == 0) FlashZhuanpan();
        CountDraw();

        // The counter already includes this draw, so the pity draw is the one that completes an
        // interval.
        var (slot, bonus) = Wheel.Draw(isPity: Shuxing.Choujiangcishu % LotteryRules.PityInterval == 0);
        var prize = Wheel.Prizes[slot];
        if (bonus is not null) AddMaterial(bonus.itemid, bonus.num);
        AddMaterial(prize.itemid, prize.num);
        Tip($"恭喜抽到：{PrizeName(prize.itemid)}（{prize.xingji}星）");
        Send(CMD.choujiangrsp, new Choujiangrsp { index = slot, yichoujiangcishu = Wheel.DrawnCount });
        FinishLottery();
    }

    /// <summary>The refresh that an empty wheel needs is paid with the draw, so that neither is paid alone.</summary>
    private bool PayForDraw()
    {
        var isEmpty = Wheel.Prizes.Count == 0;
        // The last refusal matters for a wheel with fewer prizes than DrawsPerWheel: with three
        // prizes it stops the fourth draw, for which Draw would find no open slot. An empty wheel
        // is exempt, as 0 drawn of 0 prizes would otherwise be refused instead of refilled.
        if (!HasPrizes
            || Refused(Wheel.DrawnCount >= LotteryRules.DrawsPerWheel, "本窗口已达五次抽奖，请先刷新奖池")
            || Refused(!isEmpty && Wheel.DrawnCount == Wheel.Prizes.Count, "奖品已抽完，请先刷新奖池"))
        {
            return false;
        }

        var keys = (HasFreeDraw ? 0 : 1) + (isEmpty ? LotteryRules.RefreshKeys(Shuxing.Shuaxincishu) : 0);
        return !Refused(!CostItem(ItemIds.LotteryKey, keys), NoKeys);
    }

    private void HandleYijianChoujiang()
    {
        var keys = Math.Min(GetItemCount(ItemIds.LotteryKey), LotteryRules.MostDrawsAtOnce);
        var totalWeight = PrizeTable.Sum(row => row.jilv);
        // Paying comes last, so a prize table without any weight costs no keys.
        if (Refused(keys < 1, NoKeys) || totalWeight < 1 || !CostItem(ItemIds.LotteryKey, keys)) return;

        // Joins repeats of an item, so that each is added and listed once, in the order of its
        // first draw.
        var tally = new OrderedDictionary<int, int>();
        for (var draw = 0; draw < keys; draw++)
        {
            var ticket = Dice.Between(1, totalWeight);
            // Subtracts weights until the ticket is used up. With weights 30, 20 and 50, ticket 40
            // drops to 10 and then to -10, so the second row wins; it owns tickets 31 to 50.
            var prize = PrizeTable.First(row => (ticket -= row.jilv) <= 0);
            tally[prize.itemid] = Amounts.Add(tally.GetValueOrDefault(prize.itemid), prize.num);
            CountDraw();
        }

        foreach (var (itemId, num) in tally) AddMaterial(itemId, num);
        FinishLottery();
        var lines = tally.Select(prize => $"{PrizeName(prize.Key)}×{prize.Value}\n");
        Faduihuakuang("抽奖结果", $"共抽奖{keys}次，获得：\n{string.Concat(lines)}");
    }

    private void FlashZhuanpan()
    {
        wheel = LotteryWheel.Fill(PrizeTable, guarantees: ++Shuxing.Shuaxincishu % LotteryRules.GuaranteeInterval == 0);
        PushWheel();
    }

    /// <summary>Sends the wheel that a login finds in the save, so that it can be drawn from where it was left.</summary>
    private void PushSavedWheel()
    {
        if (Wheel.Prizes.Count > 0) PushWheel();
    }

    private void PushWheel() => Send(CMD.choujiangFlashrsp, new ChoujiangFlashrsp
    {
        items = [.. Wheel.Prizes.Select(EntityToItemCls)],
        yishuaxincishu = Shuxing.Shuaxincishu,
        bideItem = Wheel.Guaranteed is { } row ? EntityToItemCls(row) : null,
        drawnSlots = [.. Wheel.DrawnSlots],
    });

    private void CountDraw()
    {
        Shuxing.Choujiangcishu++;
        Tianjiashuzhi(AchievementIds.LotteryDraws);
    }

    private void FinishLottery()
    {
        Shuxing.lotteryWheel = Wheel.Save();
        PushChoujiangState();
        PushBag();
        Save();
    }

    private void PushChoujiangState() => Send(CMD.choujiangPsh, new ChoujiangPsh
    {
        choujiangcishu = Shuxing.Choujiangcishu,
        shuaxincishu = Shuxing.Shuaxincishu,
        benlunchoujiangcishu = Wheel.DrawnCount,
        hasFreeDraw = HasFreeDraw,
    });

    private string PrizeName(int itemId) => Tables.itemDBModel.GetDic(itemId)?.name is { Length: > 0 } name ? name : "未知";

    /// <summary>
    /// An item without a table row is sent as a material, and a negative dianshu as 0.
    /// </summary>
    private ItemCls EntityToItemCls(JiangpinEntity row) => new()
    {
        ItemType = Tables.itemDBModel.GetDic(row.itemid)?.type ?? ItemTypes.Material,
        ItemId = row.itemid,
        ItemNum = row.num,
        jiahao = Math.Max(0, row.dianshu),
    };
}
