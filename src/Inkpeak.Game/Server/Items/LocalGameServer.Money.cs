namespace Inkpeak.Game.Server;

/// <summary>The three currencies: gains, the shop, the daily sign-in and the gold claim.</summary>
public sealed partial class LocalGameServer
{
    private const int BoundPerSpendingPoint = 100;
    private const int ClaimedGold = 10000;

    /// <summary>Gains stop at the most that can be held, and negative ones count as nothing. Nothing is pushed.</summary>
    public void AddGold(long amount) => Shuxing.jinbi = Gained(Shuxing.jinbi, amount);

    /// <inheritdoc cref="AddGold"/>
    public void AddYuanbao(long amount) => Shuxing.yuanbao = Gained(Shuxing.yuanbao, amount);

    /// <inheritdoc cref="AddGold"/>
    public void AddBangdingyuanbao(long amount) => Shuxing.bangdingyuanbao = Gained(Shuxing.bangdingyuanbao, amount);

    private int Gained(int held, long amount)
    {
        NoteProgress();
        return Amounts.Add(held, Math.Max(0, amount));
    }

    private void HandleBuyItem(BuyItem request)
    {
        var count = request.shuliang;
        var row = Tables.shangdianDBModel.GetDic(request.ShangchengId);
        var item = row is null ? null : Tables.itemDBModel.GetDic(row.Dedaowupin);
        var most = ShopRules.MostPerPurchase(item);
        var refusal = count > most ? $"不得大于{most}"
            : count < 1 ? "数量错误"
            : item is null ? "商店数据错误"
            : null;
        if (refusal is null) Buy(row!, count);
        else SendTip(refusal);
    }

    private void Buy(shangdianEntity row, int count)
    {
        var gold = (long)row.Jiage * count;
        var premium = (long)row.dianshu * count;
        var bound = (long)row.bangding * count;
        // The shop keeps the spending totals by a rule of its own, and moves no achievement.
        if (!Handlers.Pay(Cost.Gold(gold).Uncounted(), Cost.Yuanbao(premium).Uncounted(), Cost.Bangdingyuanbao(bound))) return;
        Shuxing.xiaofeizhi = Amounts.Add(Shuxing.xiaofeizhi, premium + bound / BoundPerSpendingPoint);

        // Gold bars are sold back for gold, so buying them is not spending.
        if (row.Dedaowupin != ItemIds.GoldBar) Shuxing.jinbiXiaofeiZhi = Amounts.Add(Shuxing.jinbiXiaofeiZhi, gold);

        AddMaterial(row.Dedaowupin, count);
        PushJinbi();
        PushYuanbao();
        SendTip("购买成功");
        SaveRoleData();
    }

    private void HandleQiandao()
    {
        if (SignInRules.SignedToday(Shuxing.qiandaoTime, Now))
        {
            SendTip("今日已签到");
            return;
        }

        Shuxing.qiandaoTianshu = SignInRules.NextDay(Shuxing.qiandaoTime, Shuxing.qiandaoTianshu, Now);
        Shuxing.qiandaoTime = Now;
        if (Tables.qiandaoDBModel.GetDic(SignInRules.RowOfDay(Shuxing.qiandaoTianshu)) is { } row)
        {
            foreach (var (itemId, count) in CommaList.Pairs(row.wupin, row.shuliang)) AddMaterial(itemId, count);
        }

        Handlers.Tianjiashuzhi(AchievementIds.SignIns);
        PushShuxing();
        SaveRoleData();
        SendTip("签到成功");
    }

    private void HandleJizi()
    {
        AddGold(ClaimedGold);
        PushShuxing();
        SendTip("领取成功，获10000金币");
        SaveRoleData();
    }
}
